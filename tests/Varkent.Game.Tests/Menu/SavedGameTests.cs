using System.Text.RegularExpressions;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Rewards;
using Varkent.Game.Weapons;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Menu;

/// <summary>
/// The game starts on the saved game of a player of long standing, written as this version writes it and never
/// written again: every belonging, unlock, setting and cool-down in it must come back as it was, and go back to the
/// disk under the same names.
/// </summary>
public sealed class SavedGameTests : IDisposable
{
    /// <summary>The moment the saved game's cool-downs are measured from: its stamps lie a few hours before.</summary>
    private static readonly DateTimeOffset Now = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    private static readonly string Original = Path.Combine(
        AppContext.BaseDirectory,
        "Menu",
        "SavedGame",
        "profile.json"
    );

    /// <summary>The lobby draws new names at every start of the menu.</summary>
    private static readonly string[] Redrawn =
    [
        "TeamMateName 1",
        "TeamMateName 2",
        "TeamMateName 3",
        "EnemyName 1",
        "EnemyName 2",
        "EnemyName 3",
        "EnemyName 4",
    ];

    private readonly string folder = Directory.CreateTempSubdirectory("varkent-saved-game-").FullName;
    private readonly ProfileFile profile;
    private readonly HeadlessGame game;

    public SavedGameTests()
    {
        File.Copy(Original, Path.Combine(folder, "profile.json"));
        profile = new ProfileFile(folder);
        game = new HeadlessGame(store: profile.Store);
        game.Clock.Now = Now;
        game.Open(SceneIndex.Menu).Run(1);
    }

