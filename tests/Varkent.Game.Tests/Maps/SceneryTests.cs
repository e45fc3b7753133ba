/*
 * Counts calls to the modelling callback to check that a Scenery reuses its shape while an object
 * made from it is alive, and models it afresh after the last one has been collected.
 */
using System.Runtime.CompilerServices;
using Varkent.Content.Maps.Building;

namespace Varkent.Game.Tests.Maps;

public class SceneryTests
{
    [Fact]
    public void Scenery_is_modelled_again_only_once_no_scene_holds_objects_made_from_it()
    {
        int modelled = 0;
        var scenery = new Scenery("Yard", _ => modelled++);

        SceneObject? held = scenery.Create();
        CreateAndDrop(scenery);
        CollectEverything();
        _ = scenery.Create();
        _ = scenery.Solids;
        Assert.Equal(1, modelled);

        GC.KeepAlive(held);
        held = null;
        CollectEverything();
        _ = scenery.Solids;
        Assert.Equal(2, modelled);
    }

    /// <summary>
    /// Kept out of line so that no stack slot or register of the test still roots the dropped
    /// object when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void CreateAndDrop(Scenery scenery) => _ = scenery.Create();

    private static void CollectEverything()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
