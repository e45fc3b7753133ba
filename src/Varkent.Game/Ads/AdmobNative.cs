/*
 * Copies a native ad into the scene's widgets, then registers those widgets with the ad as its
 * parts. OnEnabled picks the ad by scene, the boot scene having its own, and Fill writes the
 * content before registration begins. With no ad, or one whose content has not arrived, the panel
 * is left as it is.
 */
using Varkent.Game.Online;

namespace Varkent.Game.Ads;

/// <summary>Fills a scene's native-ad panel each time it is shown.</summary>
public sealed class AdmobNative : Component
{
    public required UiImage adIcon;
    public required UiImage BodyImage;
    public required UiImage adChoices;
    public required UiText adHeadline;
    public required UiText adCallToAction;
    public required UiText adAdvertiser;

    /// <summary>
    /// An ad without images clears the body sprite, so a picture from an earlier ad does not stay
    /// on screen.
    /// </summary>
    public void Fill(AdContent content)
    {
        (BodyImage.Sprite, adIcon.Sprite, adChoices.Sprite) = (
            content.Images is [var first, ..] ? new(first) : null,
            content.Icon,
            content.AdChoicesLogo
        );
        (adHeadline.Text, adAdvertiser.Text, adCallToAction.Text) = (
            content.Headline,
            content.Advertiser,
            content.CallToAction
        );
    }

    protected override void OnEnabled()
    {
        var ad = Scene.Index == SceneIndex.Boot ? World.Ads.nativeAd : World.Ads.nativeAdMainMenu;
        if (ad?.Content is not { } content)
            return;
        Fill(content);
        if (content.Images.Count > 0)
            ad.Register(NativeAdPart.Image, BodyImage);
        Register(ad, NativeAdPart.Icon, adIcon);
        Register(ad, NativeAdPart.AdChoices, adChoices);
        Register(ad, NativeAdPart.Headline, adHeadline);
        Register(ad, NativeAdPart.CallToAction, adCallToAction);
        Register(ad, NativeAdPart.Advertiser, adAdvertiser);
    }

    /// <summary>Tries a second time if the network refuses.</summary>
    private static void Register(IAd ad, NativeAdPart part, Widget widget)
    {
        if (!ad.Register(part, widget))
            ad.Register(part, widget);
    }
}
