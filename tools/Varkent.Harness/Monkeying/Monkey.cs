/*
 * Plays the game blindly from a seed, while a Watchdog notes what goes wrong. The constructor
 * fills two tables of actions, one for menus and one for fights, and opens the boot scene. Play
 * then loops: it picks an action from the table that suits the moment, lets some frames pass and
 * asks the Watchdog whether to go on. All choices draw on one SeededRandom, so an added or
 * reordered draw changes everything that a seed does after it.
 */
using Varkent.Game.Match;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Monkeying;

/// <summary>Presses, drags, types, pauses, resizes and leaves at random, all over the game.</summary>
public sealed class Monkey
{
    private static readonly Vector2[] WindowSizes =
    [
        new(1280, 720),
        new(1920, 1080),
        new(1024, 768),
        new(2560, 1080),
        new(640, 480),
    ];
    private static readonly Key[] AnyKeys = Enum.GetValues<Key>();
    /// <summary>
    /// W fills three of the ten places, so it comes up more often than the other keys.
    /// </summary>
    private static readonly Key[] FightKeys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Shift,
        Key.Space,
        Key.MouseLeft,
        Key.MouseRight,
    ];

    private readonly SeededRandom random;
    private readonly Action[] inMenus;
    private readonly Action[] inFights;
    private readonly Watchdog watchdog;

    /// <summary>An odd seed plays as a newcomer, an even one with a full purse and every level open.</summary>
    public Monkey(int seed)
    {
        random = new SeededRandom(seed);
        // Logged errors must not throw here: they stay in Game.Errors, where the Watchdog turns
        // them into findings.
        Game = new HeadlessGame(seed) { ThrowsOnError = false };
        // Made before any scene opens, since it counts time and scenes from the frames it hears.
        watchdog = new Watchdog(Game);
        inMenus = Weighted(
            (40, PressAControl),
            (4, ClickAnywhere),
            (4, DragAnywhere),
            (5, TapAKey),
            (1, Type),
            (1, Scroll),
            (1, Resize),
            (1, LoseFocus),
            (6, Idle)
        );
        // Weights are shares of the table's sum: HoldOrRelease fills 50 of 121 places here,
        // PressAControl only 1, against 40 of 63 in menus.
        inFights = Weighted(
            (1, PressAControl),
            (3, ClickAnywhere),
            (3, DragAnywhere),
            (20, TapAKey),
            (50, HoldOrRelease),
            (30, Turn),
            (1, Resize),
            (1, LoseFocus),
            (12, Idle)
        );
        Game.World.Input.TouchMode = random.Chance(0.3f);
        if (seed % 2 == 0)
            BecomeAVeteran();
        Game.Open(SceneIndex.Boot);
    }

    public HeadlessGame Game { get; }
    public IReadOnlyCollection<string> Findings => watchdog.Findings;
    public IReadOnlyList<int> ScenesVisited => watchdog.ScenesVisited;

    /// <summary>
    /// Each read draws anew, so the two ends of a drag differ.
    /// </summary>
    private Vector2 AnyPoint => Game.World.ScreenSize * new Vector2(random.Value, random.Value);

    /// <summary>Stops early at the first finding, since what follows one proves little.</summary>
    public void Play(float minutes)
    {
        // This is game time, and it includes the frames that an action such as Idle steps through
        // by itself.
        while (watchdog.Seconds < minutes * 60 && Findings.Count == 0)
        {
            // A paused match has a time scale of 0 and so gets the menu table, which mostly
            // presses controls.
            bool fighting = Game.World.Time.Scale > 0 && Game.Scene.All<GameManager>().Count > 0;
            random.Pick(fighting ? inFights : inMenus)();
            Game.Step(random.Range(1, 12));
        }
    }

    private static Action[] Weighted(params (int Weight, Action Act)[] table) =>
        [.. table.SelectMany(row => Enumerable.Repeat(row.Act, row.Weight))];

    private void BecomeAVeteran()
    {
        // The store belongs to the World, not to the menu scene, so these values are in place when
        // the constructor opens Boot.
        var store = Game.Open(SceneIndex.Menu).World.Store;
        store.SetInt(Keys.TotalCoin, 40_000);
        store.SetInt(Keys.TotalCash, 20_000);
        foreach (var mode in Enum.GetValues<GameMode>().Where(mode => mode.HasLevels))
            store.SetInt(Keys.LevelUnlock(mode), random.Range(2, GameModes.LevelCount + 1));
    }

    private void PressAControl()
    {
        // With nothing to click the turn is spent idle, and Play still steps on.
        if (Game.Scene.All<UiControl>().Where(Game.CanClick).ToList() is { Count: > 0 } controls)
            Game.ClickAt(random.Pick(controls).ScreenRect.Center);
    }

    private void ClickAnywhere() => Game.ClickAt(AnyPoint);

    private void DragAnywhere() => Game.Drag(AnyPoint, AnyPoint, random.Range(1, 20));

    private void TapAKey() => Game.Press(random.Pick(AnyKeys));

    private void HoldOrRelease()
    {
        // A key stays down after the turn that pressed it, so W with Shift can come from two
        // separate picks.
        var key = random.Pick(FightKeys);
        Game.Post(Game.World.Input.Held(key) ? new InputEvent.KeyUp(key) : new InputEvent.KeyDown(key));
    }

    private void Turn() => Game.MoveMouseBy(new Vector2(random.Range(-400f, 400), random.Range(-60f, 60)));

    private void Type() => Game.Type(random.Pick<string>(["hello", "{0}<b>", "привет 日本", "\"&=\n"]));

    private void Scroll() => Game.Post(new InputEvent.Wheel(random.Range(-5f, 5)));

    private void Resize() => Game.World.ScreenSize = random.Pick(WindowSizes);

    private void LoseFocus() => Game.Post(new InputEvent.FocusLost());

    private void Idle() => Game.Step(random.Range(15, 90));
}
