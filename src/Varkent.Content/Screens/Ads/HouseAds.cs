using Varkent.Game.Platform.Online;

namespace Varkent.Content.Screens.Ads;

/// <summary>Ads for the game's own modes and guns.</summary>
public sealed class HouseAds : IHouseAds
{
    private static readonly Texture Plain = Texture.Of(1, 1, _ => Color.White);

    public IReadOnlyList<AdContent> All { get; } =
    [
        new("ZOMBIE", "", "", "Varkent")
        {
            Images = [Plain],
            Icon = Plain,
            AdChoicesLogo = Plain,
        },
    ];

    public SceneObject Build(AdFormat format, AdContent content) =>
        format <= AdFormat.AppOpen ? new SceneObject("Ad").With(new FullScreenAd()) : new SceneObject("Banner");
}
