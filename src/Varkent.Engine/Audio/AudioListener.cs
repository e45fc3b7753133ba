namespace Varkent.Engine.Audio;

/// <summary>The player's ears. The one enabled last hears; with none, nothing is panned or faded by distance.</summary>
public sealed class AudioListener : Component
{
    protected override void OnEnabled() => Audio.Listeners.Add(this);

    protected override void OnDisabled() => Audio.Listeners.Remove(this);
}
