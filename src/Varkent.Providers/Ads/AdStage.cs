using Varkent.Game.Ads;

namespace Varkent.Providers.Ads;

/// <summary>What the two local networks share: the house ads in turn, and the screen to show them on.</summary>
internal sealed class AdStage(World world, IHouseAds houseAds)
{
    private const float InterstitialSeconds = 3;
    private const float VideoSeconds = 5;

    private int served;

    public bool IsBusy => world.IsSuspended;

    public AdContent Next() => houseAds.All[served++ % houseAds.All.Count];

    /// <summary>Networks answer when the next frame begins, never from within the call.</summary>
    public void Later(Action answer) => world.Post(answer);

    /// <summary>Puts an ad on the screen, where it stays through scene loads.</summary>
    public SceneObject Put(AdFormat format, AdContent content)
    {
        var view = houseAds.Build(format, content);
        view.Lasting = true;
        return world.Scene.Add(view);
    }

    /// <param name="ended">Told whether it ran to its end.</param>
    public void PlayFullScreen(AdFormat format, AdContent content, Action<bool> ended)
    {
        var ad = Put(format, content).Get<FullScreenAd>()!;
        ad.Length = format == AdFormat.Rewarded ? VideoSeconds : InterstitialSeconds;
        ad.Ended += ended;
    }
}
