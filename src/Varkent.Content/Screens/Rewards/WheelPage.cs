/*
 * Builds the prize wheel's page: a turning disc with prizes and pegs, a fixed rim, hub and pointer
 * around it, and the controls at the right. The SpinWheel component sits on the disc's own object,
 * so what the disc holds turns with it, while the pointer's tip stays put and meets the pegs as
 * they come by. Painted wedges, prize pictures and pegs are placed separately but from the same
 * Segment angle and the order of Prizes.Wheel, and must agree.
 */
using Varkent.Content.Sounds;
using Varkent.Engine.Physics2D;
using Varkent.Game.Menu;
using Varkent.Game.Rewards;
using static Varkent.Content.Screens.Rewards.RewardKit;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Rewards;

/// <summary>The prize wheel's page.</summary>
internal static class WheelPage
{
    /// <summary>
    /// Rim, bulbs, pegs and pointer are placed relative to this, but the prize pictures stand at a
    /// fixed 172.
    /// </summary>
    private const float Radius = 236;
    private const float PegRadius = Radius - 12;
    private const float Segment = SpinWheel.AnglePerItem;
    private const int BulbCount = 24;

    /// <summary>A quick wind-up and a long run-down; the second first rocks back a little.</summary>
    private static readonly Curve[] Easings =
    [
        new((0, 0), (0.12f, 0.17f, Ease.In), (1, 1, Ease.Out)),
        new((0, 0), (0.04f, -0.004f, Ease.InOut), (0.12f, 0.116f, Ease.In), (1, 1, Ease.Out)),
    ];

    /// <summary>
    /// The tongue is thrown to -24 degrees in the first frame and springs back, so a new start
    /// gives a full kick.
    /// </summary>
    private static readonly AnimationClip Flick = new AnimationClip(RewardAnimations.Flick, 0.22f).Turn(
        "",
        (0, 0, 0, -24),
        (0.22f, 0, 0, 0, Ease.Overshoot)
    );

    private static readonly Sprite Face = Painter.Texture(1024, 1024, PaintFace);

    /// <summary>
    /// Shown at 2 * 236 + 76 = 548, its gold inner disc reaches 43.9 percent of that, about 241,
    /// just past the wheel's 236. The dark band from there to about 266 carries the bulbs, which
    /// stand at 254.
    /// </summary>
    private static readonly Sprite Rim = Painter.Texture(
        1024,
        1024,
        p =>
            p.Ink(0xFFF0A0, 0xA8650A)
                .Disc(50, 50, 49.8f)
                .Ink(0x24405C, 0x0A1824)
                .Disc(50, 50, 48.6f)
                .Ink(0xA8650A, 0xFFF0A0)
                .Disc(50, 50, 43.9f)
    );

    private static readonly Sprite Hub = Painter.Texture(
        256,
        256,
        p =>
            p.Ink(Color.Black.WithAlpha(0.3f))
                .Disc(50, 50, 50)
                .Ink(0xFFF0A0, 0xA8650A)
                .Disc(50, 50, 44)
                .Ink(0x385A7C, 0x0C1E2C)
                .Disc(50, 50, 36)
                .Ink(0xFFF0A0, 0xF0A018)
                .Star(50, 52, points: 5, outer: 27, inner: 11.5f)
    );

    private static readonly Sprite Tongue = Painter.Texture(
        256,
        256,
        p =>
            p.Ink(Theme.Navy)
                .Fill("M50 99L24 36A28 28 0 1 1 76 36Z")
                .Ink(0xFFFFFF, 0xC9D3DC)
                .Fill("M50 90L28 35A24 24 0 1 1 72 35Z")
                .Ink(0xE23E34)
                .Disc(50, 26, 12)
    );

    public static Widget Build(MenuManager menu, DailyReward rewards, AudioSource effects)
    {
        var page = Page("Spin Wheel").FadesIn().Hidden();
        // The pegs are added after the prizes, so they are drawn over them.
        var disc = Icon(Face, 2 * Radius)
            .Named("Wheel")
            .Holding(Prizes.Wheel.Select(SegmentPrize))
            .Holding(Prizes.Wheel.Select((_, n) => Peg(n)));
        var topBar = TopBar("SPIN WHEEL", () => page.Active = false, out var back, out var topBarMoves);
        // Text and luck message share one place on the page, so only one should show at a time;
        // the message starts hidden. The line about one spin an hour is fixed text and does not
        // follow the cool-down.
        var wheel = menu.SpinWheel = disc.Object.Add(
            new SpinWheel
            {
                AnimationCurves = Easings,
                AudioSource = effects,
                RewardClip = UiSounds.Reward,
                RewardCard = RewardCard(menu, effects),
                DailyReward = rewards,
                SpinButton = MainButton("SPIN", null, Icons.Wheel).Sized(Theme.ButtonWidth, 72).OnKey(Key.Enter),
                BackButton = back,
                TopBarCashCoinPanel = topBarMoves,
                WatchVideoAdForNewSpin = VideoButton(
                        "SPIN AGAIN",
                        () => menu.ShowVideoRewardedAd(RewardCodes.SpinWheel)
                    )
                    .PopsIn(0.6f)
                    .Hidden(),
                SpinWheelText = Column(
                    16,
                    Title("EVERY SPIN WINS", 400),
                    Label("ONE FREE SPIN EVERY HOUR", width: 400).Tinted(Theme.Mist),
                    Countdown(rewards.SpinWheelTimer)
                ),
                GoodLuckText = Title("GOOD LUCK!", 400)
                    .Tinted(Theme.Amber)
                    .Shadowed()
                    .Throbbing(0.06f)
                    .PopsIn(0.3f)
                    .Hidden(),
                Hand = PointerGuide().Named("Hand").CenteredAt(Anchor.Center, 110, 0).Set(hand => hand.Active = true),
            }
        );
        // StartWheel can be connected only now, since the wheel was built from this very button.
        wheel.SpinButton.OnClick(wheel.StartWheel).Holding(wheel.Hand);

        // The count is even, so the alternating blink also holds where the circle closes.
        var bulbs = Bulbs(
            Enumerable.Range(0, BulbCount).Select(n => OnCircle(Radius + 18, (n + 0.5f) * 360 / BulbCount))
        );
        // Drawn from back to front: the disc covers the rim's inside, the hub covers the disc's
        // middle, and the pointer lies on top.
        var machine = Box(
            "Machine",
            0,
            0,
            [Radiance(980, 0.45f), Icon(Rim, 2 * Radius + 76), bulbs, disc, Icon(Hub, 104), .. Pointer(effects)]
        );
        return page.Holding(
            machine.CenteredAt(Anchor.Center, -230, -14),
            wheel.SpinWheelText.CenteredAt(Anchor.Center, 330, 110),
            wheel.GoodLuckText.CenteredAt(Anchor.Center, 330, 110),
            wheel.SpinButton.CenteredAt(Anchor.Center, 330, -48),
            wheel.WatchVideoAdForNewSpin.CenteredAt(Anchor.Center, 330, -132),
            topBar,
            wheel.RewardCard.CardRootPanel
        );
    }

