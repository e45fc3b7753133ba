using Varkent.Game.Widgets;

namespace Varkent.Game.Match;

// Kill banners and the pointers at the screen's edge.
public sealed partial class GameManager
{
    public const string BannerPicture = "KillBanner";
    public const string BannerKind = "Text";
    public const string BannerCount = "Number of ";

    public required SceneObject KillbannerAnimation;
    public required Sprite headshotimage;
    public required Sprite normalkillimage;
    public required Sprite explosivekillimage;
    public required Sprite knifekillimage;
    public required AudioClip HeadShotClip;
    public required EdgePointer offScreenScript;

    public int HeadShotCount { get; private set; }

    public void HeadShotKill()
    {
        Object.Require<AudioSource>().PlayOneShot(HeadShotClip);
        ShowBanner(headshotimage, "HEADSHOT", ++HeadShotCount);
    }

    public void BodyKill() => ShowBanner(normalkillimage, "BODYKILL", Totlekilled);

    public void ExplosiveKill() => ShowBanner(explosivekillimage, "EXPLOSIVEKILL", Totlekilled);

    public void KnifeKill() => ShowBanner(knifekillimage, "KNIFEKILL", Totlekilled);

    public void RemoveOffIndicator(Transform t) => offScreenScript.RemoveIndicator(t);

    private void ShowBanner(Sprite picture, string kind, int count)
    {
        KillbannerAnimation.Active = true;
        var banner = KillbannerAnimation.Child(BannerPicture);
        banner.Require<UiImage>().Sprite = picture;
        banner.Child(BannerKind).Require<UiText>().Text = kind;
        banner.Child(BannerCount).Require<UiText>().Format("X {0}", count);
    }
}
