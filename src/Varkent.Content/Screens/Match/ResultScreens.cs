/*
 * Builds the victory and defeat headlines and the two result dialogs, all hidden until something
 * activates them. Both dialogs come from Result, which puts an emblem and the actions round a
 * common tally and wraps the number texts in a ResultPanel for filling in later. The star
 * animation finds its targets by widget name, so Star and LandStar must agree on those names. The
 * public static builders need no instance and can serve other end screens.
 */
using Varkent.Content.Sounds;
using Varkent.Game.Match;
using Varkent.Game.Match.Hooks;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Match;

/// <summary>The headlines and panels that end a level.</summary>
internal sealed class ResultScreens
{
    private const float RowWidth = 496;

    /// <summary>
    /// Folds the three stars into one clip, each LandStar call adding its own keys and sound; the
    /// last star lands at 1.2 s, inside the clip's 1.6 s.
    /// </summary>
    private static readonly AnimationClip StarsLand = Enumerable
        .Range(0, 3)
        .Aggregate(new AnimationClip("Stars", 1.6f), LandStar);

    /// <summary>
    /// Shrinks the words from 2.5 times their size on to the panel by 0.35 s; the event comes at
    /// 0.3 s, just before they settle.
    /// </summary>
    private static readonly AnimationClip Doubling = new AnimationClip("Double", 0.8f)
        .Scale("", (0, 2.5f), (0.35f, 1, Ease.Overshoot))
        .Event<OnDoubleRewardComplete>(0.3f, label => label.DoubleRewardCompleteAnim());

    public readonly Widget Victory = Headline("VICTORY", Theme.Amber);
    public readonly Widget Defeat = DefeatHeadline();
    /// <summary>
    /// Shares the Offer box with Doubled, at the same size, so that one can take the other's place
    /// without moving the rows below.
    /// </summary>
    public readonly Widget DoubleButton;
    public readonly Widget Doubled = Label("REWARD DOUBLED!", width: RowWidth)
        .Sized(RowWidth, Theme.ButtonHeight)
        .Tinted(Theme.Amber)
        .With(new Animator(Doubling) { RealTime = true }, new OnDoubleRewardComplete())
        .Hidden();

    public readonly ResultPanel Complete;
    public readonly ResultPanel Failed;

    public ResultScreens(Func<GameManager> match)
    {
        // Must be made before the Complete dialog, which takes the button in as a child.
        DoubleButton = VideoButton("DOUBLE REWARD", () => match().ShowVideoRewardedAd(RewardCodes.DoubleReward))
            .Sized(RowWidth, Theme.ButtonHeight);
        Complete = Result(
            "LEVEL COMPLETE",
            Stars(),
            Box("Offer", RowWidth, Theme.ButtonHeight, DoubleButton, Doubled),
            Row(
                Theme.Grid,
                IconButton("HOME", Icons.Home, () => match().GoHome()),
                IconButton("RESTART", Icons.Restart, () => match().Restart()),
                MainButton("NEXT", () => match().NextLevel(), Icons.Next)
                    .Sized(368, Theme.ButtonHeight)
                    .OnKey(Key.Enter)
            )
        );
        Failed = Result("LEVEL FAILED", Icon(Icons.Skull, 88).Tinted(Theme.Danger), RetryOrHome(match));
    }

    /// <summary>A word across the screen.</summary>
    public static Widget Headline(string word, Color color) =>
        Picture(Plates.Ribbon, 1100, 144)
            .Named(word)
            .Tinted(Theme.Navy.WithAlpha(0.85f))
            .At(Anchor.Center, 0, 72)
            .Holding(
                Wash(color, Plates.Ribbon).Along(Anchor.Top, 3),
                Wash(color, Plates.Ribbon).Along(Anchor.Bottom, 3),
                Label(word, 2 * Theme.TitleText, 640).Tinted(color).Shadowed().PopsIn(2.4f)
            )
            .FadesIn()
            .Hidden();

    /// <summary>
    /// The music is tied to enabling: as the headline is built hidden, it plays when the word is
    /// shown, with no separate call.
    /// </summary>
    public static Widget DefeatHeadline() =>
        Headline("DEFEAT", Theme.Danger).With(new AudioSource { Clip = Music.Defeat, PlaysOnEnable = true });

