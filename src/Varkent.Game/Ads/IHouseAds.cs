namespace Varkent.Game.Ads;

/// <summary>The game's ads for itself, which the local networks serve.</summary>
public interface IHouseAds
{
    IReadOnlyList<AdContent> All { get; }

    /// <summary>A detached canvas that shows the ad. That of a full-screen format holds a <see cref="FullScreenAd"/>.</summary>
    SceneObject Build(AdFormat format, AdContent content);
}
