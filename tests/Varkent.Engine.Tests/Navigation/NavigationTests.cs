/*
 * Tests path finding and walking agents on meshes baked from a small physics yard. A test places
 * its boxes, bakes the mesh from the yard's scenery, then either queries the mesh directly or adds
 * agents and runs the yard. The order matters: the mesh is built from what the scenery holds at
 * the bake, and an agent needs a surface in the scene to walk on.
 */
using Varkent.Engine.Tests.Physics;

namespace Varkent.Engine.Tests.Navigation;

public class NavigationTests
{
    private readonly Yard yard = new();
    private readonly List<Vector3> corners = [];

    [Fact]
    public void A_path_round_a_wall_is_nearly_as_short_as_a_taut_string()
    {
        // The wall ends at x = 5, so from x = 1 the taut way is two legs of 4 across and 6 along,
        // each √52 long. The 12% above that leaves room for the agent's clearance.
        yard.Box(new(0, 1, 0), new(10, 2, 0.05f));
        var from = new Vector3(1, 0, -6);

        Assert.Equal(PathStatus.Complete, Bake().FindPath(from, new(1, 0, 6), corners));
        // Each corner is paired with the point before it; putting the start in front makes the
        // first leg count.
        float length = corners.Zip(corners.Prepend(from), Vector3.Distance).Sum();
        Assert.InRange(length, 2 * MathF.Sqrt(52), 2 * MathF.Sqrt(52) * 1.12f);
    }

    [Fact]
    public void A_deck_is_reached_by_its_stairs_and_can_be_walked_under()
    {
        yard.Box(new(0, 2.9f, 8), new(8, 0.2f, 6));
        // Each step is a block from the floor up to 0.2 times its number, so the fifteenth tops
        // out at 3, level with the deck, and ends at z = 5 where the deck begins.
        for (int step = 1; step <= 15; step++)
            yard.Box(new(0, step * 0.1f, 0.35f + step * 0.3f), new(1.5f, step * 0.2f, 0.3f));
        var agent = Agent(new(0, 0, 8), Bake());
        // The agent starts beneath the deck and must settle on the floor there, not on the surface
        // above.
        Assert.Equal(0, agent.Transform.Position.Y, 0.01f);

        agent.Destination = new(0, 3, 8);
        yard.Run(9);

        Assert.Equal(0, Vector3.Distance(new(0, 3, 8), agent.Transform.Position), 0.15f);
    }

    [Fact]
    public void A_roof_is_out_of_reach_and_the_path_ends_at_its_foot()
    {
        yard.Box(new(0, 1.5f, 0), new(6, 3, 6));
        var mesh = Bake();

        Assert.Equal(PathStatus.Partial, mesh.FindPath(new(-10, 0, 0), new(2, 3, 0), corners));
        // The box's side is at x = 3, and the path stops about 0.4 short of it.
        Assert.Equal(3.4f, corners[^1].X, 0.2f);
        Assert.False(mesh.Reachable(new(-10, 0, 0), new(2, 3, 0)));
        // This point hangs above the floor and closer to the box than a path can end, yet it
        // counts as reachable, so a goal need not lie exactly on the mesh.
        Assert.True(mesh.Reachable(new(-10, 0, 0), new(3.1f, 0.95f, 0)));
        // From the middle of the box its sides and its roof are each 3 away, beyond the reach of
        // 2.
        Assert.False(mesh.Sample(new(0, 0, 0), 2, out _));
    }

    [Fact]
    public void Agents_cross_random_clutter_without_touching_it()
    {
        var random = new SeededRandom(6);
        for (int i = 0; i < 70; i++)
            yard.Box(
                random.InsideUnitSphere().Flat * 19,
                new(random.Range(0.1f, 5), 4, 1),
                Vector3.Up * random.Range(0, 180)
            );
        var mesh = Bake();
        var agent = Agent(new(-18, 0, -18), mesh);
        for (int trip = 0; trip < 40; trip++)
        {
            var goal = random.InsideUnitSphere().Flat * 19;
            agent.Destination = goal;
            // The status is read before any step, so the path must be found as the destination is
            // set. A goal inside clutter is allowed: the agent then has to arrive at the end of
            // its partial path.
            Assert.Equal(mesh.Reachable(agent.Transform.Position, goal), agent.PathStatus == PathStatus.Complete);
            // The time allowed is the path at full speed plus 15% and 1.2 seconds, worked out once
            // before the run; the check for touching is repeated during it.
            yard.Run(
                agent.RemainingDistance / agent.Speed * 1.15f + 1.2f,
                () =>
                    Assert.False(
                        yard.World.Physics.IsBlocked(Solid.Sphere(agent.Transform.Position + Vector3.Up, 0.15f))
                    )
            );
            Assert.True(agent.HasArrived, $"Trip {trip} ended {agent.RemainingDistance} m short");
        }
    }

    [Fact]
    public void Agents_that_meet_head_on_pass_each_other()
    {
        // One surface serves both agents, so the mesh is passed with the first alone.
        var (west, east) = (Agent(new(-5, 0, 0), Bake()), Agent(new(5, 0, 0)));
        (west.Destination, east.Destination) = (east.Transform.Position, west.Transform.Position);
        yard.Run(4.5f, () => Assert.True(west.Transform.DistanceTo(east.Transform) > 0.5f));

        Assert.True(west.HasArrived && east.HasArrived);
    }

    [Fact]
    public void A_stopped_agent_waits_and_a_disabled_one_takes_no_orders()
    {
        var agent = Agent(new(0, 2, 0), Bake());
        (agent.StoppingDistance, agent.Destination, agent.IsStopped) = (2, new(10, 0, 0), true);
        yard.Run(1);
        Assert.Equal(0, agent.Transform.Position.Length(), 0.02f);

        agent.IsStopped = agent.Enabled = false;
        // Given while the agent is disabled, this order is dropped and the earlier goal at x = 10
        // stands. Less the stopping distance of 2, the agent ends at x = 8; had it obeyed, it
        // would end near -8.
        agent.Destination = new(-10, 0, 0);
        agent.Enabled = true;
        agent.IsStopped = false;
        yard.Run(4);
        Assert.Equal(8, agent.Transform.Position.X, 0.25f);
    }

    private NavMesh Bake() => NavMesh.Bake(yard.Scenery);

    private NavAgent Agent(Vector3 at, NavMesh? mesh = null)
    {
        // The surface goes in before the agent, so the mesh is there when the agent joins the
        // scene.
        if (mesh is not null)
            yard.Scenery.Add(new NavSurface { Mesh = mesh });
        return yard.Add(at).Add(new NavAgent());
    }
}
