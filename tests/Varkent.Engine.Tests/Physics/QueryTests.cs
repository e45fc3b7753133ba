/*
 * Checks the physics queries against slower, independent answers. Scatter fills a Yard with seeded
 * random shapes and returns the scene's colliders; Distance measures from a point to a collider's
 * surface by its size and transform, and the cast and overlap tests build their expected answers
 * on it. The remaining tests use small scenes with known numbers, or look at what queries allocate
 * and what the world still refers to after objects are destroyed.
 */
using System.Runtime.CompilerServices;

namespace Varkent.Engine.Tests.Physics;

public class QueryTests
{
    private const float Tolerance = 0.01f;

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void Casts_agree_with_creeping_along_the_ray(float radius)
    {
        var (yard, random) = (new Yard(), new SeededRandom(1));
        var colliders = Scatter(yard, random);
        int hits = 0;
        for (int i = 0; i < 150; i++)
        {
            var (origin, direction) = (
                random.InsideUnitSphere() * 10,
                i % 5 == 0 ? Vector3.Down : random.OnUnitSphere()
            );
            // A cast passes over whatever its sphere already touches at the start, so those
            // colliders must not stop the creeping either.
            var outside = colliders.Where(collider => Distance(collider, origin) > radius).ToList();
            float expected = 0;
            // Each step is as long as the gap to the nearest surface, so it can't jump through
            // one. The loop ends on contact, when the gap shrinks to 1e-4, or once 20 is passed;
            // the starting gap of 1 just lets it begin.
            for (float gap = 1; gap > 1e-4f && expected < 20; expected += gap)
                gap = outside.Min(collider => Distance(collider, origin + direction * expected)) - radius;

            bool struck = yard.World.Physics.SphereCast(origin, radius, direction, out var hit, 20);

            // A miss is checked here too: creeping then ends at 20 or beyond, and the cast must
            // report its full length of 20.
            Assert.Equal(MathF.Min(expected, 20), hit.Distance, Tolerance);
            if (!struck)
                continue;
            hits++;
            // Stepping 0.1 off the surface along the normal must leave exactly that gap, which
            // tests the point and the normal together.
            Assert.Equal(0.1f, Distance(hit.Collider, hit.Point + hit.Normal * 0.1f), Tolerance);
        }
        // Demands at least one miss and a fair share of hits, so neither outcome goes untested.
        Assert.InRange(hits, 50, 149);
    }

    [Fact]
    public void Overlaps_agree_with_measuring_every_collider()
    {
        var (yard, random) = (new Yard(), new SeededRandom(2));
        var colliders = Scatter(yard, random);
        List<Collider> found = [];
        for (int i = 0; i < 100; i++)
        {
            var from = random.InsideUnitSphere() * 10;
            // Even turns give a length of zero, which makes the capsule a sphere; odd turns give
            // up to 3.
            var to = from + random.InsideUnitSphere() * (i % 2 * 3);
            yard.World.Physics.Overlap(Solid.Capsule(from, to, 1), found);
            foreach (var collider in colliders)
            {
                // The segment is sampled at 31 points, at most 0.1 apart, so the measured gap can
                // be up to 0.05 too large. Gaps within 0.06 of touching are therefore not judged.
                float gap = Enumerable.Range(0, 31).Min(n => Distance(collider, from.LerpTo(to, n / 30f))) - 1;
                Assert.True(MathF.Abs(gap) < 0.06f || gap < 0 == found.Contains(collider));
            }
        }
    }

    [Fact]
    public void Colliders_that_are_gone_are_let_go_by_the_tree_and_by_the_search_for_triggers()
    {
        var yard = new Yard();
        var gone = Build(yard);
        for (int i = 0; i < 3; i++)
            yard.World.Step(Yard.Frame);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.IsAlive);
        Assert.False(yard.World.Physics.Raycast(new Vector3(-5, 0.5f, 5), Vector3.Right, out _, 100));

