using Varkent.Game.Soldiers;
using Varkent.Game.Zombies;
using Varkent.Harness.Hosting;
using static Varkent.Game.Zombies.ZombieKinds;

namespace Varkent.Game.Tests.Match;

/// <summary>
/// A match is decided some seconds before its panel opens. The player who closes the game in that time starts again
/// on the profile that reached the disk, and finds the result in it.
/// </summary>
public sealed class QuitBeforeThePanelTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("varkent-result-").FullName;
    private ProfileFile profile;
    private HeadlessGame game;

    public QuitBeforeThePanelTests()
    {
        profile = new ProfileFile(folder);
        game = new HeadlessGame(store: profile.Store);
    }

    private KeyValueStore Store => game.World.Store;

    public void Dispose()
    {
        profile.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    // Mode, and the seconds between the last kill and the quit.
    [Theory]
    [InlineData(GameMode.Shipment, 0)]
    [InlineData(GameMode.Shipment, 1)]
    [InlineData(GameMode.Shipment, 4.9f)]
    [InlineData(GameMode.Zombie, 0)]
    [InlineData(GameMode.Zombie, 1)]
    [InlineData(GameMode.Zombie, 4.9f)]
    public void A_level_won_and_left_before_its_panel_is_cleared_and_paid_once(GameMode mode, float quitAfter)
    {
        var (unlockKey, page, card, level) = LevelList(mode);
        Store.SetInt(unlockKey, level);
        int kills = mode == GameMode.Zombie ? KillEveryZombie(level, won: true) : KillEverySoldier(level, won: true);
        QuitAfter(quitAfter, game.Match.LevelCompletePanel.Panel);

        // A new player's 500 coins and 10 gold, and each kill's 20 coins, with 1 gold for every 2 coins.
        Assert.Equal((500 + 20 * kills, 10 + 10 * kills), Wallet());
        Assert.Equal(level + 1, Store.GetInt(unlockKey));
        var menu = game.OpenMenu();
        Assert.Equal($"{500 + 20 * kills}", menu.TotalCoinText.Text);
        // The second level won brings the first daily reward, which is put aside for later.
        if (game.CanClick("CLAIM"))
            game.ClickThrough("Close");
        // The cells are numbered from 1: the one after the level played is open, the one after that is not.
        game.ClickThrough(page, card, $"{level + 2}");
        Assert.True(game.CanClick("START"), "The next level is still locked.");
        game.ClickThrough($"{level + 3}");
        Assert.False(game.CanClick("START"));
    }

    // Mode, and the seconds between the revive refused and the quit.
    [Theory]
    [InlineData(GameMode.Shipment, 0)]
    [InlineData(GameMode.Shipment, 1)]
    [InlineData(GameMode.Shipment, 2.9f)]
    [InlineData(GameMode.Zombie, 0)]
    [InlineData(GameMode.Zombie, 1)]
    [InlineData(GameMode.Zombie, 2.9f)]
    public void A_level_lost_and_left_before_its_panel_is_paid_once_and_unlocks_nothing(GameMode mode, float quitAfter)
    {
        var (unlockKey, _, _, level) = LevelList(mode);
        Store.SetInt(unlockKey, level);
        int kills = mode == GameMode.Zombie ? KillEveryZombie(level, won: false) : KillEverySoldier(level, won: false);
        Assert.True(kills > 0);
        game.Wound(0);
        game.RunUntil(() => game.CanClick("NO THANKS"));
        game.Click("NO THANKS");
        game.Step();
        QuitAfter(quitAfter, game.Match.LevelFailedPanel.Panel);

        // A lost level pays 10 coins a kill, and 1 gold for every 3 coins, on a new player's 500 and 10.
        Assert.Equal((500 + 10 * kills, 10 + 10 * kills / 3), Wallet());
        Assert.Equal(level, Store.GetInt(unlockKey));
    }

    // Whether the player's side is ahead when the clock runs out, and the seconds before the quit.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(true, 1)]
    [InlineData(true, 4.9f)]
    [InlineData(false, 0)]
    [InlineData(false, 4.9f)]
    public void A_deathmatch_left_before_its_score_card_is_paid_once(bool ahead, float quitAfter)
    {
        var waves = game.StartMatch(GameMode.TeamDeathmatch).Waves;
        game.RunUntil(() => game.Scene.All<NPC>().Count == 7);
        var enemies = game.Enemies;
        var mates = game.Scene.All<NPC>().Where(soldier => soldier.Tuning.IAmPlayerFriend).ToList();
        int playerKills = ahead ? 3 : 1,
            matesLost = ahead ? 1 : 2;
        foreach (var enemy in enemies.Take(playerKills))
            game.Kill(enemy);
        foreach (var mate in mates.Take(matesLost))
            mate.GetHit(10_000, enemies[3].Transform);
        game.Step(2);
        waves.TimeRemaining = 0.01f;
        game.RunUntil(() => waves.IsDecided, 1);
        Assert.Equal(ahead ? "VICTORY" : "DEFEAT", game.Match.VictoryOrDefeat.Text);
        QuitAfter(quitAfter, game.Match.ScoreCardPanel);

        // Each team mate's death pays 2 coins for every kill the player has made by then, and half as much gold.
        int coins = 2 * playerKills * matesLost;
        Assert.Equal((500 + coins, 10 + coins / 2), Wallet());
    }

    /// <summary>Where the mode's levels are listed, and the level played, which the player has reached but not won.</summary>
    /// <remarks>The first zombie level looses no creatures, which could strike the player while the test waits.</remarks>
    private static (string UnlockKey, string Page, string Card, int Level) LevelList(GameMode mode) =>
        mode == GameMode.Zombie
            ? ("Mode4LevelUnlock", "SPECIAL OPS", "ZOMBIE", 0)
            : ("Mode1LevelUnlock", "PLAY", "SHIPMENT", 2);

    private (int Coins, int Gold) Wallet() => (Store.GetInt("TotalCoin"), Store.GetInt("TotalCash"));

    /// <summary>Plays the level to its last kill, or leaves one soldier standing, and gives the kills made.</summary>
    private int KillEverySoldier(int level, bool won)
    {
        game.StartMatch(GameMode.Shipment, level);
        var waves = game.Waves;
        int kills = 0;
        while (true)
        {
            bool isLastWave = waves.WaveCount == waves.TotalWaves;
            int spared = isLastWave && !won ? 1 : 0;
            if (isLastWave && waves.AliveEnemies <= spared)
                break;
            foreach (var soldier in game.Enemies.Skip(spared))
            {
                game.Kill(soldier);
                kills++;
            }
            game.Step();
        }
        return kills;
    }

    private int KillEveryZombie(int level, bool won)
    {
        game.StartZombies(level, [Simple, Crawl], [Heavy, Simple]);
        int kills = won ? 4 : 3;
        for (int i = 0; i < kills; i++)
            game.Slay(game.Meet<Zombie>());
        if (!won)
            game.Meet<Zombie>();
        game.Step();
        return kills;
    }

    /// <summary>
    /// Lets the seconds pass with the panel still to come, then quits as the window's close or a terminate signal does,
    /// and starts again on what is in the folder.
    /// </summary>
    private void QuitAfter(float seconds, SceneObject panel)
    {
        game.Run(seconds);
        Assert.False(panel.ActiveInScene, "The panel came before the quit.");
        game.Application.Quit();
        profile.Dispose();
        profile = new ProfileFile(folder);
        game = new HeadlessGame(store: profile.Store);
    }
}
