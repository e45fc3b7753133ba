/*
 * Builds a playable peg board out of interface widgets that carry 2D colliders. Build makes the
 * coin first, because the button, the reward text, the celebration and the way back to the menu
 * all go through its DropToyCoin component. The coin swings above the pegs until the button calls
 * Fall, then drops among pegs and dividers into a trigger zone. Tags link the parts: each bin
 * carries its zone's tag, and the coin holds a table from tag to value. Positions derive from the
 * constants below, measured from the board's centre.
 */
using Varkent.Content.Screens;
using Varkent.Content.Sounds;
using Varkent.Engine.Physics2D;
using Varkent.Game.Boot;
using Varkent.Game.Rewards;
using Varkent.Game.Widgets;
using static Varkent.Content.Screens.Rewards.RewardKit;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Scenes;

/// <summary>The coin-drop toy: a board of pegs over a row of prize zones. Lengths are canvas units from its middle.</summary>
internal static class CoinDropScene
{
    private const float Pitch = 80;
    /// <summary>
    /// Must equal the length of Zones, since each zone fills one lane from left to right.
    /// </summary>
    private const int Lanes = 7;
    /// <summary>
    /// Rows are 68 apart. The lowest, at -198, stands on the divider tops, and the highest, at 142,
    /// is 92 below the coin's starting height of 234.
    /// </summary>
    private const int PegRows = 6;
    private const float Width = Lanes * Pitch;

    /// <summary>
    /// Between the walls and the zones. It lets the coin pass the outer pegs of the rows that stand back from the
    /// walls, where it would otherwise wedge itself against a wall.
    /// </summary>
    private const float SideGap = 12;
    /// <summary>
    /// 584 wide, so the walls stand at 292 either side. The outer pegs of the shorter rows are at
    /// 240, leaving 292 - 240 - 8 = 44 for a coin 38 across. Without the side gaps only 32 would be
    /// left.
    /// </summary>
    private const float BoardWidth = Width + 2 * SideGap;
    private const float Height = 540;
    private const float CoinRadius = 19;
    private const float PegRadius = 8;
    private const float BinHeight = 72;
    private const float Floor = -Height / 2;

    private static readonly Zone Simple = new("Simple Coins", 10, Color.Hex(0x2B7FE0));
    private static readonly Zone Silver = new("Silver Coins", 25, Color.Hex(0x1FA8A0));
    private static readonly Zone Plat = new("Plat Coins", 50, Color.Hex(0x8A4FD0));
    private static readonly Zone Diamond = new("Diamond Coins", 100, Color.Hex(0xE8802A));
    private static readonly Zone[] Zones = [Plat, Simple, Silver, Diamond, Silver, Simple, Plat];

    /// <summary>
    /// Covers 230 in 0.85 seconds and 460 in 1.7, so the speed is the same throughout and the loop
    /// closes where it began. At 230 the coin's edge reaches 249, short of the walls.
    /// </summary>
    private static readonly AnimationClip Swing = new AnimationClip("Swing", 3.4f, loop: true).Move(
        "",
        (0, 0, 0, 0),
        (0.85f, 230, 0, 0, Ease.Linear),
        (2.55f, -230, 0, 0, Ease.Linear),
        (3.4f, 0, 0, 0, Ease.Linear)
    );

    /// <summary>
    /// "Flash" here, and "Flash" and "Value" in the zone clip, must match the names given to child
    /// widgets in Peg and Bin. Both kinds of flash start at alpha 0, unseen until the clip plays.
    /// </summary>
    private static readonly AnimatorController PegFlash = AnimatorController.Waiting(
        new AnimationClip(RewardAnimations.Flick, 0.5f).Number<Widget>(
            "Flash",
            (flash, alpha) => flash.Alpha = alpha,
            (0, 1),
            (0.5f, 0, Ease.In)
        )
    );

