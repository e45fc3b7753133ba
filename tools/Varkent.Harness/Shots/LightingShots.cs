/*
 * Stages the same yard for each picture and looks at it from one fixed eye point, so that only the
 * light differs. Day adds a sun at a given heading, while Night darkens the atmosphere and adds a
 * weak sun, a lamp and a torch. Both call Yard first for the ground, water, walls, post and
 * spheres.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Harness.Shots;

/// <summary>A yard of plain shapes, for judging the renderer apart from any map.</summary>
public sealed class LightingShots : IShotList
{
    private static readonly Vector3 Eye = new(0, 1.7f, -7);
    private static readonly Vector3 Ahead = new(0, 1.9f, 0);

    public IEnumerable<Shot> Shots =>
        [
            Shot.View("lighting-day", scene => Day(scene, heading: -120), Eye, Ahead),
            Shot.View("lighting-into-sun", scene => Day(scene, heading: 20), Eye, Ahead),
            Shot.View("lighting-night", Night, Eye, Ahead),
        ];

    private static void Day(Scene scene, float heading)
    {
        Yard(scene);
        scene.Add(Light.Sun(heading, 24, Color.Hex(0xFFE8C8)));
    }

    private static void Night(Scene scene)
    {
        Yard(scene);
        scene.Atmosphere = new() { Sky = Sky.Night, AmbientIntensity = 0.4f };
        // The heading is that of the into-sun picture, so the two can be compared.
        scene.Add(Light.Sun(20, 24, Color.Hex(0xA8C0FF), 0.3f));
        scene.Add("Lamp").At(V(-3, 3, -1)).Add(new Light { Color = Color.Hex(0xFFB060) });
        var torch = new Light { Kind = LightKind.Spot, Range = 30 };
        // The torch shines from the camera's own position but is turned 20 degrees aside, so its
        // beam does not run straight along the view.
        scene.Add("Torch").At(new Pose(Eye, Quaternion.Euler(8, 20, 0))).Add(torch);
    }

    private static void Yard(Scene scene)
    {
        void Add(Shape shape, Material material, bool stands = true) =>
            scene
                .Add("Shape")
                .Add(
                    new MeshRenderer
                    {
                        Mesh = shape.ToMesh(),
                        Material = material,
                        Static = stands,
                    }
                );

        // A slab 1 high centred at -0.5 has its top at height 0, where the walls and the post
        // stand: 2.6 high is centred at 1.3, 7 high at 3.5.
        Add(Box(100, 1, 30).Move(0, -0.5f, -5).Paint(0x8E8C86), Material.Plain);
        Add(Box(1500, 1, 1500).Move(0, -2, 0), new() { Water = true, Color = Color.Hex(0x14525E) });
        Add(Box(6, 2.6f, 2.4f, 0.05f).Turn(0, -25, 0).Move(-6, 1.3f, 3).Paint(0xA8432E), Material.Plain);
        Add(Box(6, 2.6f, 2.4f, 0.05f).Turn(0, 40, 0).Move(7, 1.3f, 4).Paint(0x2E8A8A), Material.Plain);
        Add(Box(0.2f, 7, 0.2f).Move(-4, 3.5f, -3).Paint(0xD9A521), Material.Plain);
        Material[] finishes =
        [
            Material.Plain,
            new() { Rim = 0.5f },
            new() { Gloss = 0.5f },
            new() { Gloss = 0.8f, Metal = 1 },
        ];
        // Each finish gets a column with a yellow sphere below a dark one. The columns stand at x
        // = -2, -0.6, 0.8 and 2.2, so a fifth finish would land at 3.6.
        foreach (var (index, finish) in finishes.Index())
        {
            Add(Sphere(0.5f, 20).Move(index * 1.4f - 2, 0.5f, -1.5f).Paint(0xD9A521), finish, stands: false);
            Add(Sphere(0.5f, 20).Move(index * 1.4f - 2, 1.7f, -1.5f).Paint(0x34373C), finish, stands: false);
        }
    }
}
