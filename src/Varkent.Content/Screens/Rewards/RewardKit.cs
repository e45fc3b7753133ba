/*
 * Builds the parts from which the wheel's and the slot machine's pages are put together: backdrop,
 * sliding top bar, light effects, cool-down label and the card that pays a prize. The clips are
 * static and shared; they reach their targets by child name or component type, so the widgets
 * built here must keep those names and components. The methods return widgets without placing them
 * in a page, which is left to the caller. Where a page's script has to drive a part, the method
 * also hands out its Animator or component: TopBar through out parameters, RewardCard as its
 * return value.
 */
using Varkent.Content.Sounds;
using Varkent.Game.Menu;
using Varkent.Game.Rewards;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Rewards;

/// <summary>What the rewards' pages have in common.</summary>
internal static class RewardKit
{
    private const float BarHeight = 72;
    /// <summary>
    /// Confetti makes this many scraps and Scatter animates this many, so both must go on using the
    /// one constant.
    /// </summary>
    private const int ConfettiCount = 44;

    private static readonly Color[] ConfettiColours =
    [
        Theme.Amber,
        Color.White,
        Theme.Friend,
        Color.Hex(0xFF6A58),
        Color.Hex(0x7BE08A),
    ];

    /// <summary>
    /// Distance is measured in uv, not pixels, so the pool of light stretches into an ellipse as
    /// wide as the screen's shape makes it.
    /// </summary>
    private static readonly Texture Spotlight = Texture.Of(
        128,
        72,
        uv =>
            Color.Lerp(
                Color.Hex(0x2F5A86),
                Color.Hex(0x07121C),
                Mathf.SmoothStep(0, 0.72f, Vector2.Distance(uv, Anchor.Center))
            )
    );

    /// <summary>
    /// The bar leaves by rising its own height and returns by the reverse path, so the second clip
    /// must start where the first one ends.
    /// </summary>
    private static readonly AnimatorController TopBarMoves = AnimatorController.Waiting(
        new AnimationClip(RewardAnimations.TopBarBack, 0.3f).Move("", (0, 0, 0, 0), (0.3f, 0, BarHeight, 0, Ease.In)),
        new AnimationClip(RewardAnimations.TopBarBackUnhide, 0.3f).Move(
            "",
            (0, 0, BarHeight, 0),
            (0.3f, 0, 0, 0, Ease.Out)
        )
    );

    /// <summary>
    /// The card starts at a twentieth of its width, as if seen edge-on, and springs open. The
    /// events run on the RewardCardShow that RewardCard adds to the animated object: the prize is
    /// filled in at 0, before the card is wide enough to read, and the total changes at 0.8, after
    /// the scaling and turning have ended.
    /// </summary>
    private static readonly AnimationClip CardReveal = new AnimationClip("CardReveal", 1.1f)
        .Scale("", (0, 0.05f, 0.3f, 1), (0.45f, 1, 1, 1, Ease.Overshoot))
        .Turn("", (0, 0, 0, -25), (0.5f, 0, 0, 0, Ease.Overshoot))
        .Event<RewardCardShow>(0, card => card.ShowRewardOnCardAnimationEvent())
        .Event<RewardCardShow>(0, card => card.CardOpenSound())
        .Event<RewardCardShow>(0.35f, card => card.CardCircleSound())
        .Event<RewardCardShow>(0.8f, card => card.UpdateRewardText());

    /// <summary>
    /// The card rests until 0.45, swells a little and is gone at 0.95. CardGlowClose in GlowMoves
    /// also ends at 0.95, so card and glow vanish together; retime them as a pair.
    /// </summary>
    private static readonly AnimationClip CardClose = new AnimationClip(RewardAnimations.CardClose, 1)
        .Scale("", (0.45f, 1), (0.65f, 1.08f), (0.95f, 0, Ease.In))
        .Event<RewardCardShow>(0.6f, card => card.CardCloseSound());

    private static readonly AnimatorController GlowMoves = AnimatorController.Of(
        new AnimationClip("CardGlow", 0.6f).Scale("", (0, 0), (0.6f, 1, Ease.Out)),
        new AnimationClip(RewardAnimations.CardGlowClose, 1).Scale("", (0.5f, 1), (0.95f, 0, Ease.In))
    );

