namespace Varkent.Game.Zombies;

/// <summary>
/// What a kind of zombie is, fixed when its template is built: its reach and turn, its death, and what its health bar
/// and kill banner show. Its level's health and damage, and all that it is doing now, stay on the zombie.
/// </summary>
public sealed record ZombieTuning
{
    /// <summary>Metres from its feet to the player's middle at which it stops and attacks.</summary>
    public float MyStoppingDistance { get; init; } = 1.5f;
    public float MyTurningSpeed { get; init; } = 2;
    public AudioClip? DeathAudioClip { get; init; }

    // Its health bar, and the cries and banners of its death.
    public Color WarningHealthColor { get; init; }
    public Color RedZoneColor { get; init; }
    public required IReadOnlyList<AudioClip> DeathSoundClips { get; init; }
    public AudioClip? HeadshotClip { get; init; }
    public AudioClip? KillClip { get; init; }
    public AudioClip? KnifeKillClip { get; init; }
}
