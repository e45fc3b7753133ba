/*
 * Finds which listening colliders now overlap others and tells their objects what came and what
 * left since the last run. FindOverlaps gives each loose collider a box around its whole sweep,
 * FindOverlapsOf gathers what meets a listener's box, and MetOnTheWay tests the shapes themselves.
 * FireTriggers does this before it calls ForgetPath, because Travel measures from the SweptFrom
 * that ForgetPath overwrites, and then compares the new pairs with the earlier ones.
 */
using System.Runtime.InteropServices;

namespace Varkent.Engine.Physics;

// Only colliders whose object listens look for overlaps, once a frame, along the whole way they moved since the last.
public sealed partial class PhysicsWorld
{
    /// <summary>Metres in one frame; a longer move is a jump and is not swept.</summary>
    private const float LongestSweep = 10;

    /// <summary>Metres between the places tested along a sweep of two very thin colliders.</summary>
    private const float FinestSweepStep = 0.02f;

    private readonly List<(Collider Collider, Bounds Swept, int Layer)> sweeps = [];
    private readonly List<Collider> nearby = [];
    private List<(Collider Listener, Collider Other)> overlaps = [];
    private List<(Collider Listener, Collider Other)> earlierOverlaps = [];

    /// <summary>
    /// Asked of the object, so one handler makes listeners of all its colliders.
    /// </summary>
    private static bool Listens(Collider collider) =>
        collider.Object.Get<ITriggerEnter>() is not null || collider.Object.Get<ITriggerExit>() is not null;

    private static Vector3 Travel(Collider collider)
    {
        var travel = collider.Shape.Center - collider.SweptFrom;
        return travel.LengthSquared() < LongestSweep * LongestSweep ? travel : Vector3.Zero;
    }

    /// <summary>Their starting places are left out: those were tested the frame before.</summary>
    private static bool MetOnTheWay(Collider a, Collider b)
    {
        // Only movement relative to b counts, so two colliders moving together are tested in one
        // place.
        var travel = Travel(a) - Travel(b);
        float stride = MathF.Max(MathF.Max(a.Shape.Thickness, b.Shape.Thickness), FinestSweepStep);
        // With 1 m of relative travel and a stride of 0.3 m this gives 4 places, at 0, 0.25, 0.5
        // and 0.75 m back from the present, so no gap exceeds the stride.
        int places = 1 + (int)(travel.Length() / stride);
        for (int i = 0; i < places; i++)
        {
            if (b.Shape.Overlaps(a.Shape.Moved(-travel * i / places)))
                return true;
        }
        return false;
    }

    private void FireTriggers()
    {
        (overlaps, earlierOverlaps) = (earlierOverlaps, overlaps);
        FindOverlaps();
        foreach (var collider in loose)
            collider.ForgetPath();

        // A pair that lasts is in both lists and sends nothing. IsLive is read for each pair, as a
        // handler called for an earlier one may have changed it.
        foreach (var (listener, other) in earlierOverlaps)
        {
            if (listener.IsLive && other.IsLive && !overlaps.Contains((listener, other)))
                listener.Object.Send<ITriggerExit, Collider>(other, static (to, left) => to.OnTriggerExit(left));
        }
        foreach (var (listener, other) in overlaps)
        {
            if (listener.IsLive && other.IsLive && !earlierOverlaps.Contains((listener, other)))
                listener.Object.Send<ITriggerEnter, Collider>(other, static (to, came) => to.OnTriggerEnter(came));
        }
    }

    private void FindOverlaps()
    {
        overlaps.Clear();
        sweeps.Clear();
        foreach (var collider in loose)
        {
            var (now, back) = (collider.Bounds, Travel(collider));
            sweeps.Add((collider, now.Including(new Bounds(now.Min - back, now.Max - back)), collider.Object.Layer));
        }
        foreach (var (collider, swept, layer) in sweeps)
        {
            if (Listens(collider))
                FindOverlapsOf(collider, swept, matrix[layer].Bits & collider.Senses.Bits);
        }
    }

    private void FindOverlapsOf(Collider listener, Bounds swept, LayerMask mask)
    {
        nearby.Clear();
        // Settle puts no trigger in the tree, so a solid listener could form no pair there.
        if (listener.IsTrigger)
        {
            var box = Solid.Box(swept.Center, swept.Size, Quaternion.Identity);
            var scenery = new OverlapSearch(box, triggers: true, nearby) { BoundsOnly = true };
            tree.Search(ref scenery, mask);
        }
        // The listener meets its own entry here too; the root test below drops it.
        foreach (ref var other in CollectionsMarshal.AsSpan(sweeps))
        {
            if (swept.Overlaps(other.Swept) && mask.Contains(other.Layer))
                nearby.Add(other.Collider);
        }
        var root = listener.Object.Root;
        foreach (var other in nearby)
        {
            bool arePair = (listener.IsTrigger || other.IsTrigger) && other.Object.Root != root;
            if (arePair && !Ignore(listener, other) && MetOnTheWay(listener, other))
                overlaps.Add((listener, other));
        }
        nearby.Clear(); // or a scene with no listener would keep the last one's neighbours
    }
}
