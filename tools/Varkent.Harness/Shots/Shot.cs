using Varkent.Desktop.Windowing;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>Every class with this interface is found by <c>./dev shots</c>.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>A named picture: a fresh game is driven to the moment, and then drawn.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Arrange)
{
    /// <summary>The device's language as two letters, where the shot asks for one of its own.</summary>
    public string? Language { get; init; }

    /// <summary>The window's size, where the shot asks for one of its own.</summary>
    public WindowSize? Size { get; init; }

    private static readonly Color Backcloth = Color.Hex(0x5A6673);

    /// <summary>A scene made on the spot, seen from a point, after it has run for some seconds.</summary>
    public static Shot View(
        string name,
        Action<Scene> build,
        Vector3 from,
        Vector3 at,
        float fieldOfView = 60,
        float seconds = 0
    ) =>
        new(
            name,
            game =>
                game.Open(scene =>
                    {
                        build(scene);
                        scene.Add(Camera.Looking(from, at, fieldOfView)).Require<Camera>().LayerMask = ~Layers.Mask(
                            Layers.Minimap
                        );
                    })
                    .Run(seconds)
        );

    /// <summary>A model under studio light, filling the picture, seen from a direction.</summary>
    public static Shot Model(string name, Func<SceneObject> model, Vector3 from) =>
        new(
            name,
            game => Show(game, Photograph.Of(model, (int)game.World.ScreenSize.X, (int)game.World.ScreenSize.Y, from))
        );

    /// <summary>Textures or photographs side by side, as large as they fit.</summary>
    public static Shot Pictures(string name, Func<IEnumerable<Texture>> textures) =>
        new(name, game => Show(game, [.. textures()]));

    private static void Show(HeadlessGame game, params Texture[] textures) =>
        game.Open(scene =>
        {
            float aspect = game.World.ScreenSize.X / game.World.ScreenSize.Y;
            int columns = (int)MathF.Ceiling(MathF.Sqrt(textures.Length));
            var cell = new Vector2(aspect / columns, 1 / MathF.Ceiling(textures.Length / (float)columns));
            foreach (var (index, texture) in textures.Index())
            {
                var material = new Material
                {
                    Texture = texture,
                    Unlit = true,
                    Blend = Blend.Alpha,
                };
                var picture = scene.Add("Picture").With(new MeshRenderer { Mesh = Mesh.Quad, Material = material });
                var centre = new Vector2(index % columns + 0.5f, index / columns + 0.5f) * cell;
                float scale = MathF.Min(cell.X / texture.Width, cell.Y / texture.Height);
                picture.Transform.LocalPosition = new Vector3(centre.X - aspect / 2, 0.5f - centre.Y, 1);
                picture.Transform.LocalScale = new Vector3(texture.Width * scale, texture.Height * scale, 1);
            }
            var camera = scene.Add("Camera").Add(new Camera { OrthographicSize = 0.5f });
            (camera.Backdrop, camera.Background) = (Backdrop.Color, Backcloth);
        });
}
