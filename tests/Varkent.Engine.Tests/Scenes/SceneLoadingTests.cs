/*
 * Checks the routine that holds a scene load back until it is built, a set time has passed and, if
 * asked, a condition is met. The loader probe runs it while Pass steps the world; shown collects
 * the progress reported, and Entered tells by the new scene's one object whether it was let in.
 */
namespace Varkent.Engine.Tests.Scenes;

public sealed class SceneLoadingTests
{
    private readonly World world = new();
    private readonly List<float> shown = [];
    private readonly Probe loader;

    public SceneLoadingTests()
    {
        world.SceneBuilder = scene => scene.Add("Next");
        loader = world.Scene.Add("Loader").Add(new Probe("loader", []));
    }

    private bool Entered => world.Scene.Find("Next") is not null;

    [Fact]
    public void A_built_scene_is_shown_full_at_the_first_look_and_let_in_only_once_the_hold_has_passed()
    {
        // The look falls due at 2 seconds and the entry 3 later. The passes below stop at 1.9,
        // 2.1, 4.9 and 5.1, just either side of each. Real time keeps this running at scale 0.
        loader.Run(SceneLoading.HeldUntilBuilt(world.LoadScene(3), new LoadPace(2, 3, RealTime: true), shown.Add));
        world.Time.Scale = 0;

        Pass(1.9f);
        Assert.Empty(shown);
        Pass(0.2f);
        Assert.Equal([1f], shown);
        Pass(2.8f);
        Assert.False(Entered);
        Pass(0.2f);
        Assert.True(Entered);
    }

    [Fact]
    public void The_games_seconds_stand_still_in_a_pause_and_so_does_the_load()
    {
        loader.Run(SceneLoading.HeldUntilBuilt(world.LoadScene(3), new LoadPace(2, 3), shown.Add));
        world.Time.Scale = 0;
        Pass(10);
        Assert.Equal((0, false), (shown.Count, Entered));

        world.Time.Scale = 1;
        Pass(5.1f);
        Assert.Equal([1f], shown);
        Assert.True(Entered);
    }

    [Fact]
    public void A_load_that_waits_for_a_word_is_let_in_at_the_first_frame_after_it_and_not_before()
    {
        bool word = false;
        loader.Run(SceneLoading.HeldUntilBuilt(world.LoadScene(3), new LoadPace(0, 0), letIn: () => word));

        Pass(10);
        Assert.False(Entered);
        word = true;
        // Still out, since no frame has run since the word was given.
        Assert.False(Entered);
        Pass(0.1f);
        Assert.True(Entered);
    }

    [Fact]
    public void A_scene_still_building_is_looked_at_again_and_never_let_in()
    {
        using var gate = new ManualResetEventSlim();
        world.LoadsInBackground = true;
        world.SceneBuilder = scene =>
        {
            // Holds the build open in the background, so the three looks at 1, 2 and 3 seconds
            // find it unfinished.
            gate.Wait();
            scene.Add("Next");
        };
        loader.Run(SceneLoading.HeldUntilBuilt(world.LoadScene(3), new LoadPace(1, 0), shown.Add));

        Pass(3.05f);
        // Opened before the checks, so a failed one can't leave the builder waiting.
        gate.Set();

        Assert.Equal(3, shown.Count);
        Assert.All(shown, progress => Assert.InRange(progress, 0.01f, 0.8f / 0.9f));
        Assert.True(shown[0] < shown[1] && shown[1] < shown[2]);
        Assert.False(Entered);
    }

    private void Pass(float seconds)
    {
        const float Frame = 0.05f;
        // Stopping half a frame early keeps rounding in the sum from adding a step: 0.2 seconds
        // gives exactly four.
        for (float passed = 0; passed < seconds - Frame / 2; passed += Frame)
            world.Step(Frame);
    }
}
