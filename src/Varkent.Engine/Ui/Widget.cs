namespace Varkent.Engine.Ui;

/// <summary>
/// A rectangle anchored in its parent's, in canvas units with y up. Its object's transform turns and scales it about
/// the pivot and adds an offset, which is what animations move.
/// </summary>
public class Widget : Component
{
    /// <summary>Corners in the parent, as fractions of its size. Where they differ, the widget stretches with it.</summary>
    public Vector2 AnchorMin = Anchor.Center;
    public Vector2 AnchorMax = Anchor.Center;
    public Vector2 Pivot = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position;

    /// <summary>The size, beyond the span between the anchors.</summary>
    public Vector2 SizeDelta;

    /// <summary>Opacity of this widget and all inside it.</summary>
    public float Alpha = 1;

    /// <summary>Makes it a mask: what lies outside is neither drawn nor pressed.</summary>
    public bool ClipsChildren;

    /// <summary>Keeps pointers from what lies behind. Controls and pointer handlers do so anyway.</summary>
    public bool BlocksPointer;

    /// <summary>Lets pointers through this widget and all inside it.</summary>
    public bool IgnoresPointer;

    public static implicit operator SceneObject(Widget widget) => widget.Object;

    public bool Active
    {
        get => Object.Active;
        set => Object.Active = value;
    }

    /// <summary>Degrees anticlockwise.</summary>
    public float Angle
    {
        get => Transform.LocalRotation.EulerAngles.Z;
        set => Transform.LocalRotation = Quaternion.Euler(0, 0, value);
    }

    public float Scale
    {
        get => Transform.LocalScale.X;
        set => Transform.LocalScale = new Vector3(value, value, 1);
    }

    public Widget? Container => Object.Parent?.GetInParent<Widget>();

    public Canvas? Canvas => Object.GetInParent<Canvas>();

    public Vector2 Size => Locate().Rect.Size;

    /// <summary>In pixels, as pointer positions are.</summary>
    public UiRect ScreenRect => Locate().Bounds;

    /// <summary>Where the pivot is, in pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Vector2.Transform(Vector2.Zero, Locate().Matrix);
        set
        {
            if (Container?.Locate() is { } parent)
                Position += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>A point of the screen in this widget's own units, measured from its pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) => Locate().ToLocal(screenPoint);

    /// <summary>A point of the screen as fractions of this widget's size.</summary>
    public Vector2 ToFraction(Vector2 screenPoint)
    {
        var place = Locate();
        return (place.ToLocal(screenPoint) - place.Rect.Min) / Vector2.Max(place.Rect.Size, Vector2.One);
    }

    public bool Contains(Vector2 screenPoint) => Locate().Contains(screenPoint);

    /// <summary>Where the widget is now; nothing is cached, so it is never stale.</summary>
    internal virtual Placement Locate()
    {
        if (Container is not { } container)
            return PlaceIn(new Placement(default, Matrix4x4.Identity));
        var parent = container.Locate();
        container.Arrange(parent.Rect.Size);
        return PlaceIn(parent);
    }

    internal Placement PlaceIn(in Placement parent, float emphasis = 1)
    {
        var size = parent.Rect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        var pivot = parent.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) + Position;
        var rect = new UiRect(-size * Pivot, size * (Vector2.One - Pivot));

        var scale = Transform.LocalScale with { Z = 1 };
        var matrix = Transform.LocalRotation.IsIdentity
            ? Matrix4x4.CreateScale(scale)
            : Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Transform.LocalRotation);
        matrix.Translation = new Vector3(pivot, 0) + Transform.LocalPosition with { Z = 0 };
        if (emphasis != 1)
            matrix = Matrix4x4.CreateScale(emphasis, new Vector3(rect.Center, 0)) * matrix;
        return new Placement(rect, matrix * parent.Matrix);
    }

    /// <summary>Sets the places of the children, for widgets that lay theirs out.</summary>
    internal virtual void Arrange(Vector2 size) { }

    /// <summary>A passing change of size and opacity that is drawn but moves nothing.</summary>
    internal virtual (float Scale, float Alpha) Emphasis => (1, 1);

    internal virtual void Draw(UiDrawList list, in Placement place, float alpha) { }
}

/// <summary>A widget's rectangle about its pivot, and the way from there to pixels or to the world.</summary>
internal readonly record struct Placement(UiRect Rect, Matrix4x4 Matrix)
{
    public UiRect Bounds => Rect.Transformed(Matrix);

    public Vector2 ToLocal(Vector2 point)
    {
        var flat = new Matrix3x2(Matrix.M11, Matrix.M12, Matrix.M21, Matrix.M22, Matrix.M41, Matrix.M42);
        return Matrix3x2.Invert(flat, out var inverse) ? Vector2.Transform(point, inverse) : UiRect.Unbounded.Max;
    }

    public bool Contains(Vector2 point) => Rect.Contains(ToLocal(point));
}
