/*
 * Tests the boot scene: its loading text, the tap that lets the player into the menu, the quick
 * boot that skips the tap, and the notice shown when the saved game is in trouble. Launch options
 * are set before the boot scene is opened, while trouble may be set at any time and is then
 * watched for on the screen. Time is moved on by hand, so the waits are game seconds.
 */
using Varkent.Game.Boot;
using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Boot;

public sealed class BootTests
{
    private readonly HeadlessGame game = new();

    [Theory]
    [InlineData("click")]
    [InlineData("touch")]
    [InlineData("enter")]
    public void The_menu_is_let_in_only_by_a_tap_which_is_offered_after_thirty_seconds(string how)
    {
        game.World.Input.TouchMode = how == "touch";
        game.Open(SceneIndex.Boot);
        // Stops half a second short of the limit, and the next run goes half a second past it, so
        // the offer is pinned to within a second.
        game.Run(LevelLoader.LoadingSeconds - 0.5f);
        Assert.False(game.CanClick("TAP TO PLAY"));
        game.Run(1);
        Assert.True(game.CanClick("TAP TO PLAY"));
        // Ten more seconds without a tap must not open the menu.
        game.Run(10);
        Assert.Equal(SceneIndex.Boot, game.Scene.Index);

        if (how == "enter")
            game.Press(Key.Enter);
        else
            game.Click("TAP TO PLAY");
        game.Step();
        Assert.True(game.World.IsSuspended, "The app-open ad is not shown.");
        game.WaitOutAd();
        game.RunUntil(() => game.Scene.Index == SceneIndex.Menu, 2);
        // Compares the whole list, so the event must be logged once and no other with it.
        Assert.Equal(["firstloadingcomplete"], game.AnalyticsEvents);
    }

    [Fact]
    public void Each_sentence_is_shown_once_in_turn_and_the_text_comes_alive_for_the_last_four()
    {
        game.Open(SceneIndex.Boot);
        var loader = game.Find<LevelLoader>();
        var animator = loader.LoadingShowText.Object.Require<Animator>();
        var sentences = loader.LoadingText;
        // Takes the last frame's length off the clock, so that the times below count from the
        // beginning of that frame.
        float opened = game.World.Time.RealNow - game.World.Time.RealDelta;
        for (int i = 0; i < sentences.Count; i++)
        {
            game.RunUntil(() => loader.LoadingShowText.Text == sentences[i], 2);
            // Sentences follow one another every 1.35 seconds after a start of about 0.1. The
            // first is due between 1.45 and 1.55 seconds, the second between 2.8 and 2.9.
            Assert.InRange(game.World.Time.RealNow - opened, 0.1f + 1.35f * (i + 1), 0.2f + 1.35f * (i + 1));
            // With ten sentences the animator would be off up to index 5 and on from index 6,
            // since 6 + 4 reaches 10.
            Assert.Equal(i + 4 >= sentences.Count, animator.Enabled);
        }
        // Several sentence lengths pass, which shows that the text stays on the last one and does
        // not begin again.
        game.Run(5);
        Assert.Equal(sentences[^1], loader.LoadingShowText.Text);
    }

    [Fact]
    public void The_quick_boot_goes_on_to_the_menu_unasked_and_logs_nothing()
    {
        game.World.State<LaunchOptions>().QuickBoot = true;
        game.Open(SceneIndex.Boot);
        game.RunUntil(() => game.Scene.Index == SceneIndex.Menu, 10);
        Assert.Empty(game.AnalyticsEvents);
    }

    [Fact]
    public void Trouble_with_the_saved_game_is_told_at_the_start_and_in_any_scene_after()
    {
        game.World.State<LaunchOptions>().QuickBoot = true;
        game.World.Store.Trouble = StoreTrouble.RestoredFromBackup;
        game.Open(SceneIndex.Boot);
        game.Run(0.5f);
        Assert.True(game.Shows("Your saved game was damaged. Its backup has been restored."));

        game.RunUntil(() => game.Scene.Index == SceneIndex.Menu, 10);
        // Gives the first notice time to leave, so that the second trouble is seen to bring up its
        // own in the menu.
        game.Run(15);
        Assert.False(game.Shows("Your saved game was damaged. Its backup has been restored."));
        game.World.Store.Trouble = StoreTrouble.CannotSave;
        game.Run(0.5f);
        Assert.True(game.Shows("Your progress cannot be saved right now. The game will keep trying."));
    }

    [Theory]
    [InlineData("DAILY", "Close")]
    [InlineData("WHEEL", "Back")]
    [InlineData("SLOTS", "Back")]
    [InlineData("STORE", "Back")]
    [InlineData("WEAPONS", "Back")]
    [InlineData("mission", "Pause")]
    public void The_notice_of_trouble_with_the_saved_game_hides_no_control(string where, string control)
    {
        game.World.State<LaunchOptions>().QuickBoot = true;
        game.Open(SceneIndex.Boot).Run(1);
        if (where == "mission")
            game.StartMatch(GameMode.Shipment, level: 2).Run(4);
        else
        {
            // Three levels won open the daily reward by itself; with none, each panel is opened by its button.
            game.OpenMenu(store => store.SetInt(Keys.LevelUnlock(GameMode.Shipment), where == "DAILY" ? 3 : 0));
            if (where != "DAILY")
                game.Click(where);
            game.Run(1);
        }
        // Set only when the screen under test is already open, so the notice appears over its
        // controls.
        game.World.Store.Trouble = StoreTrouble.NoBackup;
        game.Run(1);

        // Single also fails if the notice is shown twice or not at all.
        var notice = game.ShownWidgets.Single(widget => widget.Object.Path.EndsWith("Profile Notice/Plate"));
        Assert.True(game.Shows("Your saved game's backup could not be made. Your progress is still saved."));
        var controls = game.ShownWidgets.OfType<UiControl>().Where(control => control.Interactable).ToList();
        // The named control proves that the intended screen is open and usable; without it the
        // overlap check could pass on the wrong screen. The message lists the controls that were
        // found.
        Assert.True(
            controls.Any(shown => shown.Object.Name == control),
            string.Join(", ", controls.Select(c => c.Object.Name))
        );
        // Covers every control that can be pressed, not only the named one.
        Assert.DoesNotContain(controls, shown => shown.ScreenRect.Overlaps(notice.ScreenRect));
    }
}
