/*
 * Checks the level lists: how a map's card counts levels won, which cells are won, open or locked,
 * and which level START stores before the map loads. The unlock number of a mode is both the count
 * of levels won and the zero-based index of the next one, while the cells are labelled from 1. Two
 * further tests cover Esc as the way back through the pages and a profile filled with senseless
 * numbers.
 */
using Varkent.Content.Screens;
using Varkent.Game.Menu;

namespace Varkent.Game.Tests.Menu;

public sealed class LevelListTests : MenuTest
{
    [Theory]
    [InlineData("PLAY", "STORE CELL", GameMode.StoreCell, SceneIndex.StoreCell)]
    [InlineData("SPECIAL OPS", "ZOMBIE", GameMode.Zombie, SceneIndex.Zombie)]
    public void An_earlier_level_is_selected_first_and_then_played(string page, string card, GameMode mode, int scene)
    {
        var menu = Open((Keys.LevelUnlock(mode), 7));
        Game.ClickThrough(page);
        Game.Run(1.5f);
        // Seven levels won of 20 are 35 percent.
        Assert.True(Game.Shows("7 /  20") && Game.Shows("35"));

        // The cell labelled 6 has index 5, which is what the store must hold afterwards. Level
        // index 7 would be the next new one, so this is a replay.
        Game.ClickThrough(card, "6", "START");
        Assert.Equal((mode, 5), (Store.Mode, Store.GetInt(Keys.Level(mode))));
        Assert.True(menu.LoadingPanel.Active && Game.Shows(card));
        Game.Run(2);
        // After two seconds the menu scene must still be there behind the loading panel; the map
        // has three more seconds to appear.
        Assert.Equal(SceneIndex.Menu, Game.Scene.Index);
        Game.RunUntil(() => Game.Scene.Index == scene, 3);
    }

    /// <summary>A level won shows three stars in its cell, so a star beside the card's count would read as stars won.</summary>
    [Fact]
    public void A_maps_card_counts_its_levels_won_beside_a_tick_not_a_star()
    {
        Open((Keys.LevelUnlock(GameMode.Shipment), 1));
        Game.ClickThrough("PLAY");
        Game.Run(1.5f);
        // Single also requires that no other card shows this count, which holds because only
        // Shipment has a level won.
        var count = Game.ShownWidgets.OfType<UiText>().Single(text => text.Text == "1 /  20");
        var card = count.Object.GetInParent<UiButton>()!;
        var marks = card.Object.GetAllInChildren<UiImage>().Select(image => image.Sprite).ToList();
        Assert.Contains(Icons.Check, marks);
        Assert.DoesNotContain(Icons.Star, marks);
    }

    [Fact]
    public void A_locked_level_cannot_be_started_and_reused_cells_show_their_own_state()
    {
        Open((Keys.LevelUnlock(GameMode.Egypt), 2));
        // With two levels won, indices 0 and 1 are done and 2 is open. The label 4 is index 3, the
        // first locked one.
        Game.ClickThrough("PLAY", "EGYPT", "4");
        Assert.False(Game.CanClick("START"));

        // Three drags to the left and four to the right: the list is moved out and brought back to
        // its start. Cells are reused on the way, so each one must be checked after every drag for
        // marks left over from the level it showed before.
        foreach (float towards in new[] { 0, 0, 0, 1280, 1280, 1280, 1280 })
        {
            Game.Drag(new(640, 380), new(towards, 380));
            Game.Run(0.5f);
            foreach (var cell in Game.Scene.All<Cell>())
            {
                Assert.Equal($"{cell.Index + 1}", cell.Message.Text);
                // For two levels won: indices 0 and 1 have both star rows active, index 2 only the
                // unfilled row, and from index 3 on only the lock.
                Assert.Equal(
                    (cell.Index < 2, cell.Index <= 2, cell.Index > 2),
                    (cell.FilledLevelStars.Active, cell.UnFilledLevelStars.Active, cell.LockImage.Active)
                );
            }
        }
        Game.Click("START");
        // The list is back at the first level, whose index is 0. HasKey is needed because a key
        // never written could read as 0 too.
        Assert.True(Store.HasKey(Keys.Level(GameMode.Egypt)) && Store.GetInt(Keys.Level(GameMode.Egypt)) == 0);
    }

