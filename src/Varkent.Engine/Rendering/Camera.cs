namespace Varkent.Engine.Rendering;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>Its background colour, which may be see-through in a target texture.</summary>
    Color,

    /// <summary>What the cameras before it drew; its own things are laid over that.</summary>
    Keep,
}

/// <summary>Looks along its object's forward axis. A viewport runs from (0, 0), bottom left, to (1, 1).</summary>
public sealed class Camera : Component
{
    public const int Everything = -1;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>When set it sees without perspective, and this many metres from the centre to the top.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 900;

    /// <summary>A bit for each layer that it draws. Lights shine on every layer.</summary>
    public int LayerMask { get; set; } = Everything;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public int Depth { get; set; }

    public Backdrop Backdrop { get; set; }
    public Color Background { get; set; } = Color.Black;

    /// <summary>Draws into this instead of the window.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lights what it sees with <see cref="Atmosphere.Studio"/> instead of the scene's lights and air.</summary>
    public bool StudioLight { get; set; }

    public float Aspect => Target is { } target ? target.Width / (float)target.Height : Screen.X / Screen.Y;

    /// <summary>From the world to the camera's space; its scale is ignored.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Transform.Rotation.Inverted);

    private Vector2 Screen => World.ScreenSize;

    /// <summary>A camera on a new object that stands at one point and looks at another.</summary>
    public static SceneObject Looking(Vector3 from, Vector3 at, float fieldOfView = 40) =>
        new SceneObject("Camera")
            .At(new Pose(from, Quaternion.LookRotation(at - from)))
            .With(new Camera { FieldOfView = fieldOfView });

    /// <summary>Half the view's width and height: in metres, or in metres per metre of distance with perspective.</summary>
    public Vector2 HalfExtent(float aspect) =>
        new Vector2(aspect, 1) * (OrthographicSize ?? MathF.Tan(FieldOfView * Mathf.Deg2Rad / 2));

    /// <summary>z is the metres in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, View);
        var half = HalfExtent(Aspect) * Spread(MathF.Abs(seen.Z) < 1e-5f ? 1e-5f : seen.Z);
        return new Vector3(seen.AsVector2() / half / 2 + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() * 2 - Vector2.One) * HalfExtent(Aspect) * Spread(point.Z);
        return Transform.Position + Transform.Rotation * new Vector3(across, point.Z);
    }

    /// <summary>Pixels from the window's top left corner, as input gives them; z as for the viewport.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = WorldToViewport(point);
        return new Vector3(seen.X * Screen.X, (1 - seen.Y) * Screen.Y, seen.Z);
    }

    public Vector3 ScreenToWorld(Vector2 pixel, float distance) =>
        ViewportToWorld(new Vector3(pixel.X / Screen.X, 1 - pixel.Y / Screen.Y, distance));

    private float Spread(float distance) => OrthographicSize is null ? distance : 1;
}