    public void Dispose()
    {
        profile.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_menu_shows_what_the_player_had_and_every_key_goes_back_to_the_disk_as_it_came()
    {
        var menu = game.Find<Varkent.Game.Menu.MenuManager>();
        // German, his own avatar, his wallet.
        Assert.True(game.Shows("SPIELEN"));
        Assert.Same(menu.RandomSpriteOfPlayers[3], menu.PlayerProfileIcon1.Sprite);
        Assert.True(game.Shows("12345") && game.Shows("678"));

        // The cool-downs run from their stamps: the daily reward a day after 02:05:15, the slot machine two hours
        // after 11:30:25 and the wheel an hour after 11:20:35.
        AssertCountsDown("DAILY", "14:05:15");
        AssertCountsDown("SLOTS", "01:30:25");
        AssertCountsDown("WHEEL", "00:20:35");
        Assert.False(game.CanClick("SLOTS") || game.CanClick("WHEEL") || game.CanClick("CLAIM"));
        // Three days of the third week are claimed.
        game.ClickThrough("DAILY");
        var rewards = game.Find<DailyReward>();
        Assert.Equal("WOCHE 3", rewards.WeekText.Shown);
        Assert.Equal(3, rewards.WeekDayButtons.Count(tile => tile.ClaimedMark.Object.ActiveInScene));
        game.ClickThrough("Close");

        game.ClickThrough("PLAY");
        game.Run(1.5f);
        Assert.True(game.Shows("9 /  20") && game.Shows("5 /  20") && game.Shows("13 /  20"));
        game.ClickThrough("Back", "SPECIAL OPS");
        game.Run(1.5f);
        Assert.True(game.Shows("7 /  20"));
        game.ClickThrough("Back", "STORE");
        foreach (var (tab, count) in new[] { ("GRENADES", 23), ("HELMETS", 21), ("VESTS", 19), ("HEALTH KITS", 22) })
        {
            game.ClickThrough($"{tab} Tab");
            Assert.True(game.Shows($"{count}") && game.Shows("1/2"), $"The store has {tab} wrong.");
        }
        game.ClickThrough("Back", "Settings");
        Assert.Equal(
            (0.3f, 0.6f, 3.5f),
            (menu.MusicSlider.Value, menu.SoundSlider.Value, menu.SensitivitySlider.Value)
        );
        Assert.Equal((0.3f, 0.6f), (menu.MusicAudioSource.Volume, game.World.Audio.ListenerVolume));
        var crosshair = menu.BasicCrossHairScript;
        Assert.All(crosshair.Arms.Append(crosshair.CenterDot), part => Assert.True(part.Toggle.IsOn));
        Assert.Equal((31.5f, 0.25f), (crosshair.CrossHairGapSlider.Value, crosshair.CrossHairScaleSlider.Value));
        game.ClickThrough("CANCEL");

        profile.Dispose();
        var saved = StoreContents.Parse(File.ReadAllBytes(Path.Combine(folder, "profile.json")));
        var given = StoreContents.Parse(File.ReadAllBytes(Original));
        Assert.Equal(given.Ints.Keys.Order(), saved.Ints.Keys.Order());
        Assert.Equal(given.Floats.Keys.Order(), saved.Floats.Keys.Order());
        Assert.Equal(given.Strings.Keys.Order(), saved.Strings.Keys.Order());
        Assert.All(given.Ints, entry => Assert.Equal(entry, KeyValuePair.Create(entry.Key, saved.Ints[entry.Key])));
        Assert.All(given.Floats, entry => Assert.Equal(entry, KeyValuePair.Create(entry.Key, saved.Floats[entry.Key])));
        Assert.All(
            given.Strings.Where(entry => !Redrawn.Contains(entry.Key)),
            entry => Assert.Equal(entry, KeyValuePair.Create(entry.Key, saved.Strings[entry.Key]))
        );
        Assert.All(Redrawn, key => Assert.NotEqual("", saved.Strings[key]));
    }

    [Fact]
    public void The_armoury_holds_the_guns_he_owns_and_the_videos_he_watched_towards_the_others()
    {
        // What he owns, and what he watched towards what he does not.
        int[] owned = [2, 4, 6, 8, 9, 12, 13, 14, 18, 19, 26, 27, 29, 33, 34, 35];
        var watched = new Dictionary<int, int>
        {
            [3] = 2,
            [10] = 4,
            [11] = 5,
            [15] = 1,
            [16] = 2,
            [17] = 3,
            [20] = 2,
            [21] = 7,
            [22] = 6,
            [23] = 13,
            [28] = 1,
            [36] = 1,
            [37] = 2,
            [38] = 3,
            [39] = 1,
            [40] = 4,
        };
        var catalogue = game.Find<Varkent.Game.Menu.MenuManager>().GunsUnlockManager;
        game.ClickThrough("WEAPONS");
        List<int> seen = [];
        Armoury.ShowEachGun(
            game,
            number =>
            {
                if (Armoury.FreeGuns.Contains(number))
                    return;
                seen.Add(number);
                var paid = Assert.Single(Armoury.PaidGuns, paid => paid.Gun == number);
                if (owned.Contains(number))
                    Assert.True(catalogue.SelectButton.Active && !catalogue.BuyButton.Active, $"Gun {number}");
                else
                    // He plays in German.
                    Assert.True(game.Shows($"{watched[number]} / {paid.Videos}\nGRATIS HOLEN"), $"Gun {number}");
            }
        );
        Assert.Equal(owned.Concat(watched.Keys).Order(), seen.Order());
    }

    [Fact]
    public void A_match_begun_from_the_menu_plays_with_his_gun_his_belongings_his_settings_and_his_buttons()
    {
        game.World.Input.TouchMode = true;
        game.ClickThrough("PLAY", "SHIPMENT", "START");
        game.RunUntil(() => game.Scene.Index == SceneIndex.Shipment, 10);
        game.Run(1);
        var match = game.Match;
        // Nine levels of the dock are won, so the tenth is the one offered.
        Assert.Equal((GameMode.Shipment, 9), (game.World.Store.Mode, match.CurrentLevel));
        // He last looked at a T86 skin he does not own, so he carries the Ak47 skin he bought.
        Assert.Equal((int)WeaponSlot.Ak47, match.PlayerWeapons.CurrentWeapon);
        Assert.False(game.Find<CutSceneManager>().CutScene.Active);
        // Helmets, vests, health kits and grenades, on their buttons.
        Assert.All(["21", "19", "22", "23"], count => Assert.True(game.Shows(count), $"Nothing reads {count}."));

        var look = game.Find<SmoothMouseLook>();
        Assert.Equal((3.5f, false), (look.Sensitivity, look.AutoFireBool));
        Assert.Equal((0.3f, 0.6f), (match.MusicAudioSource.Volume, game.World.Audio.ListenerVolume));
        var crosshair = game.Find<BasicCrossHairGameMode>();
        Assert.True(crosshair.CenterDot.Active && crosshair.Right.Active && crosshair.Bottom.Active);
        Assert.Equal(-2 * 31.5f, crosshair.CrossHairGap.SizeDelta.X, 0.5f);
        Assert.Equal(0.25f, crosshair.Top.Transform.LocalScale.X, 0.001f);

        var screen = game.World.ScreenSize;
        Assert.True(Vector2.Distance(screen * new Vector2(0.5f, 0.5f), game.Widget<Widget>("Jump").ScreenPosition) < 1);
        Assert.True(
            Vector2.Distance(screen * new Vector2(0.25f, 0.75f), game.Widget<Widget>("Reload").ScreenPosition) < 1
        );
    }

    /// <summary>The tile counts down from what its stamp leaves at the start, less the second the menu has run.</summary>
    private void AssertCountsDown(string tile, string atStart)
    {
        var left = TimeSpan.Parse(atStart) - (game.Clock.Now - Now);
        string state = game.Widget<UiButton>(tile)
            .Object.GetAllInChildren<UiText>()
            .Last(text => text.Object.ActiveInScene)
            .Text;
        Assert.Matches(new Regex(@"^\d\d:\d\d:\d\d$"), state);
        Assert.InRange(TimeSpan.Parse(state), left - TimeSpan.FromSeconds(2), left + TimeSpan.FromSeconds(1));
    }
}
