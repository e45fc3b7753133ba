namespace Varkent.Engine.Physics;

// Bodies are solved by position: each substep moves them freely, corrects joints and contacts, and takes the
// velocities from how far they really went. Many short substeps keep a ragdoll stiff with one pass each.
public sealed partial class PhysicsWorld
{
    /// <summary>Seconds.</summary>
    internal const float Substep = Clock.PhysicsStep / Substeps;

    private const int Substeps = 8;

    private readonly List<RigidBody> awake = [];

    /// <summary>One fixed step.</summary>
    internal void Step()
    {
        awake.Clear();
        foreach (var body in world.Scene.All<RigidBody>())
        {
            if (body.BeginStep())
                awake.Add(body);
        }
        for (int substep = 0; substep < Substeps; substep++)
        {
            foreach (var body in awake)
                body.Advance(Gravity, Substep);
            foreach (var body in awake)
                body.Joint?.Solve(body);
            foreach (var body in awake)
                body.Collide(Substep);
        }
        foreach (var body in awake)
            body.EndStep();
    }

    private void PlaceBodies()
    {
        foreach (var body in awake)
            body.Place(world.Time.PhysicsBlend);
    }
}
