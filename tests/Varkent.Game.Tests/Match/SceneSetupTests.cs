/*
 * Checks how long a setup lives that a world reads from its store: it is read on demand, kept
 * while its scene runs, and let go when the next scene is activated. Both tests write a mode,
 * activate a scene and read world.Setup, and what they see depends on the order of those steps.
 */
using System.Runtime.CompilerServices;

namespace Varkent.Game.Tests.Match;

public class SceneSetupTests
{
    [Fact]
    public void The_set_up_that_a_match_read_does_not_keep_the_match_once_the_next_scene_runs()
    {
        var world = new World();
        var match = PlayAMatchAndLeave(world);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(match.TryGetTarget(out _), "The match, its map and its meshes would be held through the menu.");
        Assert.Equal(GameMode.None, world.Setup.Mode);
    }

    [Fact]
    public void A_scene_reads_its_set_up_once_and_the_next_reads_its_own()
    {
        var world = new World();
        world.Store.SetInt(Keys.Mode, (int)GameMode.Zombie);
        world.Activate(new Scene(1));
        var first = world.Setup;
        world.Store.SetInt(Keys.Mode, (int)GameMode.Egypt);

        Assert.Same(first, world.Setup);
        world.Activate(new Scene(1));
        Assert.Equal(GameMode.Egypt, world.Setup.Mode);
    }

    /// <summary>
    /// Not inlined, so that the local match ends with this frame. Inside the test's own frame it
    /// could still count as a root during the collection, and the scene would seem to be held.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<Scene> PlayAMatchAndLeave(World world)
    {
        var match = new Scene(1);
        world.Activate(match);
        // Written after Activate but before the first read of Setup, so reading Shipment shows
        // that activation alone does not fix the mode.
        world.Store.SetInt(Keys.Mode, (int)GameMode.Shipment);
        Assert.Equal(GameMode.Shipment, world.Setup.Mode);
        world.Store.SetInt(Keys.Mode, (int)GameMode.None);
        world.Activate(new Scene(0));
        return new WeakReference<Scene>(match);
    }
}
