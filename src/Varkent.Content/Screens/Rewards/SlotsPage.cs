/*
 * Builds the slot machine's page: a cabinet with three reels, a lever, and a panel of four cards
 * dealt over it after a play. Build creates the widgets first, hands them to a SlotMachineMatch on
 * the page's object, and only then connects lever and SPIN button to its StartScrolling. Each reel
 * pairs a spinner with a trigger at its middle and a card; the fourth card is the bonus, which
 * asks for a video ad. Symbols, triggers and the stop line carry 2D colliders, so their sizes
 * matter to the game as well as to the eye.
 */
using Varkent.Content.Sounds;
using Varkent.Engine.Physics2D;
using Varkent.Game.Menu;
using Varkent.Game.Rewards;
using Varkent.Game.Widgets;
using static Varkent.Content.Screens.Rewards.RewardKit;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Screens.Rewards;

/// <summary>The slot machine's page, and the cards it deals.</summary>
internal static class SlotsPage
{
    private const int ReelCount = 3;
    private const float ReelWidth = 170;
    private const float ReelSpacing = ReelWidth + 10;
    private const float WindowHeight = 290;
    /// <summary>
    /// A window 290 high shows one whole symbol in the middle and parts of its neighbours, 124
    /// above and below.
    /// </summary>
    private const float SymbolPitch = 124;
    private const float CardWidth = 220;

    /// <summary>
    /// The picture is 100 units wide and is shown 720 wide, so a unit is 7.2 on screen. The navy
    /// opening, 76.8 by 41.9, becomes about 553 by 302, a little more than the 540 by 290 window.
    /// Its middle lies about 0.66 units below the cabinet's, hence the window's offset of -5; the
    /// title's dark band is centred at 11 units, hence -79. Change these together.
    /// </summary>
    private static readonly Sprite Cabinet = Painter.Texture(
        1080,
        840,
        p =>
            p.Ink(Color.Hex(0xFFF0A0), Color.Hex(0xA8650A), Vector2.Zero, new(0, 78))
                .Box(0, 0, width: 100, height: 77.7f, rounding: 7)
                .Ink(Color.Hex(0xD8382E), Color.Hex(0x6E1212), Vector2.Zero, new(0, 78))
                .Box(0.9f, 0.9f, width: 98.2f, height: 75.9f, rounding: 6.2f)
                .Ink(Color.Black.WithAlpha(0.35f))
                .Box(8, 6.5f, width: 84, height: 9, rounding: 3)
                .Ink(Color.Hex(0xA8650A), Color.Hex(0xFFF0A0), new(0, 17), new(0, 62))
                .Box(10.4f, 17.4f, width: 79.2f, height: 44.3f, rounding: 2.4f)
                .Ink(Theme.Navy)
                .Box(11.6f, 18.6f, width: 76.8f, height: 41.9f, rounding: 1.4f)
    );

    private static readonly Sprite Knob = Painter.Texture(
        128,
        128,
        p => p.Ink(0xFF7A66, 0x8E1410).Disc(50, 50, 48).Ink(Color.White.WithAlpha(0.55f)).Disc(36, 30, 12)
    );

    /// <summary>
    /// The rod is 170 long and stands at height 70, so its tip and the knob start at 240. Scaled to
    /// -0.7 it points down, with its tip at 70 - 119 = -49, and the knob's drop of 289 takes it to
    /// the same -49. A new rod length or height needs a new drop.
    /// </summary>
    private static readonly AnimationClip Pull = new AnimationClip(RewardAnimations.SlotHandle, 0.9f)
        .Scale("Rod", (0, 1), (0.25f, 1, -0.7f, 1, Ease.In), (0.9f, 1, Ease.Overshoot))
        .Move("Knob", (0, 0, 0, 0), (0.25f, 0, -289, 0, Ease.In), (0.9f, 0, 0, 0, Ease.Overshoot));

    /// <summary>
    /// The face is shown at 0.16, when the card is at 2 percent of its width, so the swap from back
    /// to face goes unseen.
    /// </summary>
    private static readonly AnimationClip Flip = new AnimationClip(RewardAnimations.CardFlip, 0.5f)
        .Scale("", (0, 1), (0.16f, 0.02f, 1.1f, 1, Ease.In), (0.5f, 1, Ease.Overshoot))
        .Event<SlotMachineCardOpen>(0.16f, card => card.ShowFace());

