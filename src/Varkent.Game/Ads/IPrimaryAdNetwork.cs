namespace Varkent.Game.Ads;

/// <summary>The network that is asked first. It reports on the game's thread, and never from within the call.</summary>
public interface IPrimaryAdNetwork
{
    /// <summary>Reports for each mediation adapter whether it is ready.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, bool>> done);

    IAd Create(AdFormat format, string unitId);
}