    /// <summary>The zone that the coin reaches flashes twice and stays lit.</summary>
    private static readonly AnimatorController ZoneFlash = AnimatorController.Waiting(
        new AnimationClip(RewardAnimations.Flick, 1.2f)
            .Number<Widget>(
                "Flash",
                (flash, alpha) => flash.Alpha = alpha,
                (0, 0),
                (0.05f, 1),
                (0.4f, 0.5f),
                (0.6f, 1),
                (1.2f, 0.6f, Ease.Out)
            )
            .Scale(
                "Value",
                (0, 1),
                (0.15f, 1.5f, Ease.Out),
                (0.45f, 1, Ease.InOut),
                (0.6f, 1.3f),
                (0.9f, 1, Ease.InOut)
            )
    );

    public static void Build(Scene scene, LaunchOptions options)
    {
        var coin = Coin();
        var drop = MainButton("DROP", coin.Fall, Icons.Down).Sized(280, 72).OnKey(Key.Enter);
        // Added after the button is made because the handler refers to it. It allows one press;
        // nothing in this class enables the button again.
        drop.OnClick(() => drop.Interactable = false);
        var board = Plate(
                BoardWidth,
                Height,
                Theme.Navy,
                [.. Zones.Select(Bin), .. Walls(), .. Pegs(), coin.Object.Require<Widget>()]
            )
            .Named("Board");
        board.Sprite = null;
        if (options.DebugOverlay)
            board.With(new BoardClickLogger());

        // Integer division splits 26 bulbs into two columns of 13: n / 13 is 0 for the left and 1
        // for the right. They stand at x = -309 and 309, in the border outside the board, with
        // heights from -252 to 252.
        var sides = Enumerable
            .Range(0, 26)
            .Select(n => new Vector2((n / 13 * 2 - 1) * (BoardWidth / 2 + 17), (n % 13 - 6) * 42));
        var frame = Plate(
            BoardWidth + 76,
            Height + 28,
            Theme.Amber,
            Wash(Theme.Slate, Plates.Flat).Stretched(4),
            board,
            Bulbs(sides)
        );
        var page = Page(
            "Coin Drop",
            Radiance(1200, 0.35f).CenteredAt(Anchor.Center, -170, -8),
            frame.CenteredAt(Anchor.Center, -170, -8),
            coin.Celebration.CenteredAt(Anchor.Center, 380, 70),
            Column(24, coin.Reward, drop, Note("JUST FOR FUN: NOTHING IS PAID")).CenteredAt(Anchor.Center, 380, 10),
            TopBar("COIN DROP", () => coin.World.LoadScene(SceneIndex.Menu), out _, out _)
        );
        var screen = Screen("Coin Drop", 0, page).With(new SceneMusic());
        screen.ControlUsed = () => screen.World.Audio.Play(UiSounds.Click);
        scene.Add(screen);
    }

    /// <summary>
    /// Returns the component, not the widget, so Build fetches the widget through Object. Zones
    /// appear more than once on the board, and ToDictionary throws on a repeated key, hence
    /// Distinct. The reward text and celebration are created here but placed on the page by Build.
    /// The picture is slightly wider than the collider, 41.8 against 38.
    /// </summary>
    private static DropToyCoin Coin() =>
        Icon(Icons.Coin, 2.2f * CoinRadius)
            .Named("Coin")
            .Standing(new(0, Height / 2 - 36))
            .With(
                new Collider2D { Radius = CoinRadius },
                new Body2D { Gravity = new(0, -1100), Bounce = 0.55f },
                new Animator(Swing),
                new AudioSource()
            )
            .Object.Add(
                new DropToyCoin
                {
                    ZoneValues = Zones.Distinct().ToDictionary(zone => zone.Tag, zone => zone.Value),
                    Reward = Title("TIME YOUR DROP", 400).Shadowed(),
                    Coin = UiSounds.Peg,
                    RewardSoundEffect = UiSounds.Reward,
                    Celebration = Box("Celebration", 0, 0, Radiance(460, 0.7f).PopsIn(0.2f), Confetti()).Hidden(),
                }
            );