    [Fact]
    public void With_every_level_done_the_step_back_is_to_the_last_level()
    {
        Open((Keys.LevelUnlock(GameMode.Egypt), 20));
        Game.ClickThrough("PLAY", "EGYPT");
        Assert.False(Game.CanClick("START"));
        // With all 20 won, the selection stands past the last level. Next Level must not move it
        // further, as a single Previous Level has to land on index 19.
        Game.ClickThrough("Next Level", "Previous Level", "START");
        Assert.Equal(19, Store.GetInt(Keys.Level(GameMode.Egypt)));
    }

    [Theory]
    [InlineData("PLAY", "SHIPMENT")]
    [InlineData("SPECIAL OPS", "TEAM DEATH MATCH")]
    [InlineData("WEAPONS", "Tech MDR", "Buy")]
    [InlineData("STORE")]
    [InlineData("Settings", "Resolution")]
    [InlineData("Feedback")]
    [InlineData("Share")]
    public void Esc_goes_back_one_step_at_a_time_and_then_asks_to_quit(params string[] clicks)
    {
        var menu = Open();
        Game.ClickThrough(clicks);
        for (int presses = 0; !menu.QuitPanel.Active; presses++)
        {
            // Checked before each press, so one press more than there were clicks is allowed:
            // after three clicks, three to go back and a fourth to ask about quitting.
            Assert.True(presses <= clicks.Length);
            Game.Press(Key.Escape);
            Game.Run(0.5f);
        }
        Assert.False(Game.Application.HasQuit);
        Game.Click("YES");
        Assert.True(Game.Application.HasQuit);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    [InlineData(int.MaxValue)]
    public void A_profile_full_of_nonsense_still_leads_into_a_match(int nonsense)
    {
        var modes = Enum.GetValues<GameMode>().Where(mode => mode.HasLevels).ToArray();
        Game.OpenMenu(store =>
        {
            // The constants are collected by reflection, so a key added to Keys is covered without
            // a change here. Keys built per mode or per gun are not fields and are added by hand.
            string[] keys =
            [
                .. typeof(Keys).GetFields().Select(key => (string)key.GetValue(null)!),
                .. modes.Skip(1).SelectMany(mode => new[] { Keys.Level(mode), Keys.LevelUnlock(mode) }),
                .. GunVariants.All.Select(gun => gun.VideoKey),
            ];
            foreach (string key in keys)
                store.SetInt(key, nonsense);
            // An integer cannot stand for a broken float, so NaN is written to these two
            // separately, after the loop that also covers their keys.
            store.SetFloat(Keys.Sound, float.NaN);
            store.SetFloat(Keys.Sensitivity, float.NaN);
        });
        Game.World.Input.TouchMode = true;
        // The coins are paid on top of the nonsense. At int.MaxValue a sum that wrapped round
        // would turn negative and fail the wallet check below, which then asks for at least 200;
        // at -1 it asks for 199.
        Game.ClickThrough("Settings", "SAVE", "STORE", RewardCodes.FreeCoin, RewardCodes.Vest, "Back");
        Game.ClickThrough("WEAPONS", "M4", "Watch Video", "M5", "SELECT", "STORE CELL", "Previous Level", "START");
        Game.RunUntil(() => Game.Scene.Index == SceneIndex.StoreCell);
        Game.Run(1);
        // The free coins are paid onto what there was, a debt included.
        Assert.True(Wallet.Coins >= Math.Min(nonsense, 0) + 200);
        // One NaN or infinity makes the whole sum non-finite, so a single check covers both
        // numbers.
        Assert.True(float.IsFinite(Store.GetFloat(Keys.Sensitivity) + Game.World.Audio.ListenerVolume));
    }
}