        // Kept out of line so that no local of the test's own frame still refers to the row when
        // the collector runs.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Build(Yard yard)
        {
            var row = yard.World.Scene.Add("Row");
            for (int i = 0; i < 60; i++)
                row.AddChild("Box").At(new Vector3(i, 0.5f, 5)).Add(new BoxCollider { Size = Vector3.One });
            // Overlaps the first boxes and has a listener, so the search for triggers has met
            // colliders it could hold on to.
            row.AddChild("Sensor")
                .At(new Vector3(0, 0.5f, 5))
                .With(new SphereCollider { Radius = 2, IsTrigger = true }, new Listener());
            yard.World.Step(Yard.Frame);
            yard.World.Step(Yard.Frame);
            // Without a hit now, the miss after the row is destroyed would prove nothing.
            Assert.True(yard.World.Physics.Raycast(new Vector3(-5, 0.5f, 5), Vector3.Right, out _, 100));
            row.Destroy();
            return new WeakReference(row);
        }
    }

    private sealed class Listener : Component, ITriggerEnter
    {
        public void OnTriggerEnter(Collider other) { }
    }

    /// <summary>
    /// Each unit box stands on edge and reaches 0.707 towards the other, so they part at 1.414. The
    /// edges cross at right angles, and at 1.43 no face normal separates the boxes: along one they
    /// reach 0.5 + 0.85, with centres 1.01 apart. Only the axis across both edges does.
    /// </summary>
    [Theory]
    [InlineData(1.40f, true)]
    [InlineData(1.43f, false)]
    public void Boxes_can_meet_edge_to_edge(float apart, bool meet)
    {
        var lower = Solid.Box(default, Vector3.One, Quaternion.Euler(45, 0, 0));
        Assert.Equal(meet, lower.Overlaps(Solid.Box(Vector3.Up * apart, Vector3.One, Quaternion.Euler(0, 0, 45))));
    }

    [Fact]
    public void Rays_hit_triggers_but_not_the_ignored_layer_nor_what_they_start_in()
    {
        var yard = new Yard();
        // The ray starts in the middle of this box. Below it wait the ignored box's top at 6.5,
        // the trigger's at 3.5 and the floor at 0, hence distances of 2.5, 5.5 and 9.
        yard.Box(new(0, 9, 0), Vector3.One);
        yard.Box(new(0, 6, 0), Vector3.One).Object.Layer = LayerMask.IgnoredByRays;
        yard.Box(new(0, 3, 0), Vector3.One).IsTrigger = true;

        Assert.Equal(5.5f, Drop(null, triggers: true));
        Assert.Equal(9, Drop(null, triggers: false));
        Assert.Equal(2.5f, Drop(LayerMask.All, triggers: true));

        float Drop(LayerMask? mask, bool triggers) =>
            yard.World.Physics.Raycast(new(0, 9, 0), Vector3.Down, out var hit, 99, mask, triggers) ? hit.Distance : -1;
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        var yard = new Yard();
        Scatter(yard, new SeededRandom(3));
        var found = new List<Collider>(300);
        // Asked once unmeasured, so that one-time costs of a first call are not counted.
        Ask();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Ask();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Ask()
        {
            yard.World.Physics.SphereCast(new(0, 15, 0), 0.2f, Vector3.Down, out _);
            yard.World.Physics.OverlapSphere(default, 5, found);
        }
    }

    /// <summary>Lets the colliders settle into the tree, then moves, removes and adds some.</summary>
    private static List<Collider> Scatter(Yard yard, SeededRandom random)
    {
        var placed = Enumerable.Range(0, 150).Select(Place).ToList();
        yard.Run(0.1f);
        foreach (var collider in placed[..20])
            collider.Transform.Position = random.InsideUnitSphere() * 10;
        foreach (var collider in placed[20..40])
            collider.Enabled = false;
        for (int i = 0; i < 10; i++)
            Place(i);
        yard.Run(0.2f);
        // Asked of the scene, because placed lacks the floor and the ten late colliders and still
        // holds the disabled ones.
        return [.. yard.World.Scene.All<Collider>()];

        Collider Place(int i)
        {
            Collider collider = (i % 3) switch
            {
                0 => new BoxCollider { Size = Vector3.Abs(random.InsideUnitSphere()) * 4 },
                1 => new SphereCollider { Radius = random.Range(0.1f, 1) },
                _ => new CapsuleCollider { Radius = random.Range(0.1f, 0.6f), Height = 3 },
            };
            var pose = new Pose(random.InsideUnitSphere() * 10, Quaternion.Euler(random.InsideUnitSphere() * 180));
            return yard.Scenery.AddChild("Clutter").At(pose).Add(collider);
        }
    }

    /// <summary>Worked out afresh from the collider's own figures.</summary>
    private static float Distance(Collider collider, Vector3 point)
    {
        // The shapes are symmetric about their centres, so one octant stands for all eight.
        var p = Vector3.Abs(collider.Transform.ToLocal(point));
        // Boxes give 0 inside, the round shapes a negative depth. A capsule is measured from its
        // inner segment: with height 3 and radius 0.5, a point 2 up gives 2 - 1.5 + 0.5 = 1, less
        // the radius 0.5.
        return collider switch
        {
            BoxCollider box => Vector3.Max(p - box.Size / 2, Vector3.Zero).Length(),
            CapsuleCollider c => (p with { Y = MathF.Max(p.Y - c.Height / 2 + c.Radius, 0) }).Length() - c.Radius,
            _ => p.Length() - ((SphereCollider)collider).Radius,
        };
    }
}
