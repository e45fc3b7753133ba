namespace Varkent.Engine.Physics;

/// <summary>Where a ray or a swept sphere met a collider. The point lies on the collider's surface.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Object => Collider.Object;
}

/// <summary>The start of a touch. The normal points away from the other; speed is how fast they closed, in m/s.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal, float Speed);

/// <summary>Told when a collider of its object starts to overlap another, and either is a trigger.</summary>
public interface ITriggerEnter
{
    void OnTriggerEnter(Collider other);
}

public interface ITriggerExit
{
    void OnTriggerExit(Collider other);
}

/// <summary>Told when a loose body starts to touch a solid collider; both objects hear of it.</summary>
public interface IContactEnter
{
    void OnContactEnter(Contact contact);
}
