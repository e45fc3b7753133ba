/*
 * Builds the sunset scene behind the main menu: Stage applies the light first, then adds the
 * scenery that LayOut describes. View goes with it, but the caller has to add that camera itself.
 * KeyArt applies Sunset alone, over the scenery of another map. LayOut works outward from the
 * ground near the origin to distant pieces in the Outskirts zone, and must keep the origin and the
 * line to the camera at z -4.1 clear.
 */
using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

/// <summary>A forward base on the quay at sunset, for the soldier of the main menu to stand in.</summary>
public static class MenuBackdrop
{
    /// <summary>Frames someone who stands on the origin, facing -z, from head to boots.</summary>
    public static readonly Viewpoint View = new("menu", V(0.2f, 1.05f, -4.1f), V(0.2f, 0.93f, 0), 36);

    /// <summary>
    /// KeyArt lights its own picture with this as well, so a change of colour or sun angle here
    /// alters both images.
    /// </summary>
    public static readonly Lighting Sunset = new(
        new Atmosphere
        {
            Sky = new Sky
            {
                Zenith = Color.Hex(0x1F4F96),
                Horizon = Color.Hex(0xF0B080),
                Glow = Color.Hex(0xFFB060),
                CloudColor = Color.Hex(0xFFC9A0),
                Clouds = 0.5f,
            },
            FogColor = Color.Hex(0x7C86B0),
            FogDistance = 380,
            SkyAmbient = Color.Hex(0x8098C8),
            GroundAmbient = Color.Hex(0x8A7060),
        },
        Heading: 235,
        Elevation: 22,
        Color.Hex(0xFFCF9A),
        Intensity: 1.15f
    );

    private static readonly Scenery Quay = new("Backdrop", LayOut);

    /// <summary>Adds the scenery, the sun and the air, but no camera.</summary>
    public static SceneObject Stage(Scene scene)
    {
        Sunset.Apply(scene);
        return scene.Add(Quay.Create());
    }

    private static void LayOut(Site quay)
    {
        quay.At(0, 10).Ground(Slabs.Toned(0.85f), 44, 44).Grime(20, 26, 44);
        quay.Line((-20, 1.8f), (20, 1.8f), SafetyYellow).Line((-20, 11), (20, 11), Chalk, gap: 2);
        quay.At(-3.1f, 2.8f, -24).Sandbags(4, 3);
        quay.At(1.5f, 3.4f, 25).Crate(0.8f, Olive).At(0.95f, 0.3f, 80).Crate(1.1f);
        quay.At(-6.4f, 8, 15).Drums(Navy).At(1.5f, -0.6f).TrafficCone();
        quay.At(8.2f, 11, -28).Stack(Containers.Short, Teal, RustRed);
        quay.At(11, 22, -70).Stack(Containers.Long, Mustard, Navy);
        quay.At(1.6f, 12, 10).RoadBlock();
        quay.At(-6.6f, 19, 140).Place(Models.Helicopter.Create);
        quay.At(0, 31.6f).Railing(44, SafetyYellow);
        quay.At(4.6f, 29, -20).Floodlight(WarmLight);
        quay.At(V(-8, 18, 80)).Birds(Soot * 2);

        var beyond = quay.In(Zone.Outskirts);
        // The sheet is 800 deep about z 430, so its near edge lies at z 30, tucked 2 m under the
        // quay, which ends at z 32. No gap shows below the railing.
        beyond.Up(-1.8f).At(0, 430).Water(1400, 800);
        beyond.At(42, 190, 260).Ship(Color.Hex(0x27486B), "NORTHERN STAR");
        // A block stands on its base, so lowering this one by its own height of 2 brings its top
        // level with the quay.
        beyond.At(-90, 205).Up(-2).Block(Concrete, 150, 2, 30);
        foreach (var (i, berth) in beyond.At(-78, 198).Row(3, 42).Index())
            berth.Turned(South - 55).GantryCrane(i == 1 ? Teal : RustRed, $"0{i + 4}", 14);
        beyond.Town(fromHeading: -40, toHeading: -14, distance: 340, blocks: 9, tallest: 55);
        beyond.Hills(-70, 70, 430, 90, Color.Hex(0x2E4458), Color.Hex(0x4A5670));
    }
}