    public static Widget Build(MenuManager menu, DailyReward rewards, AudioSource effects)
    {
        // The page is made empty so that Leave and the match component can refer to it; its
        // children are added at the very end.
        var page = Page("Slot Machine").FadesIn().Hidden();
        void Leave() => page.Active = false;

        var window = Box("Window", ReelCount * ReelSpacing, WindowHeight)
            .Set(box => box.ClipsChildren = true)
            .CenteredAt(Anchor.Center, 0, -5);
        // The spread runs the query at once, so the reels enter the window here, before the
        // shading and stop line that must be drawn over them.
        SlotReel[] reels =
        [
            .. Enumerable.Range(0, ReelCount).Select(n => Reel(n, window, Card($"Card {n + 1}", menu, effects))),
        ];
        var stopLine = StopLine(effects);
        // The menu and the match share this one card.
        var videoCard = menu.SlotMachineCardOpen = Card("Bonus Card", menu, effects);
        videoCard.DinoFaceImage.Holding(BonusOffer()).Clicked = () => menu.ShowVideoRewardedAd(RewardCodes.SlotMachine);

        var lever = Lever().CenteredAt(Anchor.Right, 44, 60);
        // Created without an action, because StartScrolling belongs to the match, which itself
        // needs this button.
        var spin = MainButton("SPIN", null).OnKey(Key.Enter).CenteredAt(Anchor.Bottom, 0, 72);
        var done = MainButton("DONE", Leave).OnKey(Key.Enter);
        var hint = Title("TURN THE CARDS");
        var rest = Countdown(rewards.SlotMachineTimer).PopsIn(0.3f);
        var topBar = TopBar("SLOT MACHINE", Leave, out var back, out var topBarMoves);
        var machine = page.Object.Add(
            new SlotMachineMatch
            {
                Reels = reels,
                VideoCard = videoCard,
                RewardCard = RewardCard(menu, effects),
                DailyReward = rewards,
                StopLineColliderSound = stopLine.Object.Require<Collider2D>(),
                Handle = lever.Object.Require<Animator>(),
                TopBarCashCoinPanel = topBarMoves,
                SlotMachineCardOpenPanel = Deal(
                    [.. reels.Select(reel => reel.Card), videoCard],
                    hint,
                    Row(16, rest, done)
                ),
                TurnCardsText = hint,
                CoolDownText = rest,
                Hand = PointerGuide().Named("Hand").CenteredAt(Anchor.Top, 0, -36),
                SlotMachineButtons = [lever, spin],
                BackButtons = [back, done],
                SlotMachineAudioSource = effects,
                LeverPull = UiSounds.Lever,
            }
        );
        lever.OnClick(machine.StartScrolling).Holding(machine.Hand);
        spin.OnClick(machine.StartScrolling);
        foreach (var reel in reels)
            reel.Spinner.Stopped = () => effects.PlayOneShot(UiSounds.ReelStop);

        var cabinet = Picture(Cabinet, 720, 560)
            .Named("Cabinet")
            .CenteredAt(Anchor.Center, 0, -8)
            .Holding(
                Title("EVERY REEL PAYS").Tinted(Color.Hex(0xFFE9A8)).CenteredAt(Anchor.Top, 0, -79),
                window.Holding(Shading()).Holding(stopLine),
                Bulbs(Marquee()),
                spin,
                lever
            );
        // Order is depth: the dealt cards cover the cabinet, the top bar stays above the cards,
        // and the prize card lies over everything.
        return page.Holding(
            Radiance(1300, 0.4f),
            cabinet,
            machine.SlotMachineCardOpenPanel,
            topBar,
            machine.RewardCard.CardRootPanel
        );
    }

    /// <summary>Later reels coast further, so that they tend to stop from left to right.</summary>
    private static SlotReel Reel(int index, Widget window, SlotMachineCardOpen card)
    {
        // Gives -180, 0 and 180. The 1 is the middle index of three reels, so another ReelCount
        // needs another offset to stay centred.
        var place = new Vector2((index - 1) * ReelSpacing, 0);
        var spinner = new ReelSpinner { Pitch = SymbolPitch, Rounds = 3 + index };
        var detector = new SlotDetector();
        // The symbols get no position here; the spinner on their parent is told the pitch between
        // them. The slot beside them is a small trigger at the reel's middle, which starts
        // disabled. Reel and slot are both placed by Standing, so they share one centre.
        window.Holding(
            Picture(null, ReelWidth, WindowHeight)
                .Named($"Reel {index + 1}")
                .Tinted(Color.Hex(0xF2F5F8))
                .Standing(place)
                .Holding(Prizes.Symbols.Select(symbol => Symbol(symbol.Key, symbol.Value)))
                .With(spinner),
            Box($"Slot{index + 1}", 20, 20)
                .Standing(place)
                .With(new Collider2D { IsTrigger = true, Enabled = false }, new SetColliderSize(), detector)
        );
        return new SlotReel(spinner, detector, card);
    }

    private static Widget Symbol(string tag, Prize prize)
    {
        var amount = Label("", 24).Stretched(2);
        amount.Format("X{0}", prize.Amount);
        var badge = Plate(60, 30, Theme.Navy, amount)
            .Set(plate => plate.Sprite = Plates.Chip)
            .CenteredAt(Anchor.Center, 42, -34);
        // The key from Prizes.Symbols becomes both name and tag, so a collider that meets the
        // symbol can tell which it is. The collider is 60 across, less than the 108 disc: at a
        // pitch of 124 this leaves a gap of 64, so a 20 high slot cannot touch two symbols at
        // once.
        return Icon(Plates.Disc, 108)
            .Named(tag)
            .Tinted(PrizeArt.ColourOf(prize.Item))
            .Set(symbol => symbol.Object.Tag = tag)
            .Holding(Icon(PrizeArt.PictureOf(prize.Item), 76), badge)
            .With(new Collider2D { Radius = 30 });
    }

