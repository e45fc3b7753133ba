namespace Varkent.Engine.Ui;

/// <summary>The root of a tree of widgets, over the whole screen or standing in the world.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A screen canvas is scaled so that it is at least this wide and this high.</summary>
    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Canvases with a higher number are drawn later and pressed first.</summary>
    public int SortOrder;

    /// <summary>Stands at its transform, SizeDelta units large. Takes no pointers.</summary>
    public bool InWorld;
    public float MetresPerUnit = 0.01f;
    public bool FacesCamera = true;

    /// <summary>Raised when any control on this canvas is used; the place for a click sound.</summary>
    public Action? ControlUsed;

    public float PixelsPerUnit => PixelsPerUnitOn(World.ScreenSize);

    public static float PixelsPerUnitOn(Vector2 screen) =>
        MathF.Min(screen.X / ReferenceSize.X, screen.Y / ReferenceSize.Y);

    internal override Placement Locate()
    {
        if (InWorld)
            return LocateInWorld(Transform.Rotation);
        var screen = World.ScreenSize;
        var half = screen / PixelsPerUnit / 2;
        var matrix = Matrix4x4.CreateScale(PixelsPerUnit, -PixelsPerUnit, 1);
        matrix.Translation = new Vector3(screen / 2, 0);
        return new Placement(new UiRect(-half, half), matrix);
    }

    internal Placement LocateInWorld(Quaternion view)
    {
        var matrix =
            Matrix4x4.CreateScale(Transform.LocalScale * MetresPerUnit)
            * Matrix4x4.CreateFromQuaternion(FacesCamera ? view : Transform.Rotation);
        matrix.Translation = Transform.Position;
        return new Placement(new UiRect(-SizeDelta * Pivot, SizeDelta * (Vector2.One - Pivot)), matrix);
    }
}
