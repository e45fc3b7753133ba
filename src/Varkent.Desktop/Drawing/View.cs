namespace Varkent.Desktop.Drawing;

/// <summary>One camera's look at a stage: where things land on the surface, and the light they are seen in.</summary>
public sealed class View
{
    /// <summary>The light of a sun of intensity 1 on a surface square to it; tone mapping rolls off around 1.</summary>
    private const float FullSun = 1.85f;

    /// <summary>Metres to half haze when the fog is off.</summary>
    private const float ClearAirDistance = 420;

    private static readonly Vector3 ToStudioKey = new Vector3(-0.5f, 0.68f, -0.54f).Normalized;
    private static readonly Color StudioKey = Color.Hex(0xFFF6E8);

    private readonly Plane[] sides = new Plane[6];

    public Camera Camera { get; private set; } = null!;
    public Stage Stage { get; private set; }
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Vector2 HalfExtent { get; private set; }

    /// <summary>Upside down, since a surface holds its top row first.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>The picture is drawn a part at a time, in so many columns and as many rows; else 1.</summary>
    public int Parts { get; private set; } = 1;

    /// <summary>The centre of the part being drawn, in the clip space of the whole picture.</summary>
    public Vector2 PartCentre { get; private set; }

    public Vector3 ToSun { get; private set; }
    public Vector3 SunLight { get; private set; }
    public Vector3 SkyLight => Linear(Stage.Atmosphere.SkyAmbient) * Ambient;
    public Vector3 GroundLight => Linear(Stage.Atmosphere.GroundAmbient) * Ambient;
    public Color FogColor => (Stage.Atmosphere.Fog ? Stage.Atmosphere.FogColor : null) ?? Stage.Atmosphere.Sky.Horizon;

    public float FogPerMetre =>
        Camera.OrthographicSize is not null || Stage.Atmosphere == Atmosphere.Studio
            ? 0
            : 1 / (Stage.Atmosphere.Fog ? Stage.Atmosphere.FogDistance : ClearAirDistance);

    private float Ambient => Stage.Atmosphere.AmbientIntensity * Stage.Atmosphere.Exposure;

    public static Vector3 Linear(Color color) => Rgb(color) * Rgb(color);

    public static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    public void Set(Camera camera, Stage stage, float aspect)
    {
        bool studio = camera.StudioLight || stage.Lights.Count == 0;
        Camera = camera;
        Stage = camera.StudioLight ? stage with { Lights = [], Atmosphere = Atmosphere.Studio } : stage;
        var place = camera.Transform;
        (Eye, Right, Up, Forward) = (place.Position, place.Right, place.Up, place.Forward);
        HalfExtent = camera.HalfExtent(aspect);
        WorldToClip = camera.View * Projection();
        FindSides(Matrix4x4.Transpose(WorldToClip));
        (Parts, PartCentre) = (1, Vector2.Zero);

        var sun = Stage.Sun;
        ToSun = sun is null ? place.Rotation * ToStudioKey : -sun.Transform.Forward;
        var light = studio ? Linear(StudioKey) : Linear(sun?.Color ?? Color.Black) * (sun?.Intensity ?? 0);
        SunLight = light * FullSun * Stage.Atmosphere.Exposure;
    }

    /// <summary>
    /// Has what is drawn land on one part of the picture, the top row first, each part the size of the surface: for a
    /// picture larger than any surface that is wanted for it. What the view sees is still the whole picture's.
    /// </summary>
    public void DrawPart(int parts, int column, int row)
    {
        (Parts, PartCentre) = (parts, new Vector2(2 * column + 1, 2 * row + 1) / parts - Vector2.One);
        WorldToClip =
            Camera.View
            * Projection()
            * Matrix4x4.CreateTranslation(-PartCentre.X, -PartCentre.Y, 0)
            * Matrix4x4.CreateScale(parts, parts, 1);
    }

    /// <summary>A place in the part's clip space, in the whole picture's.</summary>
    public Vector2 InWhole(Vector2 clip) => clip / Parts + PartCentre;

    /// <summary>A place in the whole picture's clip space, in the part's.</summary>
    public Vector2 InPart(Vector2 clip) => (clip - PartCentre) * Parts;

    /// <summary>Lets go of the camera and the stage, so that the scene they are in can be collected.</summary>
    public void Forget() => (Camera, Stage) = (null!, default);

    public bool Draws(Component part) => (Camera.LayerMask >> part.Object.Layer & 1) != 0;

    public bool Sees(Bounds bounds)
    {
        var (center, half) = (bounds.Center, bounds.Size / 2);
        foreach (var side in sides)
        {
            if (Plane.DotCoordinate(side, center) + Vector3.Dot(Vector3.Abs(side.Normal), half) < 0)
                return false;
        }
        return true;
    }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));

    private Matrix4x4 Projection()
    {
        var (near, far) = (Camera.Near, Camera.Far);
        var matrix = Matrix4x4.CreateScale(1 / HalfExtent.X, -1 / HalfExtent.Y, 2 / (far - near));
        if (Camera.OrthographicSize is not null)
            return matrix with { M43 = -(far + near) / (far - near) };
        return matrix with
        {
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
            M44 = 0,
        };
    }

    private void FindSides(Matrix4x4 columns)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            sides[axis * 2] = new Plane(columns.W + columns[axis]);
            sides[axis * 2 + 1] = new Plane(columns.W - columns[axis]);
        }
    }
}
