using System.Runtime.InteropServices;

namespace Varkent.Desktop.Drawing;

/// <summary>A view's point and spot lights, of which each mesh is lit by the few that matter most.</summary>
public sealed class Lamps
{
    /// <summary>As many as surface.glsl takes.</summary>
    private const int PerMesh = 4;

    /// <summary>The light close to a lamp of intensity 1.</summary>
    private const float Brightness = 2.6f;

    /// <summary>Metres from the eye between which a lamp's pool fades out, so that none is seen to switch.</summary>
    private const float FadeFrom = 45;
    private const float FadeTo = 70;

    private readonly List<(float Rank, Vector3 Position, float Range, Lamp Lamp)> inView = [];
    private readonly Lamp[] chosen = new Lamp[PerMesh];

    public ReadOnlySpan<Vector4> Chosen => MemoryMarshal.Cast<Lamp, Vector4>(chosen);

    public void Gather(View view)
    {
        inView.Clear();
        for (int i = 0; i < view.Stage.Lights.Count; i++)
        {
            if (view.Stage.Lights[i] is not { Kind: not LightKind.Sun, Intensity: > 0, Range: > 0 } light)
                continue;
            var position = light.Transform.Position;
            float distance = Vector3.Distance(position, view.Eye);
            float strength = Strength(light) * (1 - Mathf.InverseLerp(FadeFrom, FadeTo, distance - light.Range));
            if (strength > 0 && view.Sees(Bounds.Around(position, new Vector3(light.Range * 2))))
                inView.Add((distance / light.Range, position, light.Range, Describe(light, view, strength)));
        }
        inView.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>Picks the lamps for a mesh; false when none reaches it.</summary>
    public bool Choose(Bounds bounds)
    {
        int count = 0;
        Array.Clear(chosen);
        foreach (var (_, position, range, lamp) in inView)
        {
            if (count < PerMesh && Vector3.Distance(position, Vector3.Clamp(position, bounds.Min, bounds.Max)) < range)
                chosen[count++] = lamp;
        }
        return count > 0;
    }

    /// <summary>Intensities above 1 count for less and less, so that a flash brightens without blinding.</summary>
    private static float Strength(Light light) =>
        Brightness * (light.Intensity <= 1 ? light.Intensity : MathF.Sqrt(light.Intensity));

    private static Lamp Describe(Light light, View view, float strength)
    {
        // A spot is at full strength in the inner half of its cone.
        float edge = MathF.Cos(light.SpotAngle * Mathf.Deg2Rad / 2);
        float slope = 1.4f / (1 - edge);
        return new Lamp(
            new Vector4(light.Transform.Position - view.Eye, 1 / (light.Range * light.Range)),
            new Vector4(View.Linear(light.Color) * strength * view.Stage.Atmosphere.Exposure, 0),
            light.Kind == LightKind.Spot ? new Vector4(-light.Transform.Forward, -edge) * slope : Vector4.UnitW
        );
    }

    /// <param name="Place">From the eye, and one over the range squared.</param>
    /// <param name="Cone">Dotted with the way to the lamp and 1, gives the beam's strength.</param>
    private readonly record struct Lamp(Vector4 Place, Vector4 Color, Vector4 Cone);
}
