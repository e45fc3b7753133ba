/*
 * Builds the widgets and canvases that show an AdContent: two strips, a corner card and a
 * full-screen poster. Strip, Card and Mark are the shared pieces. Card hands back its
 * NativeAdPanel unfilled, and the caller either fills it at once or attaches it to the panel. The
 * full-screen ad is run by a FullScreenAd, whose ticks move the bar and the countdown and whose
 * Close is the action of the close button.
 */
using Varkent.Game.Ads;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Ads;

/// <summary>The look of each kind of ad. Every one is marked as an ad, and lies where the screens keep room for it.</summary>
public static class AdViews
{
    private const int BannerSortOrder = 900;
    /// <summary>
    /// Larger than the banners' order, so that a full-screen ad and a banner shown together do not
    /// tie.
    /// </summary>
    private const int FullScreenSortOrder = 1000;
    private const float BannerHeight = 50;

    /// <summary>One step of the grid from the screen's edges, so that the corner ad clears the screens' own text.</summary>
    private const float Margin = 8;

    /// <summary>
    /// Canvas units below its place from which a line of the poster rises as it comes in: it never crosses the
    /// picture's edge, which would cut it off while it moves.
    /// </summary>
    private const float Rise = 12;

    /// <summary>What shows behind a picture that is only a gun.</summary>
    private static readonly Texture Backcloth = Texture.Of(
        128,
        72,
        uv =>
            Color.Lerp(
                Color.Hex(0xE9A23B),
                Color.Hex(0x1C3249),
                Mathf.SmoothStep(-0.15f, 0.62f, Vector2.Distance(uv, new(0.5f, 0.42f)))
            )
    );

    /// <summary>A panel of 300 by 250 for a scene to place; it fills itself in when it is shown.</summary>
    public static Widget NativePanel() => Card(out var parts).Named("Native Ad Panel").With(parts);

    /// <summary>
    /// The content is already at hand here, so the parts are filled directly and are not attached
    /// to the card, as NativePanel does.
    /// </summary>
    internal static Canvas Rectangle(AdContent ad)
    {
        // Both offsets point inwards: x to the left of the corner, y upwards.
        var card = Card(out var parts).At(Anchor.BottomRight, -Margin, Margin);
        parts.Fill(ad);
        return Screen("Rectangle Banner", BannerSortOrder, card);
    }

    /// <summary>
    /// The headline runs from 56 to 244, and the mark begins at 320 - 4 - 60 = 256. The call to
    /// action may reach 276 because it lies on the lower line, beneath the mark.
    /// </summary>
    internal static Canvas StandardBanner(AdContent ad) =>
        Screen(
            "Standard Banner",
            BannerSortOrder,
            Strip()
                .Sized(320, BannerHeight)
                .At(Anchor.Top)
                .Holding(
                    Icon(ad.Icon).Tinted(Theme.Amber).At(Anchor.Left, 12),
                    // A step of the grid short of the mark in the corner.
                    Label(ad.Headline, Theme.SmallText, 188).Aligned(Anchor.Left).At(Anchor.TopLeft, 56, -3),
                    Label(ad.CallToAction, 14, 220)
                        .Tinted(Theme.Mist)
                        .Aligned(Anchor.Left)
                        .At(Anchor.BottomLeft, 56, 5),
                    Mark().At(Anchor.TopRight, -4, -4)
                )
        );

    /// <summary>
    /// Only the height is fixed; unlike the standard banner, no width is given, and the strip runs
    /// along the bottom edge.
    /// </summary>
    internal static Canvas AdaptiveBanner(AdContent ad) =>
        Screen(
            "Adaptive Banner",
            BannerSortOrder,
            Strip()
                .Along(Anchor.Bottom, BannerHeight)
                .Holding(
                    Mark().At(Anchor.Left, 16),
                    Row(
                        16,
                        Icon(ad.Icon).Tinted(Theme.Amber),
                        Label(ad.Headline, width: 280).Aligned(Anchor.Left),
                        Note(ad.Body, 420).Aligned(Anchor.Left),
                        Label(ad.CallToAction, Theme.SmallText, 220).Tinted(Theme.Amber).Aligned(Anchor.Right)
                    )
                )
        );