    /// <summary>Darkens the top and bottom, so that the reels look like drums.</summary>
    private static Widget[] Shading() =>
        [
            Wash(Theme.Navy.WithAlpha(0.92f), Plates.FadeDown).Along(Anchor.Top, 100),
            Wash(Theme.Navy.WithAlpha(0.92f), Plates.FadeUp).Along(Anchor.Bottom, 100),
        ];

    /// <summary>
    /// One trigger, 4 high, spans all three reels, so symbols of any reel cross it; the match also
    /// gets this collider.
    /// </summary>
    private static Widget StopLine(AudioSource effects) =>
        Box(
                "Stop Line",
                ReelCount * ReelSpacing,
                4,
                Icon(Icons.Play, 36).Tinted(Theme.Danger).CenteredAt(Anchor.Left, 10),
                Icon(Icons.Play, 36).Tinted(Theme.Danger).CenteredAt(Anchor.Right, -10).Turned(180)
            )
            .With(
                new Collider2D { IsTrigger = true },
                new SetColliderSize(),
                new SlotMachineSoundEffect { SlotMachineAudioSource = effects, Click = UiSounds.WheelTick }
            );

    /// <summary>
    /// Fifteen bulbs run along the top from -308 to 308, then eleven go down each side from 214 to
    /// -226. The bottom stays bare.
    /// </summary>
    private static IEnumerable<Vector2> Marquee() =>
        Enumerable
            .Range(-7, 15)
            .Select(n => new Vector2(n * 44, 254))
            .Concat(Enumerable.Range(0, 11).Select(n => new Vector2(330, 214 - n * 44)))
            .Concat(Enumerable.Range(0, 11).Select(n => new Vector2(-330, 214 - n * 44)));

    private static UiButton Lever()
    {
        var steel = Color.Hex(0xC9D3DC);
        var rod = Picture(null, 14, 170).Named("Rod").Tinted(steel).At(Anchor.Bottom, 10, 70);
        var socket = Picture(Plates.Raised, 72, 84).Tinted(steel * 0.75f).CenteredAt(Anchor.Bottom, -8, 70);
        // The button is transparent but 100 by 280, so the whole area takes the click. Pull finds
        // Rod and Knob by these names, and the knob is added last to cover the rod's tip.
        return New("Lever", new UiButton { Color = Color.Clear, DisabledAlpha = 1 })
            .Sized(100, 280)
            .Holding(socket, rod, Icon(Knob, 68).Named("Knob").CenteredAt(Anchor.Bottom, 10, 240))
            .With(new Animator(AnimatorController.Waiting(Pull)));
    }

    private static SlotMachineCardOpen Card(string name, MenuManager menu, AudioSource effects)
    {
        var face = PrizeArt.Face(CardWidth);
        var back = New(name, new UiButton { Sprite = PrizeArt.CardBack, DisabledAlpha = 1 }).Stretched();
        // Made before its widgets are grouped, because the back's click needs CheckSlotCard.
        var card = new SlotMachineCardOpen
        {
            MenuManager = menu,
            Face = face,
            DinoFaceImage = back,
            AudioSource = effects,
            CardOpenAudioClip = UiSounds.CardFlip,
            GivenObjectOpenSoundEffect = UiSounds.Pickup,
        };
        // The back is stretched over the face and hides it until the flip. Flip's event looks for
        // a SlotMachineCardOpen, so the component shares the animator's object.
        Group("Card", face.Card, back.OnClick(card.CheckSlotCard))
            .With(new Animator(AnimatorController.Waiting(Flip)), card);
        return card;
    }

    private static Widget BonusOffer() =>
        Plate(
                CardWidth - 24,
                48,
                Theme.Good,
                Icon(Icons.Video, 28).At(Anchor.Left, 14),
                Label("BONUS").Stretched(48, 0, 10, 0)
            )
            .At(Anchor.Bottom, 0, 28);

    /// <summary>The cards fly in from the machine, one after another.</summary>
    private static Widget Deal(SlotMachineCardOpen[] cards, Widget hint, Widget footer)
    {
        const float Spacing = CardWidth + 28;
        var places = cards.Select(
            (card, n) =>
            {
                // Centres any number of cards. Four of them, 248 apart, stand at -372, -124, 124
                // and 372.
                float x = (n - (cards.Length - 1) / 2f) * Spacing;
                // A sideways offset of -x starts each card at the middle of the screen, and the
                // delay grows by 0.14 a card: 0.35, 0.49, 0.63, 0.77.
                return Box("Place", CardWidth, card.Face.Card.SizeDelta.Y, card.Object.Require<Widget>())
                    .CenteredAt(Anchor.Center, x, 10)
                    .SlidesIn(-x, -200, 0.35f + n * 0.14f);
            }
        );
        return Wash(Theme.Scrim.WithAlpha(0.94f))
            .Named("Cards")
            .Solid()
            .With(new Appear { Delay = 0.25f })
            .Holding([hint.CenteredAt(Anchor.Center, 0, 224), .. places, footer.CenteredAt(Anchor.Center, 0, -216)]);
    }
}