    private static readonly AnimationClip ConfettiFlight = Scatter();

    /// <summary>
    /// The two clips are in opposite phase: one is bright while the other is dim. Bulbs picks
    /// between them by n % 2, so bulbs next to each other in its list alternate.
    /// </summary>
    private static readonly AnimationClip[] Blinks = [Blink(from: 1, to: 0.15f), Blink(from: 0.15f, to: 1)];

    /// <summary>A lit stage over the whole screen.</summary>
    public static Widget Page(string name, params IEnumerable<Widget> children) =>
        Wash(Color.White, Spotlight).Named(name).Solid().Holding(children);

    /// <summary>The way back, the page's title and the wallet. It slides away during a play.</summary>
    public static Widget TopBar(string title, Action leave, out UiButton back, out Animator moves) =>
        Wash(Theme.Navy.WithAlpha(0.85f))
            .Named("Top Bar")
            .Along(Anchor.Top, BarHeight)
            .Holding(
                IconButton("Back", Icons.Back, leave).OnKey(Key.Escape).At(Anchor.Left, 16).Out(out back),
                Title(title, 520).Aligned(Anchor.Left).At(Anchor.Left, 88),
                Row(Theme.Grid, Counter(Icons.Coin, out var coins), Counter(Icons.Gold, out var gold))
                    .At(Anchor.Right, -16)
            )
            .With(moves = new Animator(TopBarMoves), new WalletReadout { TotalCoinText = coins, TotalCashText = gold });

    /// <summary>Turning beams with a glow in their middle.</summary>
    public static Widget Radiance(float size, float strength = 1) =>
        Box(
            "Radiance",
            size,
            size,
            Icon(Plates.Rays, size).Tinted(Theme.Amber.WithAlpha(0.55f * strength)).Spinning(14),
            Icon(Plates.Glow, size * 0.7f).Tinted(Color.Hex(0xFFE9A8).WithAlpha(0.7f * strength))
        );

    /// <summary>Bursts from its middle each time it is shown.</summary>
    public static Widget Confetti() =>
        Box(
                "Confetti",
                0,
                0,
                Enumerable
                    .Range(0, ConfettiCount)
                    .Select(n =>
                        (n % 3 == 0 ? Icon(Icons.Star, 22) : Picture(null, 16, 8))
                            .Tinted(ConfettiColours[n % ConfettiColours.Length])
                            .Named($"Scrap {n}")
                    )
            )
            .With(new Animator(ConfettiFlight));

    /// <summary>Bulbs that flash by turns.</summary>
    public static Widget Bulbs(IEnumerable<Vector2> places) =>
        Box(
            "Bulbs",
            0,
            0,
            places.Select(
                (place, n) =>
                    Icon(Plates.Disc, 11)
                        .Tinted(Color.Hex(0x8A5A14))
                        .CenteredAt(Anchor.Center, place.X, place.Y)
                        .Holding(
                            Icon(Plates.Glow, 44)
                                .Tinted(Color.Hex(0xFFD25A))
                                .Holding(Icon(Plates.Disc, 11))
                                .With(new Animator(Blinks[n % 2]))
                        )
            )
        );

    /// <summary>A label for a cool-down's state or time left, on a dark plate.</summary>
    public static UiImage Countdown(CoolDown coolDown, float width = Theme.ButtonWidth)
    {
        // The label starts empty and joins the cool-down's Texts, which is how it gets its
        // wording. One cool-down can feed several labels, as the slot machine's does for its menu
        // tile and its page.
        var text = Label("").Stretched(48, 0, 12, 0).Tinted(Theme.Amber);
        coolDown.Texts.Add(text);
        return Plate(
            width,
            Theme.ButtonHeight,
            Color.Black.WithAlpha(0.45f),
            Icon(Icons.Clock, 26).Tinted(Theme.Mist).At(Anchor.Left, 18),
            text
        );
    }

