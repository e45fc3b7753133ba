/*
 * Shows one banner object for the four kinds of kill and passes indicator removals on to the edge
 * pointer. Each kill method chooses a picture, a word and a number, and ShowBanner writes them
 * over the last ones. Only a headshot also plays a clip and keeps its own count, which the results
 * later pay for.
 */
using Varkent.Game.Widgets;

namespace Varkent.Game.Match;

// Kill banners and the pointers at the screen's edge.
public sealed partial class GameManager
{
    /// <summary>
    /// Child names, exact to the trailing space; both texts are looked up beneath the picture.
    /// </summary>
    public const string BannerPicture = "KillBanner";
    public const string BannerKind = "Text";
    public const string BannerCount = "Number of ";

    public required SceneObject KillBannerAnimation;
    public required Sprite HeadshotImage;
    public required Sprite NormalKillImage;
    public required Sprite ExplosiveKillImage;
    public required Sprite KnifeKillImage;
    public required AudioClip HeadShotClip;
    public required EdgePointer OffScreenScript;

    public int HeadShotCount { get; private set; }

    public void HeadShotKill()
    {
        Object.Require<AudioSource>().PlayOneShot(HeadShotClip);
        // Counted before it is shown, so the first reads X 1.
        ShowBanner(HeadshotImage, "HEADSHOT", ++HeadShotCount);
    }

    public void BodyKill() => ShowBanner(NormalKillImage, "BODYKILL", TotalKilled);

    public void ExplosiveKill() => ShowBanner(ExplosiveKillImage, "EXPLOSIVEKILL", TotalKilled);

    public void KnifeKill() => ShowBanner(KnifeKillImage, "KNIFEKILL", TotalKilled);

    public void RemoveOffIndicator(Transform t) => OffScreenScript.RemoveIndicator(t);

    private void ShowBanner(Sprite picture, string kind, int count)
    {
        KillBannerAnimation.Active = true;
        var banner = KillBannerAnimation.Child(BannerPicture);
        banner.Require<UiImage>().Sprite = picture;
        banner.Child(BannerKind).Require<UiText>().Text = kind;
        banner.Child(BannerCount).Require<UiText>().Format("X {0}", count);
    }
}