    /// <summary>The wheel turns anticlockwise, so segment k is drawn k segments clockwise from the top.</summary>
    private static Widget SegmentPrize(Prize prize, int index)
    {
        // The first prize stands one segment clockwise from the top and the last one comes round
        // to the top: with eight prizes of 45 degrees, 45 to 360.
        float degrees = Segment * (index + 1);
        var amount = Label("", 30, 90).Shadowed().CenteredAt(Anchor.Center, 0, -56);
        amount.Format("X{0}", prize.Amount);
        // The negative turn points the picture's top outward, which puts the amount, 56 below it,
        // nearer the hub.
        return Icon(PrizeArt.PictureOf(prize.Item), 76)
            .Named("Segment")
            .Holding(amount)
            .Standing(OnCircle(172, degrees))
            .Turned(-degrees);
    }

    /// <summary>
    /// The half segment puts pegs on the borders between prizes, so the pointer clicks as a border
    /// passes.
    /// </summary>
    private static Widget Peg(int index) =>
        Icon(Plates.Disc, 18)
            .Named("Peg")
            .Tinted(Color.Hex(0x8F5406))
            .Holding(Icon(Plates.Disc, 13).Tinted(Color.Hex(0xFFF4C8)))
            .Standing(OnCircle(PegRadius, Segment * (index + 0.5f)))
            .With(new Collider2D { Radius = 9 });

    private static Widget[] Pointer(AudioSource effects)
    {
        var flick = new Animator(AnimatorController.Waiting(Flick));
        // The pivot is the red pin: it is painted 26 units down from the top, and the pivot counts
        // from the bottom, so 1 - 0.26 = 0.74. The tongue then swings about its pin.
        var tongue = Icon(Tongue, 80)
            .Named("Pointer")
            .CenteredAt(Anchor.Center, 0, Radius + 30)
            .Set(t => t.Pivot = new(0.5f, 0.74f))
            .With(flick);
        // Kept apart from the tongue, so the trigger stays still while the tongue flicks. It
        // stands at the top of the pegs' circle, and radii of 8 and 9 make them meet within 17 of
        // each other.
        var tip = Box("Pointer Tip", 0, 0)
            .Standing(OnCircle(PegRadius, 0))
            .With(
                new Collider2D { Radius = 8, IsTrigger = true },
                new PointerSound
                {
                    Click = UiSounds.WheelTick,
                    ClickAudioSource = effects,
                    Pointer = flick,
                }
            );
        return [tongue, tip];
    }

    private static void PaintFace(Painter p)
    {
        // The wedge's corners lie 19.13 to the side and 46.19 above the centre, which is 22.5
        // degrees each way. It therefore fills a segment of exactly 45 degrees, and a different
        // number of prizes needs a new path.
        const string Wedge = "M50 50L30.87 3.81A50 50 0 0 1 69.13 3.81Z";
        foreach (var (index, prize) in Prizes.Wheel.Index())
        {
            var colour = PrizeArt.ColourOf(prize.Item);
            // The painter's y runs down, so a positive turn is clockwise here, where SegmentPrize
            // needs a negative one. Both put a prize at the same angle.
            p.Turned(Segment * (index + 1), q => q.Ink(colour, colour * 0.45f, new(50, 8), new(50, 50)).Fill(Wedge));
        }
        // Half a segment of turn moves the spokes from the wedges' middles to their borders, in
        // line with the pegs. They are drawn after the wedges so that the seams are covered.
        p.Ink(0xFFE9A8).Turned(Segment / 2, q => q.Around(Prizes.Wheel.Count, spoke => spoke.Line("M50 50V0.5", 0.6f)));
        p.Ink(Color.Black.WithAlpha(0.22f)).Ring(50, 50, 49, 2);
    }
}
