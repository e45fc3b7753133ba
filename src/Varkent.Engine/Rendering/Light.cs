namespace Varkent.Engine.Rendering;

public enum LightKind
{
    Point,
    Spot,
    Sun,
}

/// <summary>A light. A sun and a spot shine along their object's forward axis; only the sun casts shadows.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>1 is full daylight for a sun and an ordinary lamp for the others; moonlight is about 0.3.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point or a spot has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>Degrees across a spot's whole cone.</summary>
    public float SpotAngle { get; set; } = 50;

    /// <summary>A sun dazzles the camera that looks at it.</summary>
    public bool Flare { get; set; } = true;

    public bool CastsShadows { get; set; } = true;

    /// <summary>A sun standing at a compass heading (0 is +z, 90 is +x) and a height above the horizon, in degrees.</summary>
    public static SceneObject Sun(float heading, float elevation, Color color, float intensity = 1) =>
        new SceneObject("Sun")
            .At(new Pose(Vector3.Zero, Quaternion.Euler(elevation, heading + 180, 0)))
            .With(
                new Light
                {
                    Kind = LightKind.Sun,
                    Color = color,
                    Intensity = intensity,
                }
            );
}
