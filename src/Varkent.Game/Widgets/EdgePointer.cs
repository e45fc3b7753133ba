namespace Varkent.Game.Widgets;

/// <summary>Shows an arrow towards the edge of its widget for each target that is out of view.</summary>
public sealed class EdgePointer : Component
{
    private static readonly Vector3 ToChest = new(0, 1.2f, 0);

    /// <summary>An arrow that points up.</summary>
    public required SceneObject ArrowTemplate;

    public required Camera View;

    private readonly List<(Transform Target, Widget Arrow)> pointers = [];

    public int Count => pointers.Count;

    public void AddIndicator(Transform target) =>
        pointers.Add((target, Scene.Create(ArrowTemplate, Object).Inactive().Require<Widget>()));

    public void RemoveIndicator(Transform target)
    {
        for (int i = pointers.Count - 1; i >= 0; i--)
        {
            if (pointers[i].Target != target)
                continue;
            pointers[i].Arrow.Object.Destroy();
            pointers.RemoveAt(i);
        }
    }

    protected override void OnAfterFrame()
    {
        var reach = Object.Require<Widget>().Size / 2;
        for (int i = pointers.Count - 1; i >= 0; i--)
        {
            var (target, arrow) = pointers[i];
            if (target.Exists())
                Point(arrow, target.Position + ToChest, reach);
            else
                RemoveIndicator(target);
        }
    }

    /// <summary>The arrows ride an ellipse, seen from above: the top is ahead and the bottom behind.</summary>
    private void Point(Widget arrow, Vector3 point, Vector2 reach)
    {
        arrow.Active = View.WorldToViewport(point) is not { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
        float bearing = (point - View.Transform.Position).Heading - View.Transform.Forward.Heading;
        var (sin, cos) = MathF.SinCos(bearing * Mathf.Deg2Rad);
        arrow.Position = reach * new Vector2(sin, cos);
        arrow.Angle = -bearing;
    }
}
