/*
 * Answers casts and overlap tests by passing a small search struct to Search, which offers it the
 * tree's colliders and then the loose ones. Reaches rules candidates out by their bounds before
 * Visit looks at the collider itself. The struct goes by ref because it gathers its result in its
 * own fields, or in the caller's list, to be read once Search returns. A ray is a sphere cast of
 * radius 0, so both share one path.
 */
namespace Varkent.Engine.Physics;

// Casts skip a collider that they start in. With no mask, casts use the default rays' and overlaps use all layers.
public sealed partial class PhysicsWorld
{
    private const float FarthestCast = 1e5f;

    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        bool triggers = true
    ) => SphereCast(origin, 0, direction, out hit, length, mask, triggers);

    /// <summary>Whether something solid stands between two points.</summary>
    public bool Linecast(Vector3 from, Vector3 to, LayerMask? mask = null) =>
        Raycast(from, to - from, out _, Vector3.Distance(from, to), mask, triggers: false);

    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float length = float.PositiveInfinity,
        LayerMask? mask = null,
        bool triggers = true
    )
    {
        var search = new CastSearch(origin, direction.Normalized, radius, triggers)
        {
            Nearest = new RayHit { Distance = MathF.Min(length, FarthestCast) },
        };
        if (direction.Normalized != Vector3.Zero)
            Search(ref search, mask ?? LayerMask.DefaultRays);
        // On a miss Collider is null, yet Distance still holds the length searched, at most
        // FarthestCast, so callers must go by the return value.
        hit = search.Nearest;
        return hit.Collider is not null;
    }

    /// <summary>Empties the list and fills it with every collider that the sphere touches.</summary>
    public void OverlapSphere(
        Vector3 center,
        float radius,
        List<Collider> found,
        LayerMask? mask = null,
        bool triggers = true
    ) => Overlap(Solid.Sphere(center, radius), found, mask, triggers);

    public void Overlap(in Solid shape, List<Collider> found, LayerMask? mask = null, bool triggers = true)
    {
        found.Clear();
        var search = new OverlapSearch(shape, triggers, found);
        Search(ref search, mask ?? LayerMask.All);
    }

    /// <summary>Whether the shape touches anything solid.</summary>
    public bool IsBlocked(in Solid shape, LayerMask? mask = null)
    {
        var search = new OverlapSearch(shape, triggers: false, found: null);
        Search(ref search, mask ?? LayerMask.All);
        return search.Any;
    }

    /// <summary>The solids that a collider could run into while it stays within a box.</summary>
    internal void FindObstacles(Collider mover, in Bounds reach, List<Collider> found)
    {
        var box = Solid.Box(reach.Center, reach.Size, Quaternion.Identity);
        found.Clear();
        // Tests bounds only, so the list may hold solids that the mover never touches; their exact
        // shapes are left to the caller.
        var search = new OverlapSearch(box, triggers: false, found) { BoundsOnly = true };
        Search(ref search, matrix[mover.Object.Layer]);
        // Runs backwards so that a removal shifts only entries already checked.
        for (int i = found.Count - 1; i >= 0; i--)
        {
            if (Ignore(mover, found[i]))
                found.RemoveAt(i);
        }
    }

    private struct CastSearch(Vector3 origin, Vector3 direction, float radius, bool triggers) : IColliderSearch
    {
        private readonly Vector3 inverse = Solid.Reciprocal(direction);
        private readonly Vector3 margin = new(radius + 1e-3f);

        public RayHit Nearest;

        public readonly bool Reaches(in Bounds bounds)
        {
            // These are the distances along the ray to the planes of the box's faces, widened by
            // the sphere's radius. The ray is inside from the latest entry to the earliest exit.
            // Along x from 0, a box from 4 to 6 is entered just before 4, so once a hit at 3 is
            // known it is passed over. A box behind the origin has a negative exit and fails
            // against the entry, which is held at 0 or more.
            var a = (bounds.Min - margin - origin) * inverse;
            var b = (bounds.Max + margin - origin) * inverse;
            float enter = float.MaxNative(Solid.Greatest(Vector3.MinNative(a, b)), 0);
            return enter <= float.MinNative(Solid.Least(Vector3.MaxNative(a, b)), Nearest.Distance);
        }

        public void Visit(Collider collider)
        {
            if (collider.IsTrigger && !triggers)
                return;
            // Growing the shape by the radius lets a ray stand in for the sphere; stepping back by
            // the radius along the normal returns the point to the real surface. The hit replaces
            // Nearest without a comparison, which relies on Cast keeping within the distance it is
            // given.
            if (collider.Shape.Grown(radius).Cast(origin, direction, Nearest.Distance, out float at, out var normal))
                Nearest = new RayHit(collider, origin + direction * at - normal * radius, normal, at);
        }
    }

    private struct OverlapSearch(Solid shape, bool triggers, List<Collider>? found) : IColliderSearch
    {
        private readonly Bounds reach = shape.Bounds;

        public bool BoundsOnly;
        public bool Any;

        public readonly bool Reaches(in Bounds bounds) => reach.Overlaps(bounds);

        public void Visit(Collider collider)
        {
            if ((collider.IsTrigger && !triggers) || !(BoundsOnly || collider.Shape.Overlaps(shape)))
                return;
            Any = true;
            found?.Add(collider);
        }
    }
}
