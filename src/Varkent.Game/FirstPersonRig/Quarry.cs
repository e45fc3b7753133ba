namespace Varkent.Game.FirstPersonRig;

/// <summary>
/// What the player's sights pick out: an enemy they take a shot at when the auto-fire is on, or a team mate whose
/// health shows as an enemy's does.
/// </summary>
public interface IQuarry
{
    /// <summary>The tag of the parts of it that count.</summary>
    string Body => Tags.Flesh;

    /// <summary>It counts where the part the sights rest on is its own, rather than anywhere below its root.</summary>
    bool SightedByItsPart => false;

    /// <summary>A team mate is watched but never shot at.</summary>
    bool IAmPlayerFriend => false;
}

/// <summary>The health over a soldier's or a robot's head, which shows while the player's sights rest on him.</summary>
public interface IWatchedHealth
{
    void UpdateMyCanvasStatus();

    void HideMyCanvas();
}

/// <summary>A soldier of either side, whom the player knows by name.</summary>
public interface ISquadSoldier : IQuarry, IWatchedHealth
{
    string NPCNameInDatabase { get; }
}
