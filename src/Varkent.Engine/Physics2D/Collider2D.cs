namespace Varkent.Engine.Physics2D;

/// <summary>Hears when another collider begins to overlap one on its object, where either is a trigger.</summary>
public interface ITriggerEnter2D
{
    void OnTriggerEnter2D(Collider2D other);
}

/// <summary>Hears when the body on its object runs into something solid.</summary>
public interface IContactEnter2D
{
    void OnContactEnter2D(Collider2D other);
}

/// <summary>
/// An upright box with rounded edges, centred on the x and y of its object. A size alone makes a box, and a radius
/// alone a circle. It moves and scales with its object, but does not turn.
/// </summary>
public sealed class Collider2D : Component
{
    public Vector2 Size;
    public float Radius;
    public bool IsTrigger;

    internal Vector2 Centre { get; set; }

    /// <summary>Where the last step left it; unset when it has only just appeared there.</summary>
    internal Vector2? LastCentre { get; set; }

    internal RoundedBox Outline { get; private set; }
    internal List<Collider2D> Touching { get; } = [];

    /// <summary>Call after a jump to another place, so that it does not trip what lies between.</summary>
    public void ForgetPath() => LastCentre = null;

    internal void Locate()
    {
        var scale = Vector2.Abs(Transform.Scale.AsVector2());
        (Centre, Outline) = (Transform.Position.AsVector2(), new RoundedBox(Size * scale / 2, Radius * scale.X));
    }

    protected override void OnDisabled()
    {
        ForgetPath();
        Touching.Clear();
    }
}