    /// <summary>
    /// The content needs at least one image, since the first is taken without a check. The isVideo
    /// flag changes nothing but the wording of the countdown.
    /// </summary>
    internal static Canvas FullScreen(AdContent ad, bool isVideo)
    {
        // Made before the widgets, because the tick handler and the close button both refer to it;
        // it is attached to the canvas at the very end.
        var play = new FullScreenAd();
        var progress = Bar(960, 8, Theme.Amber).At(Anchor.Bottom, 0, -20);
        var countdown = Label("", width: 420).Aligned(Anchor.Right).At(Anchor.TopRight, -64, 48);
        play.Ticked += _ =>
        {
            progress.Value = play.Elapsed / play.Length;
            // Rounded up, so that 0 appears only when the time has run out: with a length of 5 and
            // 4.2 elapsed, 0.8 is left and the text says 1. The label stays empty until the first
            // tick.
            countdown.Format(
                isVideo ? "REWARD IN {0}" : "CLOSES IN {0}",
                (int)MathF.Ceiling(play.Length - play.Elapsed)
            );
        };

        // Clipping is needed because the rays are 1300 across and the picture starts at 1.25 times
        // its size, both larger than the frame of 960 by 540. The three lines of text slide in one
        // after another, 0.15 seconds apart.
        var picture = Wash(Color.White, Backcloth)
            .Set(frame => frame.ClipsChildren = true)
            .Holding(
                Icon(Plates.Rays, 1300)
                    .Tinted(Color.White.WithAlpha(0.22f))
                    .CenteredAt(Anchor.Center, 0, 40)
                    .Spinning(8),
                Cover(ad.Images[0]).With(new Appear { FromScale = 1.25f, Seconds = 0.7f }),
                Wash(Theme.Navy.WithAlpha(0.95f), Plates.FadeUp).Along(Anchor.Bottom, 220),
                Title(ad.Headline, 600).Aligned(Anchor.Left).At(Anchor.BottomLeft, 32, 58).SlidesIn(0, -Rise, 0.15f),
                Label(ad.Body, width: 600)
                    .Tinted(Theme.Mist)
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 32, 24)
                    .SlidesIn(0, -Rise, 0.3f),
                Label(ad.CallToAction, width: 280)
                    .Tinted(Theme.Amber)
                    .Aligned(Anchor.Right)
                    .At(Anchor.BottomRight, -32, 24)
                    .SlidesIn(0, -Rise, 0.45f)
            );
        // The mark, the countdown and the close button have positive offsets from the top and the
        // bar a negative one from the bottom, so they lie outside the picture. They must stay
        // children of the poster: inside the picture they would be clipped.
        var poster = Box(
            "Poster",
            960,
            540,
            picture,
            Row(12, Mark(), Note(ad.Advertiser, 200).Aligned(Anchor.Left).Untranslated()).At(Anchor.TopLeft, 0, 42),
            countdown,
            IconButton("Close Ad", Icons.Close, play.Close, 48).At(Anchor.TopRight, 0, 56),
            progress
        );
        // The controls reach 56 above the picture and the bar 20 below it, so the poster is
        // lowered by 16 to keep the whole roughly centred.
        return Screen(
                "Ad",
                FullScreenSortOrder,
                Wash(Theme.Navy * 0.6f).Solid().Holding(poster.CenteredAt(Anchor.Center, 0, -16))
            )
            .With(play);
    }

    /// <summary>
    /// The parts are created first because the same widgets are then placed in the card: the body
    /// image and the ad-choices logo inside the picture, the rest on the plate below it. The
    /// picture ends 168 from the top, which leaves 82 of the 250 for the three lines of text and
    /// the icon.
    /// </summary>
    private static UiImage Card(out NativeAdPanel parts)
    {
        parts = new NativeAdPanel
        {
            BodyImage = Wash(Color.White),
            AdIcon = Picture(null, 36, 36).Tinted(Theme.Amber).At(Anchor.BottomLeft, 14, 22),
            AdChoices = Picture(null, 20, 20).At(Anchor.TopRight, -6, -6),
            AdHeadline = Label("", 22, 228).Aligned(Anchor.Left).At(Anchor.BottomLeft, 60, 46),
            AdCallToAction = Label("", 16, 228).Tinted(Theme.Amber).Aligned(Anchor.Left).At(Anchor.BottomLeft, 60, 26),
            AdAdvertiser = Label("", 14, 228)
                .Tinted(Theme.Mist)
                .Aligned(Anchor.Left)
                .Untranslated()
                .At(Anchor.BottomLeft, 60, 8),
        };
        var picture = Picture(Backcloth, 284, 160)
            .At(Anchor.Top, 0, -8)
            .Holding(parts.BodyImage, Mark().At(Anchor.TopLeft, 6, -6), parts.AdChoices);
        return Plate(
                300,
                250,
                Theme.Navy,
                picture,
                parts.AdIcon,
                parts.AdHeadline,
                parts.AdCallToAction,
                parts.AdAdvertiser
            )
            .FadesIn();
    }

    /// <summary>
    /// Comes without a size, which each banner sets for itself. The strip ignores the pointer, so
    /// it does not take presses meant for what lies beneath.
    /// </summary>
    private static UiImage Strip() =>
        Wash(Theme.Navy.WithAlpha(0.92f)).Named("Banner").Set(strip => strip.IgnoresPointer = true);

    /// <summary>Wide enough for the word in any language: "WERBUNG", "РЕКЛАМА".</summary>
    private static UiImage Mark() =>
        Plate(60, 18, Theme.Mist, Label("AD", 14).Stretched(2, 0, 2, 0).Tinted(Theme.Navy))
            .Set(mark => mark.Sprite = Plates.Chip with { Border = 4 });
}
