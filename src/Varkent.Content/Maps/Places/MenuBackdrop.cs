using Varkent.Content.Maps.Building;
using Varkent.Content.Maps.Props;
using Varkent.Content.Textures;
using static Varkent.Content.Maps.Props.Paints;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;
using static Varkent.Content.Textures.Surfaces;

namespace Varkent.Content.Maps.Places;

/// <summary>A forward base on the quay at sunset, for the soldier of the main menu to stand in.</summary>
public static class MenuBackdrop
{
    /// <summary>Frames someone who stands on the origin, facing -z, from head to boots.</summary>
    public static readonly Viewpoint View = new("menu", V(0, 1.15f, -4), V(0, 1.1f, 0), 36);

    public static readonly Lighting Sunset = new(
        new Atmosphere
        {
            Sky = new Sky
            {
                Zenith = Color.Hex(0x24467E),
                Horizon = Color.Hex(0xF0B080),
                Glow = Color.Hex(0xFFB060),
                CloudColor = Color.Hex(0xFFC9A0),
                Clouds = 0.5f,
            },
            FogDistance = 170,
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
        quay.At(0, 10).Ground(Slabs, 44, 44).Grime(20, 26, 36);
        quay.Line((-20, 1.8f), (20, 1.8f), SafetyYellow).Line((-20, 11), (20, 11), Chalk, gap: 2);
        quay.At(-2.3f, 3, -20).Sandbags(4, 4).At(-0.4f, 1.5f, 20).Crate(1.1f, Olive);
        quay.At(2.6f, 3.4f, 25).Crate(1, Olive).At(1.1f, 0.4f, 10).Crate(0.8f);
        quay.At(3.6f, 7.5f, 15).Drums(Navy).At(-1.3f, -0.9f).TrafficCone();
        quay.At(-7.6f, 10, 28).Stack(Containers.Short, RustRed, Teal);
        quay.At(-12, 20, 70).Stack(Containers.Long, Mustard, Navy);
        quay.At(8.5f, 11, -50).Stack(Containers.Short, Teal);
        quay.At(-3.6f, 13, 10).RoadBlock();
        quay.At(5.5f, 23, 240).Place(Models.Helicopter.Create);
        quay.At(0, 31.6f).Railing(44, SafetyYellow);
        quay.At(-6, 29, 20).Floodlight(WarmLight);

        var beyond = quay.In(Zone.Outskirts);
        beyond.Up(-1.8f).At(0, 430).Water(1400, 800);
        beyond.At(-34, 150, 290).Ship(Color.Hex(0x27486B), "NORTHERN STAR");
        beyond.At(0, 185).Up(-2).Block(Concrete, 330, 2, 30);
        foreach (var (i, berth) in beyond.At(15, 178).Row(3, 48).Index())
            berth.Turned(South + 25).GantryCrane(i == 1 ? Teal : RustRed, $"0{i + 4}", 14);
        beyond.Town(-40, 40, 260, 22, 60);
        beyond.Hills(-70, 70, 430, 90, Color.Hex(0x4E6458), Color.Hex(0x7A7668));
    }
}
