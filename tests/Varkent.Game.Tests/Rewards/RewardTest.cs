using Varkent.Game.Online;
using Varkent.Game.Rewards;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Rewards;

/// <summary>The timed rewards on the headless clock, which a test may turn forward between runs of the game.</summary>
public abstract class RewardTest
{
    /// <summary>What a player calls more than one of each kind of prize.</summary>
    private static readonly Dictionary<string, string> Plurals = new()
    {
        [Keys.TotalCoin] = "COINS",
        [Keys.TotalCash] = "GOLD",
        [Keys.Grenade] = "GRENADES",
        [Keys.HealthKit] = "HEALTH KITS",
        [Keys.ArmorVest] = "ARMOR VESTS",
        [Keys.ArmorHelmet] = "ARMOR HELMETS",
    };

    /// <summary>Whatever the wheel, the reels and the cards can pay into.</summary>
    protected static readonly string[] PrizeKinds =
    [
        Keys.TotalCoin,
        Keys.TotalCash,
        Keys.Grenade,
        Keys.ArmorVest,
        Keys.ArmorHelmet,
        Keys.HealthKit,
    ];

    protected HeadlessGame Game { get; private set; } = new();
    protected KeyValueStore Store => Game.World.Store;
    protected DailyReward Rewards => Game.Find<DailyReward>();
    protected (int Coins, int Gold) Wallet => (Store.GetInt(Keys.TotalCoin), Store.GetInt(Keys.TotalCash));

    /// <summary>The time service of the run under way; it can be cut off and put back.</summary>
    protected Reachability Service { get; private set; } = null!;

    protected RewardTest() => Service = Reachability.Of(Game);

    /// <summary>Opens the menu of a player who has won the two levels of the dock that the daily reward asks for.</summary>
    protected void OpenMenu(Action<KeyValueStore>? prepare = null) =>
        Game.OpenMenu(store =>
        {
            store.SetInt("Mode1LevelUnlock", 2);
            prepare?.Invoke(store);
        });

    /// <summary>Quits, and starts the game again on the same profile when the service's clock reads that moment.</summary>
    protected void RestartAt(DateTimeOffset moment, int seed = 1) =>
        Restart(new KeyValueStore(Store.Snapshot()), moment, seed);

    /// <summary>Starts the game again on that profile when the service's clock reads that moment.</summary>
    protected void Restart(KeyValueStore profile, DateTimeOffset moment, int seed = 1)
    {
        Game = new HeadlessGame(seed, profile);
        Game.Clock.Now = moment;
        Service = Reachability.Of(Game);
    }

    /// <summary>The state text on top of a menu tile: its time left, or what it waits for.</summary>
    protected string TileState(string tile) =>
        Game.Widget<UiButton>(tile).Object.GetAllInChildren<UiText>().Last(text => text.Object.ActiveInScene).Text;

    /// <summary>How a card names a prize of that many under that profile key: "300 COINS".</summary>
    protected static string Named(string key, int amount) => $"{amount} {Plurals[key]}";

    /// <summary>The tile counts down the cool-down's length from that moment, to within a second or two.</summary>
    protected void AssertTileCountsFrom(string tile, DateTimeOffset start, TimeSpan length)
    {
        var left = length - (Game.Clock.Now - start);
        string state = TileState(tile);
        Assert.True(TimeSpan.TryParseExact(state, @"hh\:mm\:ss", null, out var shown), $"{tile} reads {state}.");
        Assert.InRange(shown, left - TimeSpan.FromSeconds(2), left + TimeSpan.FromSeconds(1));
    }

    /// <summary>Every wallet on screen reads what the profile holds.</summary>
    protected void AssertWalletsShowProfile()
    {
        var menu = Game.Find<Varkent.Game.Menu.MenuManager>();
        string coins = $"{Wallet.Coins}",
            gold = $"{Wallet.Gold}";
        var shown = Game.ShownWidgets.Select(widget => widget.Object.Get<WalletReadout>()).OfType<WalletReadout>();
        foreach (var readout in shown)
            Assert.Equal((coins, gold), (readout.TotalCoinText.Text, readout.TotalCashText.Text));
        if (menu.TotalCoinText.Object.ActiveInScene)
            Assert.Equal((coins, gold), (menu.TotalCoinText.Text, menu.TotalCashText.Text));
    }

    /// <summary>Passes requests on to the game's own time service while it is up.</summary>
    protected sealed class Reachability(ITimeService service) : ITimeService
    {
        public bool IsDown { get; set; }

        /// <summary>While set, the service answers this instead of the time.</summary>
        public string? Answer { get; set; }

        public static Reachability Of(HeadlessGame game)
        {
            var cut = new Reachability(game.World.Service<ITimeService>());
            game.World.Provide<ITimeService>(cut);
            return cut;
        }

        public Task<string?> Ask(string url, IReadOnlyDictionary<string, string> headers, CancellationToken cancel) =>
            IsDown || Answer is not null ? Task.FromResult(IsDown ? null : Answer) : service.Ask(url, headers, cancel);
    }
}
