namespace Varkent.Engine.Tests.Physics;

/// <summary>A running world with a floor at height 0, to put boxes and bodies in.</summary>
internal sealed class Yard
{
    public const float Frame = 1 / 30f;

    public Yard()
    {
        World.Log.Written += entry => Assert.True(entry.Level != LogLevel.Error, entry.Fault?.ToString());
        Scenery = World.Scene.Add("Scenery");
        Box(new(0, -0.5f, 0), new(40, 1, 40));
    }

    public World World { get; } = new();
    public SceneObject Scenery { get; }

    public Collider Box(Vector3 center, Vector3 size, Vector3 angles = default) =>
        Scenery.AddChild("Box").At(new Pose(center, Quaternion.Euler(angles))).Add(new BoxCollider { Size = size });

    /// <summary>Four thin walls, each so many metres from the middle.</summary>
    public void Enclose(float half)
    {
        foreach (int heading in (int[])[0, 90, 180, 270])
            Box(
                new Pose(default, heading).Forward * half + Vector3.Up * 10,
                new(2 * half, 20, 0.02f),
                new(0, heading, 0)
            );
    }

    /// <summary>Rises along z from a point on the floor.</summary>
    public void Ramp(Vector3 foot, float degrees, float length)
    {
        var slope = Quaternion.Euler(-degrees, 0, 0);
        Box(foot + slope * new Vector3(0, -0.1f, length / 2), new(3, 0.2f, length), new(-degrees, 0, 0));
    }

    public SceneObject Add(Vector3 at, params Component[] parts) =>
        World.Scene.Add(new SceneObject("Thing").At(at).With(parts));

    public void Run(float seconds, Action? eachFrame = null)
    {
        for (int frame = 0; frame < seconds / Frame; frame++)
        {
            eachFrame?.Invoke();
            World.Step(Frame);
        }
    }
}
