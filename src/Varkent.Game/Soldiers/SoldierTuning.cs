namespace Varkent.Game.Soldiers;

/// <summary>
/// What a computer soldier is, fixed when his template is built from his kind: his side, his fire, his pace and his
/// voice. What he is doing now stays on the soldier. A match or a drill that wants other numbers for one soldier gives
/// him another tuning, made with <c>with</c>.
/// </summary>
public sealed record SoldierTuning
{
    /// <summary>He fights on the player's side.</summary>
    public bool IAmPlayerFriend { get; init; }

    // His fire.
    public AudioClip? FireSFX { get; init; }
    public AudioClip? ReloadingClipSound { get; init; }
    public LayerMask ShotLayerMask { get; init; } = LayerMask.DefaultRays;

    /// <summary>A hit takes from half of this to one less than this.</summary>
    public int Damage { get; init; } = 10;

    /// <summary>Metres that a bullet may stray on each axis for each metre it flies.</summary>
    public float ShootingAccuracySpread { get; init; } = 0.1f;

    // His mind.

    /// <summary>An enemy calls out when he first sees a target.</summary>
    public AudioClip? ShoutSound { get; init; }
    public bool UseCoverList { get; init; }

    /// <summary>Seconds without a target before he turns idle.</summary>
    public float CalmDownTimer { get; init; }

    /// <summary>Metres within which a hiding place is looked for on the mesh.</summary>
    public float RandomPos { get; init; }

    // Asked of the agent. From 1 up he runs.
    public float PatrolSpeed { get; init; } = 1;
    public float FollowSpeed { get; init; } = 0.5f;

    /// <summary>A factor on the clips' travel.</summary>
    public float MoveSpeedMultiplier { get; init; } = 1;

    /// <summary>The animator's speed while he moves.</summary>
    public float AnimSpeedMultiplier { get; init; } = 2;

    // His cries when hit and at his death, and the banner's sounds for his kill.
    public AudioClip[] PainSFX { get; init; } = [];
    public AudioClip[] DeathSoundClips { get; init; } = [];
    public AudioClip? HeadshotClip { get; init; }
    public AudioClip? KillClip { get; init; }
    public AudioClip? KnifeKillClip { get; init; }
}
