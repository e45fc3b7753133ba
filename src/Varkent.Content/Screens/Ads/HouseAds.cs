/*
 * Supplies a fixed set of ads and turns any of them into a scene object. All gives the catalogue,
 * whose entries come from Gun, with a photograph of the gun's model, or from Mode, with the
 * picture and title of the mode's look. Build then passes the chosen content to the AdViews method
 * for the format.
 */
using Varkent.Content.Models.Guns;
using Varkent.Content.Screens.Menu;
using Varkent.Game.Ads;

namespace Varkent.Content.Screens.Ads;

/// <summary>Ads for the game's own modes and guns.</summary>
public sealed class HouseAds : IHouseAds
{
    /// <summary>
    /// The photographs have the size of the full-screen poster's picture, 960 by 540.
    /// </summary>
    private const int Width = 960;
    private const int Height = 540;
    private const string Advertiser = "VARKENT";

    private static readonly Texture AboutAds = Painter.Texture(
        64,
        64,
        p =>
            p.Ink(Theme.Navy).Disc(50, 50, 48).Ink(Theme.Mist).Ring(50, 50, 44, 7).Disc(50, 30, 7).Line("M50 48V72", 11)
    );

    /// <summary>
    /// The entries are made at the first read of All, and later reads get the same array. Should
    /// making them throw, Lazy keeps the exception and throws it again at each read.
    /// </summary>
    private static readonly Lazy<AdContent[]> Catalogue = new(() =>
        [
            Gun(13, "HITS LIKE A HAMMER", "The rifle that never lets you down."),
            Mode(ModeLook.Zombie, "Twenty levels. One way out of the mine."),
            Gun(27, "ONE SHOT IS ENOUGH", "End the fight before it begins."),
            Gun(36, "CLEAR THE ROOM", "Nothing argues with a shotgun."),
            Mode(ModeLook.Deathmatch, "Four against four. First to twenty wins."),
            Gun(17, "DRESSED TO KILL", "New skins for your favourite guns."),
        ]
    );

    public IReadOnlyList<AdContent> All => Catalogue.Value;

    /// <summary>
    /// A format that is not one of the three banners gets the full-screen view, and only Rewarded
    /// gets the wording of a video.
    /// </summary>
    public SceneObject Build(AdFormat format, AdContent content) =>
        format switch
        {
            AdFormat.StandardBanner => AdViews.StandardBanner(content),
            AdFormat.AdaptiveBanner => AdViews.AdaptiveBanner(content),
            AdFormat.RectangleBanner => AdViews.Rectangle(content),
            _ => AdViews.FullScreen(content, isVideo: format == AdFormat.Rewarded),
        };

    private static AdContent Gun(int gunNumber, string headline, string body) =>
        new(headline, body, "FIND IT IN WEAPONS", Advertiser)
        {
            Images =
            [
                Photograph.Of(
                    () => GunModels.Build(gunNumber),
                    Width,
                    Height,
                    new Vector3(1, 0.22f, 0.38f),
                    margin: 0.09f
                ),
            ],
            Icon = Icons.Aim.Texture,
            AdChoicesLogo = AboutAds,
        };

    /// <summary>
    /// The headline is the mode's own title, so a catalogue entry gives just the body.
    /// </summary>
    private static AdContent Mode(ModeLook mode, string body) =>
        new(mode.Title, body, "FIND IT IN SPECIAL OPS", Advertiser)
        {
            Images = [mode.Picture],
            Icon = mode.Icon.Texture,
            AdChoicesLogo = AboutAds,
        };
}
