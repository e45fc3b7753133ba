/*
 * Takes a new player through the menu on a headless game: the numbers a fresh profile gets, the
 * guided first clicks, the pay and unlock of the first mission, and the pages that open a single
 * time. Tests of a fresh profile open a scene directly, while the others pass their numbers
 * through Open. Store and Wallet read the store of the running world, so the assertions see what
 * the menu and the match have written there.
 */
using Varkent.Harness.Autoplay;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Menu;

public sealed class FirstRunTests : MenuTest
{
    [Fact]
    public void A_new_player_is_equipped_and_can_only_follow_the_pointers()
    {
        Game.Open(SceneIndex.Menu).Run(3.5f);
        Assert.Equal((500, 10), Wallet);
        Assert.Equal(
            (0.5f, 1, 2),
            (Store.GetFloat(Keys.Music), Store.GetFloat(Keys.Sound), Store.GetFloat(Keys.Sensitivity))
        );
        // Gun 5 is one of those the armoury lists as free, so the new player has a weapon without
        // having bought one.
        Assert.Equal(5, Store.MatchGun);
        var menu = Game.Find<Varkent.Game.Menu.MenuManager>();
        Assert.All(
            menu.ConsumableOf(Varkent.Game.Menu.StoreItem.Grenades).Counters,
            count => Assert.Equal("3", count.Text)
        );

        foreach (string step in new[] { "PLAY", "SHIPMENT", "START" })
        {
            // Buttons on canvases of another sort order are left out, so they may stay clickable.
            // On the base canvas exactly one button may answer at each step, which is how the
            // player is kept on the path.
            var clickable = Game
                .ShownWidgets.OfType<UiButton>()
                .Where(button => button.Canvas!.SortOrder == 0)
                .Where(Game.CanClick);
            Assert.Equal(step, Assert.Single(clickable).Object.Name);
            Game.ClickThrough(step);
        }
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.Shipment);
    }

    [Fact]
    public void A_new_players_profile_holds_the_first_numbers_under_their_own_names()
    {
        Game.Open(SceneIndex.Menu).Run(1);
        // The keys below are spelled out and not taken from Keys, so a constant that changes its
        // text fails here before it cuts players off from their saved numbers.
        var ints = Store.Snapshot().Ints;
        var floats = Store.Snapshot().Floats;
        (string Key, int Value)[] counts =
        [
            ("TotalCoin", 500),
            ("TotalCash", 10),
            ("Grenade", 3),
            ("ArmorVest", 3),
            ("ArmorHelmet", 2),
            ("HealthKit", 2),
            ("Autofire", 1),
            ("CenterDotPref", 1),
            ("RightPref", 1),
            ("LeftPref", 1),
            ("ButtomPref", 1),
            ("TopPref", 1),
            ("Mode1LevelUnlock", 0),
            ("Mode2LevelUnlock", 0),
            ("Mode3LevelUnlock", 0),
            ("IsFirtsTime", 1),
            ("Week", 1),
            ("WeekDay", 1),
        ];
        // A missing key reads as -1, which no entry expects. Without that, an absent
        // Mode1LevelUnlock would pass for its expected 0.
        Assert.All(counts, entry => Assert.Equal(entry.Value, ints.GetValueOrDefault(entry.Key, -1)));
        (string Key, float Value)[] settings =
        [
            ("Music", 0.5f),
            ("Sound", 1),
            ("Sensitivity", 2),
            ("CrossHairgapPref", 25.703f),
            ("CrossHairScaleSliderPref", 0.1801354f),
        ];
        Assert.All(settings, entry => Assert.Equal(entry.Value, floats.GetValueOrDefault(entry.Key, -1)));
        // These two are checked for absence and not for a value, because a read that falls back to
        // 0 could not tell a missing key from a stored zero.
        Assert.False(ints.ContainsKey("Mode4LevelUnlock") || ints.ContainsKey("Mode"));
    }

    [Fact]
    public void Defaults_never_refill_what_has_been_used_up()
    {
        // A stored 0 is a value like another: defaults may fill in missing keys only, or a player
        // could restart to get grenades and coins back.
        Open((Keys.Grenade, 0), (Keys.TotalCoin, 0));
        Assert.Equal((0, 0), (Store.GetInt(Keys.Grenade), Wallet.Coins));
    }

    [Fact]
    public void The_first_mission_pays_and_unlocks_the_second_across_a_restart()
    {
        Game.Open(SceneIndex.Boot);
        Game.RunUntil(() => Game.CanClick("TAP TO PLAY"), 40);
        Game.Click("TAP TO PLAY");
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.Menu);
        Game.Run(1);
        Game.ClickThrough("PLAY", "SHIPMENT", "START");
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.Shipment);
        new Autoplayer(Game, 1).Play();
        Game.RunUntil(() => Game.CanClick("HOME"));
        Game.Click("HOME");
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.Menu);
        // 500 is what a new profile starts with, so anything above it was earned in the mission.
        Assert.True(Wallet.Coins > 500);

        // The second game gets a new store built from a snapshot and shares no world with the
        // first, so coins and unlocks can reach it only through stored values.
        var restarted = new HeadlessGame(store: new KeyValueStore(Store.Snapshot()));
        restarted.Open(SceneIndex.Menu).Run(1);
        Assert.True(restarted.Shows($"{Wallet.Coins}"));
        restarted.ClickThrough("PLAY", "SHIPMENT", "START");
        // Levels are stored from zero, so 1 is the second mission, and it is offered without a
        // click on a level.
        Assert.Equal(1, restarted.World.Store.GetInt(Keys.Level(GameMode.Shipment)));
    }

    [Fact]
    public void After_the_first_mission_the_gun_page_opens_once_and_leads_to_the_second()
    {
        var menu = Open((Keys.LevelUnlock(GameMode.Shipment), 1), (Keys.IsFirstTime1, 0));
        Assert.False(Game.CanClick("Back"));
        Assert.Same(menu.GameObjects.ModeCard.Object, menu.MainMenuPanel.Object.Parent!.Children[^1]);
        Game.ClickThrough("SELECT");
        Assert.False(Game.CanClick("EGYPT"));
        Game.ClickThrough("SHIPMENT", "START");
        Assert.Equal((GameMode.Shipment, 1), (Store.Mode, Store.GetInt(Keys.Level(GameMode.Shipment))));

        // The profile is not reset here. That the main menu's WEAPONS button now answers shows
        // that the gun page does not open a second time.
        Game.Open(SceneIndex.Menu).Run(1);
        Assert.True(Game.CanClick("WEAPONS"));
    }

    [Fact]
    public void Finishing_a_mode_reopens_its_levels_once()
    {
        // The mark lives in the world's MatchState and not in the profile, so it has to be set
        // before the menu opens and looks for it.
        Game.World.State<MatchState>().MarkFinished(GameMode.Zombie);
        var menu = Open((Keys.Mode, 4), (Keys.LevelUnlock(GameMode.Zombie), 20));
        Assert.True(menu.Mode4LevelPanel.Active);
        Assert.False(Game.CanClick("START"));
        // This Open passes no numbers and sets no new mark, so landing on the main panel shows
        // that the first opening used the mark up.
        Assert.True(Open().MainMenuPanel.Active);
    }
}
