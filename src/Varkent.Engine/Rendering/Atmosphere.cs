namespace Varkent.Engine.Rendering;

/// <summary>What is seen beyond everything. Its sun or moon stands where the scene's sun light comes from.</summary>
public sealed record Sky
{
    public static Sky Day { get; } = new();

    public static Sky Night { get; } =
        new()
        {
            Zenith = Color.Hex(0x060B1E),
            Horizon = Color.Hex(0x1F3355),
            Glow = Color.Hex(0x4A6590),
            CloudColor = Color.Hex(0x3A4C6E),
            Clouds = 0.25f,
            Starry = true,
        };

    public Color Zenith { get; init; } = Color.Hex(0x2F6FC4);

    /// <summary>Also the colour of the haze.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xC4DAEA);

    /// <summary>The sky's colour around the sun or moon.</summary>
    public Color Glow { get; init; } = Color.Hex(0xFFE9C4);

    /// <summary>The share of the sky under cloud, 0 to 1.</summary>
    public float Clouds { get; init; } = 0.4f;

    /// <summary>The clouds' lit side.</summary>
    public Color CloudColor { get; init; } = Color.White;

    /// <summary>Stars, and a moon in place of the sun.</summary>
    public bool Starry { get; init; }
}

/// <summary>A scene's air and the light that comes from all around. Change it with <c>with</c>.</summary>
public sealed record Atmosphere
{
    /// <summary>Even, clear light for a model on show; with it comes a key light over the camera's left shoulder.</summary>
    public static Atmosphere Studio { get; } =
        new()
        {
            Fog = false,
            SkyAmbient = Color.Hex(0xB8C8E0),
            GroundAmbient = Color.Hex(0x858088),
        };

    public Sky Sky { get; init; } = Sky.Day;

    /// <summary>With fog off, a faint haze in the horizon's colour still hides the far edge of the world.</summary>
    public bool Fog { get; init; } = true;

    /// <summary>The horizon's colour when absent.</summary>
    public Color? FogColor { get; init; }

    /// <summary>Metres at which fog hides half of what lies behind it.</summary>
    public float FogDistance { get; init; } = 220;

    /// <summary>Light on surfaces that face up.</summary>
    public Color SkyAmbient { get; init; } = Color.Hex(0x93AED6);

    /// <summary>Light on surfaces that face down.</summary>
    public Color GroundAmbient { get; init; } = Color.Hex(0x8A7A68);

    public float AmbientIntensity { get; init; } = 1;

    /// <summary>The share of the sun's light that is left in shadow.</summary>
    public Color ShadowTint { get; init; } = Color.Black;

    /// <summary>Scales all light before tone mapping.</summary>
    public float Exposure { get; init; } = 1;

    public float Saturation { get; init; } = 1.08f;
}
