namespace Varkent.Game.FirstPersonRig;

/// <summary>What the rig asks of the weapons it carries: the gun in hand and what the hands are busy with.</summary>
public interface IPlayerArms
{
    IGunInHand Current { get; }

    /// <summary>A grenade is being thrown from the other hand.</summary>
    bool OffhandThrowActive { get; }

    bool Switching { get; }
}

/// <summary>The gun in the player's hands, as his sights, his crosshair, his stride and his wounds read it.</summary>
public interface IGunInHand
{
    bool CanZoom { get; }

    /// <summary>Degrees of the view at the eye.</summary>
    float ZoomFOV { get; }

    /// <summary>The share of the look's sensitivity left at the eye.</summary>
    float ZoomSensitivity { get; }

    bool ShowAimingCrosshair { get; }

    bool ShowZoomedCrosshair { get; }

    bool MeleeActive { get; }

    bool NeedsReload { get; }

    /// <summary>Starts a reload if one is due; true if it did.</summary>
    bool CheckForReload();

    /// <summary>The share of a blow that the gun turns aside.</summary>
    float Block(Transform? attacker, bool isMeleeAttack);
}

/// <summary>What holds the weapons before the eye, which the view jolts on a landing.</summary>
public interface IGunMount
{
    void Jolt(Vector3 metres, Vector3 degrees);
}
