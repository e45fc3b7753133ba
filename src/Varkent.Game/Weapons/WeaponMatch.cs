namespace Varkent.Game.Weapons;

/// <summary>What the player's guns ask of the match: whether it is lost, and the scope's part in the guides.</summary>
public interface IWeaponMatch
{
    bool LevelFailed { get; }

    /// <summary>The scope is up, which holds back the guides' lessons.</summary>
    bool SniperScopeZoom { get; set; }

    void DisableSprintOnButtonClick();
}

/// <summary>The charge a thrown grenade carries, which its fuse sets off.</summary>
public interface IFusedCharge
{
    bool Detonated { get; }

    /// <summary>Deals the charge all it can take, as a hit would.</summary>
    void Detonate();
}
