/*
 * Steps the staged dock through five simulated seconds and compares the windsock's heading with
 * the water's after each step.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Models;
using Varkent.Game.Match.Hooks;

namespace Varkent.Game.Tests.Maps;

public class WindTests
{
    [Fact]
    public void The_dock_s_windsock_streams_forty_degrees_left_of_the_wandering_current()
    {
        var (world, scene) = (new World(), new Scene(0));
        Shipment.Map.Stage(scene);
        world.Activate(scene);
        var sock = scene.Find(Windsock.Sock)!.Transform;
        var headings = new List<float>();

        for (int frame = 0; frame < 100; frame++)
        {
            world.Step(0.05f);
            headings.Add(sock.Forward.Heading);
            // Headings grow to the right, so a difference of -40 from current to sock puts the
            // sock to the left.
            Assert.Equal(-40, Mathf.DeltaAngle(world.State<WaterFlow>().Direction.Heading, headings[^1]), 0.1f);
        }

        Assert.InRange(headings.Max() - headings.Min(), 5, 50);
    }
}
