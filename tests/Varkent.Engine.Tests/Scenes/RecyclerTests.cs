/*
 * Checks that a Recycler hands a destroyed copy out again as if it were new. The first test leaves
 * a trail point, a pending call and a late destruction on a copy, then looks for any of them in
 * its next life. The second follows a copy from one parent to another, and to its real end along
 * with its parent.
 */
namespace Varkent.Engine.Tests.Scenes;

public sealed class RecyclerTests
{
    private const float Frame = 0.02f;

    private readonly World world = new();
    private readonly List<string> calls = [];
    private readonly SceneObject template;
    private readonly Recycler recycler;

    public RecyclerTests()
    {
        template = world.Scene.Template(
            new SceneObject("Streak").With(
                new Lives(),
                new Trail { Material = Material.Plain },
                new ParticleSystem
                {
                    Effect = new() { Material = Material.Plain, Burst = 3 },
                    PlaysAtOnce = true,
                }
            )
        );
        // Neither at the origin nor unturned, so that resetting to the template's place can be
        // told from resetting to nothing.
        template.At(new Pose(Vector3.Up, Quaternion.Euler(0, 90, 0)));
        recycler = new Recycler(template);
    }

    [Fact]
    public void A_destroyed_copy_comes_back_as_new_and_one_alive_is_never_taken()
    {
        var first = recycler.Create(world.Scene, new Pose(Vector3.Zero, Quaternion.Identity));
        Assert.NotSame(first, recycler.Create(world.Scene, new Pose(Vector3.One, Quaternion.Identity)));
        world.Step(Frame);
        first.Require<Trail>().AddPoint(Vector3.Right);
        first.Require<Lives>().After(0.5f, () => calls.Add("old call"));
        first.Destroy();
        // This second, delayed destruction belongs to the old life and must not strike the copy
        // after it is reused.
        first.Destroy(0.1f);
        world.Step(Frame);
        // Put to sleep rather than removed, which is what lets the recycler wake it again.
        Assert.True(first.Exists() && !first.Active);
        // A later root, so that the reused copy has to move to the end of the list as a new one
        // would.
        world.Scene.Add("Later");

        var again = recycler.Create(world.Scene, new Pose(Vector3.Forward, Quaternion.Identity));
        Assert.Same(first, again);
        Assert.Same(again, world.Scene.Roots[^1]);
        Assert.Equal(Vector3.Forward, again.Transform.Position);
        Assert.Equal(0, again.Require<Trail>().PointCount);
        world.Step(Frame);
        // Lives never resets its counts, so 2 means the same component was created and started
        // once in each life.
        Assert.Equal((2, 2), (again.Require<Lives>().Created, again.Require<Lives>().Started));
        Assert.Equal(3, again.Require<ParticleSystem>().Particles.Length);

        // Forty frames make 0.8 seconds, past both the old call at 0.5 and the old destruction at
        // 0.1.
        for (int i = 0; i < 40; i++)
            world.Step(Frame);
        Assert.True(again.Active);
        Assert.Empty(calls);
    }

    [Fact]
    public void Under_a_parent_it_takes_the_templates_place_and_goes_when_the_parent_does()
    {
        var (gun, other) = (world.Scene.Add("Gun"), world.Scene.Add("Other Gun"));
        var flash = recycler.Create(world.Scene, gun);
        flash.Transform.LocalPosition = Vector3.Down;
        flash.Destroy();
        world.Step(Frame);

        var again = recycler.Create(world.Scene, other);
        Assert.Same(flash, again);
        Assert.Same(other, again.Parent);
        Assert.Empty(gun.Children);
        Assert.Equal(template.Transform.LocalPosition, again.Transform.LocalPosition);
        Assert.Equal(template.Transform.LocalRotation, again.Transform.LocalRotation);

        // Destroyed in the same frame as its parent, the copy can't be kept, and the recycler must
        // then build a fresh one.
        again.Destroy();
        other.Destroy();
        world.Step(Frame);
        Assert.False(again.Exists());
        Assert.NotSame(again, recycler.Create(world.Scene, gun));
    }

    private sealed class Lives : Component
    {
        public int Created { get; private set; }
        public int Started { get; private set; }

        protected override void OnCreated() => Created++;

        protected override void OnStarted() => Started++;
    }
}
