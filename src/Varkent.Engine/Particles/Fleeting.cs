namespace Varkent.Engine.Particles;

/// <summary>Destroys its object once the effect on it has played out.</summary>
public sealed class Fleeting(float seconds) : Component
{
    protected override void OnCreated() => Object.Destroy(seconds);
}