    /// <summary>
    /// The buttons' 200 and 288 leave 8 of RowWidth's 496 for the gap between them, as do the two
    /// lines of 244 in Earnings; change these widths together.
    /// </summary>
    public static Widget RetryOrHome(Func<GameManager> match) =>
        Row(
            Theme.Grid,
            Button("HOME", () => match().GoHome(), Icons.Home).Sized(200, Theme.ButtonHeight),
            MainButton("RESTART", () => match().Restart(), Icons.Restart)
                .Sized(288, Theme.ButtonHeight)
                .OnKey(Key.Enter)
        );

    /// <summary>The coins and the gold that a match has paid.</summary>
    public static Widget Earnings(out UiText coins, out UiText gold) =>
        Row(Theme.Grid, Line(Icons.Coin, "COINS", 244, out coins), Line(Icons.Gold, "GOLD", 244, out gold));

    private static ResultPanel Result(string title, Widget emblem, params Widget[] actions)
    {
        // The four texts are handed on by position and share one type, so the compiler won't
        // notice if two are swapped. The gold figure goes in as cash.
        var tally = Column(
            Theme.Grid,
            Line(Icons.Skull, "KILLS", RowWidth, out var kills),
            Line(Icons.Headshot, "HEADSHOTS", RowWidth, out var headShots),
            Earnings(out var coins, out var cash)
        );
        var dialog = Dialog(title, [emblem, tally, .. actions]).Hidden();
        return new ResultPanel(dialog, kills, headShots, coins, cash);
    }

    /// <summary>
    /// Caption and value meet without overlapping at any width, at half the width plus 32. At 496
    /// the caption runs from 56 to 280 and the value from 280 to 480; at 244 they meet at 154.
    /// </summary>
    private static Widget Line(Sprite icon, string caption, float width, out UiText value) =>
        Plate(
            width,
            48,
            Theme.Slate,
            Icon(icon).At(Anchor.Left, 12),
            Note(caption, width / 2 - 24).Aligned(Anchor.Left).At(Anchor.Left, 56),
            Label("0", width: width / 2 - 48).Aligned(Anchor.Right).At(Anchor.Right, -16).Out(out value)
        );

    private static Widget Stars() =>
        Box(
                "Stars",
                RowWidth,
                104,
                Icon(Plates.Glow, 260).Tinted(Theme.Amber.WithAlpha(0.22f)),
                Star(0, 72, -96, -12),
                Star(1, 100, 0, 4),
                Star(2, 72, 96, -12)
            )
            .With(
                new AudioSource(),
                new StarImpact { FirstStarImpactClip = UiSounds.FirstStar, OtherStarImpactClip = UiSounds.Star },
                new Animator(StarsLand) { RealTime = true }
            );

    /// <summary>
    /// The dark star is the empty socket and stays visible; the amber one inside it starts hidden,
    /// and its name is the path that LandStar animates. The tilt comes from the offset: x of -96
    /// gives 12 degrees, 0 gives none and 96 gives -12.
    /// </summary>
    private static Widget Star(int index, float size, float x, float y) =>
        Icon(Icons.Star, size)
            .Tinted(Color.Black.WithAlpha(0.5f))
            .CenteredAt(Anchor.Center, x, y)
            .Turned(-x / 8)
            .Holding(Icon(Icons.Star, size).Named($"Star {index}").Tinted(Theme.Amber).Hidden());

    private static AnimationClip LandStar(AnimationClip clip, int index)
    {
        const float Fall = 0.2f;
        // Stars 0, 1 and 2 appear at 0.3, 0.65 and 1 s and land 0.2 s later, when the sound plays.
        // Each is down before the next is thrown.
        float thrown = 0.3f + 0.35f * index;
        return clip.Active($"Star {index}", (0, false), (thrown, true))
            .Scale($"Star {index}", (thrown, 3.5f), (thrown + Fall, 1, Ease.In))
            .Event<StarImpact>(
                thrown + Fall,
                index == 0 ? s => s.FirstStarImpactSound() : s => s.OtherStarImpactSound()
            );
    }
}
