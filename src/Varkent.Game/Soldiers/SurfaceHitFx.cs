namespace Varkent.Game.Soldiers;

/// <summary>The bursts and ricochets of soldiers' bullets. One set serves the whole scene, moved from hit to hit.</summary>
public sealed class SurfaceHitFx : Component
{
    /// <summary>By surface tag; any other surface counts as concrete.</summary>
    public required Dictionary<string, SceneObject> Bursts;

    public AudioClip[] RicochetSounds = [];

    /// <summary>Sets off every particle system just below an object.</summary>
    public static void Burst(SceneObject? effect)
    {
        if (effect is null)
            return;
        foreach (var layer in effect.Children)
            layer.Get<ParticleSystem>()?.Emit();
    }

    public void Show(RayHit hit, Vector3 shooter, AudioSource source)
    {
        if (RicochetSounds.Length > 0)
            source.PlayOneShot(Random.Pick(RicochetSounds));
        var effect = Bursts.GetValueOrDefault(hit.Object.Tag) ?? Bursts[Tags.Concrete];
        effect.Transform.MoveTo(Pose.Looking(hit.Point, shooter));
        Burst(effect);
    }
}
