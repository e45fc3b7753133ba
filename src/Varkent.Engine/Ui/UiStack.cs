namespace Varkent.Engine.Ui;

/// <summary>Lines its active children up in a row or a column. Each keeps its own size.</summary>
public sealed class UiStack : Widget
{
    public bool Vertical;
    public float Spacing;

    /// <summary>Where the line sits in the stack's rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment = Anchor.Center;

    /// <summary>The room that the active children take.</summary>
    public Vector2 ContentSize
    {
        get
        {
            var (length, breadth) = (-Spacing, 0f);
            for (int i = 0; i < Object.Children.Count; i++)
            {
                if (Member(i) is not { } child)
                    continue;
                var size = Along(child.SizeDelta);
                (length, breadth) = (length + size.X + Spacing, MathF.Max(breadth, size.Y));
            }
            return Along(new Vector2(MathF.Max(length, 0), breadth));
        }
    }

    internal override void Arrange(Vector2 size)
    {
        var content = ContentSize;
        float next = Vertical ? content.Y * (Alignment.Y - 1) : -content.X * Alignment.X;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            var across = child.SizeDelta * (child.Pivot - Alignment);
            child.AnchorMin = child.AnchorMax = Alignment;
            child.Position = Vertical
                ? new Vector2(across.X, -next - child.SizeDelta.Y * (1 - child.Pivot.Y))
                : new Vector2(next + child.SizeDelta.X * child.Pivot.X, across.Y);
            next += Along(child.SizeDelta).X + Spacing;
        }
    }

    private Widget? Member(int index) => Object.Children[index] is { Active: true } child ? child.Get<Widget>() : null;

    /// <summary>Swaps a size into (length, breadth), or back.</summary>
    private Vector2 Along(Vector2 size) => Vertical ? new Vector2(size.Y, size.X) : size;
}
