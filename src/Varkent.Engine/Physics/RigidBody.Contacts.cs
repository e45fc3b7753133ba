namespace Varkent.Engine.Physics;

// A body meets the world with a few spheres, its feelers: at a box's corners and middle, and along a capsule.
public sealed partial class RigidBody
{
    /// <summary>Metres of rounding on a box's corners, which lets them slide over the seams of a floor.</summary>
    private const float CornerRadius = 0.01f;

    /// <summary>Metres per second; a slower touch does not bounce.</summary>
    private const float SlowestBounce = 0.8f;

    /// <summary>Metres a substep by which a body that starts inside something is eased out.</summary>
    private const float Easing = 0.003f;

    /// <summary>How fast rolling dies down on a surface, per second.</summary>
    private const float RollingDrag = 5;

    private readonly List<(Vector3 At, float Radius)> feelers = [];
    private readonly List<Collider> neighbours = [];
    private readonly List<Contact> contacts = [];
    private readonly List<Collider> touching = [];
    private Collider? hull;
    private float reach;

    /// <summary>The corrections of this substep, in metres and radians.</summary>
    private Vector3 pushed,
        twisted;

    /// <summary>How far a unit push at the end of an arm moves that point.</summary>
    internal float Compliance(Vector3 arm, Vector3 direction) =>
        1 / Mass + Vector3.Cross(arm, direction).LengthSquared() * InverseInertia;

    internal void Push(Vector3 arm, Vector3 correction)
    {
        position += correction / Mass;
        pushed += correction / Mass;
        Twist(Vector3.Cross(arm, correction) * InverseInertia);
    }

    internal void Twist(Vector3 radians)
    {
        rotation = Turned(rotation, radians);
        twisted += radians;
    }

    /// <summary>Ends a substep: leaves what it has run into, and turns all corrections into speed.</summary>
    internal void Collide(float seconds)
    {
        Contact hardest = default;
        foreach (var other in neighbours)
        {
            if (other.Shape.Distance(lastPosition, out _) > reach + Vector3.Distance(position, lastPosition))
                continue;
            foreach (var feeler in feelers)
            {
                if (Touch(feeler.At, feeler.Radius, other, seconds) is not { } contact)
                    continue;
                Note(contact);
                if (hardest.Other is null || contact.Speed > hardest.Speed)
                    hardest = contact;
            }
        }
        velocity += pushed / seconds;
        spin += twisted / seconds;
        if (hardest.Other is not null)
            Rebound(hardest, seconds);
    }

    /// <summary>The surface is taken from where the feeler was before it moved, so no speed gets it through a wall.</summary>
    private Contact? Touch(Vector3 feeler, float radius, Collider other, float seconds)
    {
        var before = lastPosition + lastRotation * feeler;
        var travel = ToWorld(feeler) - before;
        float gap = other.Shape.Distance(before, out var normal) - radius;
        float closing = -Vector3.Dot(travel, normal);
        float depth = closing - MathF.Max(gap, -Easing);
        if (depth <= 0)
            return null;

        var arm = ArmTo(feeler) - normal * radius;
        float press = depth / Compliance(arm, normal);
        Push(arm, normal * press);

        var point = position + arm;
        var slip = (point - (lastPosition + lastRotation * ToLocal(point))).OnPlane(normal);
        var against = -slip.Normalized;
        Push(arm, against * MathF.Min(slip.Length() / Compliance(arm, against), press * Friction));
        return new Contact(other, point, normal, closing / seconds);
    }

    private void Rebound(Contact contact, float seconds)
    {
        var arm = contact.Point - position;
        float parting = Vector3.Dot(velocity + Vector3.Cross(spin, arm), contact.Normal);
        float wanted = contact.Speed > SlowestBounce ? contact.Speed * Bounce : 0;
        var impulse = contact.Normal * ((wanted - parting) / Compliance(arm, contact.Normal));
        velocity += impulse / Mass;
        spin = (spin + Vector3.Cross(arm, impulse) * InverseInertia) / (1 + RollingDrag * seconds);
    }

    private void Note(Contact contact)
    {
        foreach (var known in contacts)
        {
            if (known.Other == contact.Other)
                return;
        }
        contacts.Add(contact);
    }

    private void ReportContacts()
    {
        foreach (var contact in contacts)
        {
            if (touching.Contains(contact.Other))
                continue;
            Tell(Object, contact);
            Tell(contact.Other.Object, contact with { Other = hull!, Normal = -contact.Normal });
        }
        touching.Clear();
        foreach (var contact in contacts)
            touching.Add(contact.Other);
        contacts.Clear();

        static void Tell(SceneObject target, Contact contact) =>
            target.Send<IContactEnter, Contact>(contact, static (to, made) => to.OnContactEnter(made));
    }

    private void FindNeighbours()
    {
        neighbours.Clear();
        if (hull is not { IsLive: true })
            return;
        float margin = reach + (velocity.Length() + 2) * Clock.PhysicsStep;
        Physics.FindObstacles(hull, new Bounds(position, position).Grown(margin), neighbours);
        for (int i = neighbours.Count - 1; i >= 0; i--)
        {
            if (neighbours[i].Body == this || (IsDebris && neighbours[i].HasMoved))
                neighbours.RemoveAt(i);
        }
    }

    /// <summary>Its mass is centred on its first collider and spread evenly in all directions.</summary>
    private void MeasureColliders()
    {
        feelers.Clear();
        hull = null;
        reach = 0;
        position = Transform.Position;
        InverseInertia = 0;
        AddFeelers(Object);
    }

    private void AddFeelers(SceneObject node)
    {
        foreach (var component in node.Components)
        {
            if (component is Collider { IsLive: true } collider && (IsDebris || !collider.IsTrigger))
                AddFeelers(collider);
        }
        foreach (var child in node.Children)
        {
            if (child.Get<RigidBody>() is null)
                AddFeelers(child);
        }
    }

    private void AddFeelers(Collider collider)
    {
        var shape = collider.Shape;
        if (hull is null)
        {
            hull = collider;
            position = shape.Center;
            float spread = 0.4f * (shape.Half.LengthSquared() + shape.Radius * shape.Radius);
            InverseInertia = FreezeRotation ? 0 : 1 / (Mass * MathF.Max(spread, 1e-4f));
        }
        Add(Vector3.Zero, shape.Thickness);
        if (!shape.IsRound)
        {
            var corner = Vector3.Max(shape.Half - new Vector3(CornerRadius), Vector3.Zero);
            for (int i = 0; i < 8; i++)
                Add(corner * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One), CornerRadius);
        }
        else if (shape.Half.Y > 0)
        {
            Add(shape.Half, shape.Radius);
            Add(-shape.Half, shape.Radius);
        }

        void Add(Vector3 local, float radius)
        {
            var at = ToLocal(shape.Center + shape.Rotation * local);
            feelers.Add((at, radius));
            reach = MathF.Max(reach, at.Length() + radius);
        }
    }
}
