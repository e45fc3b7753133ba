/*
 * Shows a native ad in the scene's panel and tells the network which widget displays which part.
 * Enabling the panel starts it all: OnEnabled takes the boot ad or the menu ad from the ad
 * manager, Fill writes its content, and the widgets are registered after that. An ad that arrives
 * later is not picked up until the panel is enabled again.
 */
namespace Varkent.Game.Ads;

/// <summary>Fills a scene's native-ad panel each time it is shown.</summary>
public sealed class NativeAdPanel : Component
{
    public required UiImage AdIcon;
    public required UiImage BodyImage;
    public required UiImage AdChoices;
    public required UiText AdHeadline;
    public required UiText AdCallToAction;
    public required UiText AdAdvertiser;

    public void Fill(AdContent content)
    {
        (BodyImage.Sprite, AdIcon.Sprite, AdChoices.Sprite) = (
            content.Images is [var first, ..] ? new(first) : null,
            content.Icon,
            content.AdChoicesLogo
        );
        (AdHeadline.Text, AdAdvertiser.Text, AdCallToAction.Text) = (
            content.Headline,
            content.Advertiser,
            content.CallToAction
        );
    }

    protected override void OnEnabled()
    {
        var ad = Scene.Index == SceneIndex.Boot ? World.Ads.NativeAd : World.Ads.NativeAdMainMenu;
        // Content is null until the ad has loaded, so this covers both a missing ad and an
        // unfinished one.
        if (ad?.Content is not { } content)
            return;
        Fill(content);
        // Without images Fill has set the body sprite to null, so the image part is left out.
        if (content.Images.Count > 0)
            ad.Register(NativeAdPart.Image, BodyImage);
        Register(ad, NativeAdPart.Icon, AdIcon);
        Register(ad, NativeAdPart.AdChoices, AdChoices);
        Register(ad, NativeAdPart.Headline, AdHeadline);
        Register(ad, NativeAdPart.CallToAction, AdCallToAction);
        Register(ad, NativeAdPart.Advertiser, AdAdvertiser);
    }

    /// <summary>Tries a second time if the network refuses.</summary>
    private static void Register(IAd ad, NativeAdPart part, Widget widget)
    {
        if (!ad.Register(part, widget))
            ad.Register(part, widget);
    }
}