    /// <summary>The card that pays a prize, on a dimmed screen of its own.</summary>
    public static RewardCardShow RewardCard(MenuManager menu, AudioSource effects)
    {
        var face = PrizeArt.Face(290);
        var total = Label("0", Theme.TitleText, 150).Tinted(Theme.Amber).Aligned(Anchor.Right).At(Anchor.Right, -16);
        var tally = Plate(290, 64, Theme.Navy, Note("TOTAL", 110).Aligned(Anchor.Left).At(Anchor.Left, 16), total);
        // The tally hangs under the face, so the face's middle lies above the column's. With a
        // face 406 high, a gap of 12 and a tally of 64, it is (12 + 64) / 2 = 38 higher, at about
        // 58, which is why the glow is centred at 56 and not at 20.
        var card = Column(12, face.Card, tally).Named("Reward Card").CenteredAt(Anchor.Center, 0, 20);
        var glow = new Animator(GlowMoves);
        // Starts hidden, and contains the glow, the card and the confetti in drawing order, so
        // scraps fly in front of the card. The caller must add this root to its page, since only
        // the component is returned.
        var root = Wash(Theme.Scrim.WithAlpha(0.9f))
            .Named("Reward")
            .Solid()
            .Holding(Radiance(900).CenteredAt(Anchor.Center, 0, 56).With(glow), card, Confetti())
            .Hidden();
        // Animator and RewardCardShow go on the same object, because the events in both clips call
        // methods of that component.
        return card.With(new Animator(CardReveal, CardClose))
            .Object.Add(
                new RewardCardShow
                {
                    MenuManager = menu,
                    CardRootPanel = root,
                    Face = face,
                    RewardTotalCountText = total,
                    CardBackGlowImage = glow,
                    AudioSource = effects,
                    CardOpenAudioClip = UiSounds.CardFlip,
                    CardCloseAudioClip = UiSounds.Whoosh,
                    CardCircleAudioClip = UiSounds.Notice,
                    CoinsCount = UiSounds.Coins,
                }
            );
    }

    /// <summary>Places a widget by its transform, which is where flat physics looks for it.</summary>
    public static T Standing<T>(this T widget, Vector2 place)
        where T : Widget => widget.Set(w => w.Transform.LocalPosition = new Vector3(place, 0));

    /// <summary>The point at a distance and an angle clockwise from straight up.</summary>
    public static Vector2 OnCircle(float radius, float degrees) =>
        new Vector2(MathF.Sin(degrees * Mathf.Deg2Rad), MathF.Cos(degrees * Mathf.Deg2Rad)) * radius;

    /// <summary>
    /// The last key repeats the first value, so the loop has no visible jump.
    /// </summary>
    private static AnimationClip Blink(float from, float to) =>
        new AnimationClip("Blink", 0.8f, loop: true).Number<Widget>(
            "",
            (bulb, alpha) => bulb.Alpha = alpha,
            (0, from),
            (0.4f, to),
            (0.8f, from)
        );

    private static AnimationClip Scatter()
    {
        const float Seconds = 2;
        const int Samples = 20;
        // The fixed seed gives the same burst on each run. Two numbers are drawn per scrap, reach
        // and then spin, so adding or reordering draws changes the whole pattern.
        var random = new SeededRandom(7);
        // The fade is keyed on the confetti box itself, through the empty path, and takes the last
        // 0.8 seconds.
        var clip = new AnimationClip("Scatter", Seconds).Number<Widget>(
            "",
            (all, alpha) => all.Alpha = alpha,
            (1.2f, 1),
            (Seconds, 0)
        );
        for (int n = 0; n < ConfettiCount; n++)
        {
            // Directions are spread evenly, 360 / 44 or about 8.2 degrees apart; only the distance
            // is random.
            var reach = OnCircle(random.Range(200f, 520f), n * 360f / ConfettiCount);
            var times = Enumerable.Range(0, Samples + 1).Select(step => step / (float)Samples);
            // The path is baked from 21 samples, with t from 0 to 1 in steps of 0.05. The outward
            // part follows Mathf.Damp, and the fall grows with the square of t: 55 at half time,
            // 220 at the end.
            clip.MoveBaked(
                    $"Scrap {n}",
                    times.Select(t => new Vector3(reach * Mathf.Damp(6, t) - Vector2.UnitY * 220 * t * t, 0))
                )
                .Turn($"Scrap {n}", (0, 0, 0, 0), (Seconds, 0, 0, random.Range(-700f, 700f), Ease.Linear));
        }
        return clip;
    }
}