    /// <summary>Staggered rows. The outer pegs of every other row stand so close to the walls that the coin rolls off them.</summary>
    private static IEnumerable<Widget> Pegs() =>
        from row in Enumerable.Range(0, PegRows)
        let count = Lanes + 1 - row % 2
        from n in Enumerable.Range(0, count)
        select Peg(new((n - (count - 1) / 2f) * Pitch, Floor + BinHeight + row * 68));

    /// <summary>
    /// The tag lets the coin tell a peg from a prize zone.
    /// </summary>
    private static Widget Peg(Vector2 place) =>
        Icon(Plates.Disc, 2 * PegRadius)
            .Named("Peg")
            .Tinted(Theme.Mist)
            .Standing(place)
            .Set(peg => peg.Object.Tag = DropToyCoin.ObstacleTag)
            .Holding(
                Icon(Plates.Glow, 72)
                    .Named("Flash")
                    .Tinted(Theme.Amber)
                    .Set(flash => flash.Alpha = 0)
                    .Holding(Icon(Plates.Disc, 2 * PegRadius))
            )
            .With(new Collider2D { Radius = PegRadius }, new Animator(PegFlash));

    /// <summary>
    /// Floor and walls lie wholly outside the play area: a wall's centre is at 392, so its inner
    /// face is at 392 - 100 = 292, the board's edge. The walls are twice the board's height, so
    /// they also hold in a coin that bounces above its top. The six dividers stand between the
    /// seven lanes.
    /// </summary>
    private static IEnumerable<Widget> Walls()
    {
        const float Thick = 200;
        yield return Wall(Box("Floor", 2 * BoardWidth, Thick), 0, Floor - Thick / 2);
        foreach (int side in (int[])[-1, 1])
            yield return Wall(Box("Wall", Thick, 2 * Height), side * (BoardWidth + Thick) / 2, 0);
        for (int lane = 1; lane < Lanes; lane++)
            yield return Wall(
                Picture(null, 4, BinHeight).Named("Divider").Tinted(Theme.Mist),
                lane * Pitch - Width / 2,
                Floor + BinHeight / 2
            );
    }

    private static Widget Wall(Widget wall, float x, float y) =>
        wall.Standing(new(x, y)).With(new Collider2D(), new SetColliderSize());

    /// <summary>
    /// The box is 40 wide and 36 high, half the lane each way, so the coin is already down between
    /// the dividers when it touches it, and cannot reach a neighbour's. The glow and flash are a
    /// full lane wide and spill over the box on purpose.
    /// </summary>
    private static Widget Bin(Zone zone, int lane)
    {
        var value = Label("", Theme.BodyText, Pitch - 8).Shadowed().CenteredAt(Anchor.Center, 0, 36);
        value.Format("{0}$", zone.Value);
        var glow = Picture(Plates.FadeUp, Pitch, 2.2f * BinHeight).Tinted(zone.Colour).At(Anchor.Bottom);
        var flash = Picture(Plates.FadeUp, Pitch, 3.4f * BinHeight)
            .Named("Flash")
            .Tinted(Color.Lerp(zone.Colour, Color.White, 0.5f))
            .Set(flash => flash.Alpha = 0)
            .At(Anchor.Bottom);
        return Box(zone.Tag, Pitch / 2, BinHeight / 2, glow, flash, value.Named("Value"))
            .Set(bin => bin.Object.Tag = zone.Tag)
            .Standing(new((lane + 0.5f) * Pitch - Width / 2, Floor + BinHeight / 4))
            .With(new Collider2D { IsTrigger = true }, new SetColliderSize(), new Animator(ZoneFlash));
    }

    /// <summary>
    /// Being a record, it compares by value, which Distinct relies on. Tags must differ between
    /// zones, as they are the keys of the coin's value table.
    /// </summary>
    private sealed record Zone(string Tag, int Value, Color Colour);
}
