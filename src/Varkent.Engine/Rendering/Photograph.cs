namespace Varkent.Engine.Rendering;

/// <summary>
/// A picture that the renderer takes of a scene made for the purpose, once, when it is first shown. It is taken by
/// the scene's first camera, under studio light if the scene has no sun.
/// </summary>
/// <param name="build">Fills the scene, on a worker thread.</param>
public sealed class Photograph(int width, int height, Action<Scene> build) : Texture(width, height)
{
    /// <summary>Seconds for which the scene runs first, in a bare world, so that animators pose and smoke rises.</summary>
    public float Settle { get; init; }

    /// <summary>A model alone on a see-through ground, seen from the given direction and filling the picture.</summary>
    public static Photograph Of(Func<SceneObject> model, int width, int height, Vector3 from, float margin = 0.05f) =>
        new(width, height, scene => scene.Add(Framing(scene.Add(model()), width / (float)height, from, margin)));

    /// <summary>Builds the scene anew.</summary>
    public Scene Stage()
    {
        const float Tick = 1 / 30f;
        var scene = new Scene(-1);
        build(scene);
        if (Settle > 0)
        {
            var world = new World();
            world.Activate(scene);
            for (float time = 0; time < Settle; time += Tick)
                world.Step(Tick);
        }
        return scene;
    }

    private static SceneObject Framing(SceneObject model, float aspect, Vector3 from, float margin)
    {
        var facing = Quaternion.LookRotation(-from);
        var seen = model
            .GetAllInChildren<MeshRenderer>()
            .Where(part => part.Enabled && IsShown(part.Object))
            .SelectMany(part => part.Mesh.Positions.Select(point => facing.Inverted * part.Transform.ToWorld(point)))
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));
        var camera = new Camera
        {
            OrthographicSize = MathF.Max(seen.Size.Y, seen.Size.X / aspect) * (0.5f + margin),
            Backdrop = Backdrop.Color,
            Background = Color.Clear,
            Far = seen.Size.Z * 3 + 2,
        };
        var place = seen.Center with { Z = seen.Min.Z - seen.Size.Z - 1 };
        return new SceneObject("Camera").At(new Pose(facing * place, facing)).With(camera);
    }

    private static bool IsShown(SceneObject? node) => node is null || node.Active && IsShown(node.Parent);
}
