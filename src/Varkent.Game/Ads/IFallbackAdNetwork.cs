namespace Varkent.Game.Ads;

/// <summary>The network that steps in when the first has nothing. It works by placement ids and reports to a listener.</summary>
public interface IFallbackAdNetwork
{
    void Initialize(string gameId, bool testMode, IFallbackAdListener listener);

    void Load(string placementId, IFallbackAdListener listener);

    void Show(string placementId, IFallbackAdListener? listener);

    void LoadBanner(string placementId, Action loaded, Action<string> failed);

    /// <summary>At the bottom centre of the screen.</summary>
    void ShowBanner(string placementId);

    void HideBanner();
}
