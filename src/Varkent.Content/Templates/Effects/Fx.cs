using static Varkent.Content.Templates.Effects.Bursts;

namespace Varkent.Content.Templates.Effects;

/// <summary>
/// Particle effects. Each is an object whose children carry one particle system each and throw along its forward
/// axis. As made, it waits to be moved and told to emit; see <see cref="Once"/> and <see cref="Playing"/>.
/// </summary>
public static partial class Fx
{
    /// <summary>Makes a template of an effect: each copy plays when it is created and then removes itself.</summary>
    public static SceneObject Once(this SceneObject effect) =>
        effect.Playing().With(new Fleeting(effect.GetAllInChildren<ParticleSystem>().Max(LongestLife) + 0.1f));

    /// <summary>Makes an effect play each time it is activated.</summary>
    public static SceneObject Playing(this SceneObject effect)
    {
        foreach (var system in effect.GetAllInChildren<ParticleSystem>())
            system.PlaysAtOnce = true;
        return effect;
    }

    public static SceneObject Scaled(this SceneObject effect, float by)
    {
        foreach (var system in effect.GetAllInChildren<ParticleSystem>())
            system.Scale *= by;
        return effect;
    }

    private static float LongestLife(ParticleSystem system) =>
        system.Effect.Life.Max + (system.Effect.Rate > 0 ? system.Effect.Duration : 0);

    private static SceneObject Mix(string name, params ParticleEffect[] layers) =>
        new SceneObject(name).With(
            layers.Select(layer => new SceneObject("Particles").With(new ParticleSystem { Effect = layer }))
        );

    /// <summary>Turns every layer to throw upwards.</summary>
    private static SceneObject Rising(this SceneObject effect)
    {
        foreach (var layer in effect.Children)
            layer.Transform.LocalRotation = Quaternion.Euler(-90, 0, 0);
        return effect;
    }

    /// <summary>The last layer lights its surroundings while it lives.</summary>
    private static SceneObject Lit(this SceneObject effect, float intensity, float range, Color? color = null)
    {
        var layer = effect.Children[effect.Children.Count - 1];
        var light = layer.Add(
            new Light
            {
                Color = color ?? Amber,
                Intensity = intensity,
                Range = range,
            }
        );
        layer.Add(new ParticleGlow(layer.Require<ParticleSystem>(), light));
        return effect;
    }
}
