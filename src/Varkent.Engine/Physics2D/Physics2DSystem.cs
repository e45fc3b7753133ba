namespace Varkent.Engine.Physics2D;

/// <summary>Flat physics for toys made of a few dozen shapes. It steps with the frame, so that motion is smooth.</summary>
[Shared]
public sealed class Physics2DSystem(World world)
{
    /// <summary>Seconds; short enough that a falling body never skips past an obstacle.</summary>
    private const float LongestStep = 0.004f;

    private readonly List<(Collider2D Own, Collider2D Other)> begun = [];

    private LiveList<Collider2D> Colliders => world.Scene.All<Collider2D>();

    /// <summary>The first collider that covers a point.</summary>
    public Collider2D? At(Vector2 point) =>
        Colliders.FirstOrDefault(collider => collider.Outline.Gap(point - collider.Centre, out _) <= 0);

    internal void Step()
    {
        foreach (var collider in Colliders)
            collider.Locate();
        foreach (var body in world.Scene.All<Body2D>())
            Move(body, body.Object.Require<Collider2D>());
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                Sense(collider);
        }
        foreach (var collider in Colliders)
            collider.LastCentre = collider.Centre;
        Announce();
    }

    private void Move(Body2D body, Collider2D own)
    {
        int steps = (int)MathF.Ceiling(world.Time.Delta / LongestStep);
        for (int step = 0; step < steps; step++)
        {
            body.Fall(own, world.Time.Delta / steps);
            foreach (var other in Colliders)
            {
                if (other == own || other.IsTrigger)
                    continue;
                float gap = (own.Outline + other.Outline).Gap(own.Centre - other.Centre, out var normal);
                if (gap < 0)
                    body.Rebound(own, other, normal, -gap);

                // A body that chatters as it rolls stays in one contact until it is well clear.
                if (gap < 0 || gap > own.Outline.Radius / 10)
                    Note(own, other, touches: gap < 0);
            }
        }
        own.Transform.Position = new Vector3(own.Centre, own.Transform.Position.Z);
    }

    private void Sense(Collider2D trigger)
    {
        for (int i = trigger.Touching.Count - 1; i >= 0; i--)
        {
            if (!trigger.Touching[i].IsLive)
                trigger.Touching.RemoveAt(i);
        }
        foreach (var other in Colliders)
        {
            if (other.IsTrigger)
                continue;
            var both = trigger.Outline + other.Outline;
            var now = other.Centre - trigger.Centre;
            if (both.IsCrossedBy(other.LastCentre - trigger.LastCentre ?? now, now))
                Note(trigger, other, touches: true);
            if (both.Gap(now, out _) > RoundedBox.Skin)
                Note(trigger, other, touches: false);
        }
    }

    private void Note(Collider2D own, Collider2D other, bool touches)
    {
        if (!touches)
            own.Touching.Remove(other);
        else if (!own.Touching.Contains(other))
        {
            own.Touching.Add(other);
            begun.Add((own, other));
        }
    }

    /// <summary>Listeners may switch colliders on and off, so they hear only when the step is over.</summary>
    private void Announce()
    {
        foreach (var (own, other) in begun)
        {
            try
            {
                if (own.IsTrigger)
                {
                    own.Object.Get<ITriggerEnter2D>()?.OnTriggerEnter2D(other);
                    other.Object.Get<ITriggerEnter2D>()?.OnTriggerEnter2D(own);
                }
                else
                    own.Object.Get<IContactEnter2D>()?.OnContactEnter2D(other);
            }
            catch (Exception fault)
            {
                world.Log.Fault(fault, own);
            }
        }
        begun.Clear();
    }
}
