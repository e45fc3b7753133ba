using Varkent.Desktop.Gpu;

namespace Varkent.Desktop.Drawing;

/// <summary>Draws the sky behind a view, and the sun's flare over it.</summary>
public sealed class SkyPass(Device device, GpuTextures textures)
{
    /// <summary>Place is 1 at the sun and -1 opposite; radius is a share of half the view's height.</summary>
    private static readonly (float Place, float Radius, Color Color)[] FlareDiscs =
    [
        (1, 0.5f, new Color(1, 0.85f, 0.6f, 0.16f)),
        (0.45f, 0.06f, new Color(1, 0.8f, 0.4f, 0.16f)),
        (-0.25f, 0.1f, new Color(0.5f, 1, 0.7f, 0.1f)),
        (-0.5f, 0.04f, new Color(1, 0.6f, 0.4f, 0.18f)),
        (-0.85f, 0.2f, new Color(0.5f, 0.6f, 1, 0.1f)),
    ];

    public void DrawSky(View view)
    {
        // From a corner of the part drawn to the whole picture's clip space, and on to a direction.
        var (across, down) = (view.Right * view.HalfExtent.X, view.Up * -view.HalfExtent.Y);
        var rays = Matrix4x4.Identity;
        rays.X = new Vector4(across / view.Parts, 0);
        rays.Y = new Vector4(down / view.Parts, 0);
        rays.Z = new Vector4(view.Forward + across * view.PartCentre.X + down * view.PartCentre.Y, 0);
        device.SetState(testDepth: true);
        textures.Bind(SkyNoise.Clouds);
        device.Use("sky", view.Stage.Atmosphere.Sky.Starry ? Switches.Starry : Switches.None).Set(Uniform.Model, rays);
        device.DrawCorners(3);
    }

    /// <param name="always">Draws even what cannot be seen, so that the driver compiles the shader.</param>
    /// <param name="testsDepth">Leaves out what lies nearer than the depth range's start.</param>
    public void DrawFlare(View view, bool always = false, bool testsDepth = false)
    {
        var clip = Vector4.Transform(new Vector4(view.ToSun, 0), view.WorldToClip);
        var sun = view.InWhole(clip.AsVector2() / MathF.Max(clip.W, 1e-3f));
        float strength = Mathf.Clamp01((1.15f - MathF.Max(MathF.Abs(sun.X), MathF.Abs(sun.Y))) * 3);
        bool shines = view.Stage is { Sun.Flare: true, Atmosphere.Sky.Starry: false } && clip.W > 0 && strength > 0;
        if (!shines && !always)
            return;
        device.SetState(testDepth: testsDepth, blend: true);
        var program = device.Use("flare");
        foreach (var (place, radius, color) in FlareDiscs)
        {
            var (centre, half) = (view.InPart(sun * place), radius * view.Parts);
            program.Set(Uniform.Scroll, new Vector4(centre, half * view.HalfExtent.Y / view.HalfExtent.X, half));
            program.Set(Uniform.Tint, color.WithAlpha(color.A * strength).ToVector());
            device.DrawCorners(4);
        }
    }
}
