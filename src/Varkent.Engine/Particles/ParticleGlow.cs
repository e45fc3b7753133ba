namespace Varkent.Engine.Particles;

/// <summary>Makes a light flare with each burst of a particle system and die with its youngest particle.</summary>
public sealed class ParticleGlow(ParticleSystem source, Light light) : Component
{
    private readonly float peak = light.Intensity;

    public override int Order => int.MaxValue;

    protected override void OnCreated() => light.Enabled = false;

    protected override void OnAfterFrame()
    {
        light.Enabled = !source.Particles.IsEmpty;
        if (source.Particles is [.., var youngest])
            light.Intensity = peak * Mathf.InverseLerp(youngest.Life, 0, youngest.Age);
    }
}
