using static Varkent.Content.Textures.SurfaceTextures;

namespace Varkent.Content.Textures;

/// <summary>The surfaces of the maps. Surfaces that share a material are drawn in one call, whatever their tint.</summary>
public static class Surfaces
{
    public static readonly Surface Slabs = Matt(Paving, Tags.Concrete, 8).In(0xB9B5AD);
    public static readonly Surface Concrete = Matt(CastPanels, Tags.Concrete, 4).In(0xC4C0B6);
    public static readonly Surface Asphalt = Matt(Tarmac, Tags.Concrete, 7).In(0x7C8088);
    public static readonly Surface Brick = Matt(Brickwork, Tags.Concrete, 2.4f).In(0xA8664E);
    public static readonly Surface Dirt = Matt(Earth, Tags.Dirt, 5).In(0x9A8264);
    public static readonly Surface Rock = Matt(Crag, Tags.Stone, 4.5f).In(0x8E8880);
    public static readonly Surface Planks = Matt(Boards, Tags.Wood, 1.2f).In(0xC9A26C);

    /// <summary>Corrugated steel, one tile to the height of a container, rusting along its top and foot.</summary>
    public static readonly Surface Ribbed = Matt(Corrugation, Tags.Metal, 2.6f);

    /// <summary>Painted steel, chipped and scratched.</summary>
    public static readonly Surface Steel = new(new Material { Texture = WornPaint, Gloss = 0.3f }, Tags.Metal, 2.5f);

    public static readonly Surface DarkSteel = Steel.In(0x3B4048);
    public static readonly Surface Galvanised = Steel.In(0xA9B2B8);
    public static readonly Surface Rust = Steel.In(0x7E4A30);
    public static readonly Surface Rubber = Steel.In(0x232428);
    public static readonly Surface Glass = new Surface(new Material { Gloss = 0.8f, Metal = 0.5f }, Tags.Metal, 1).In(
        0x2C4C64
    );
    public static readonly Surface Cloth = Matt(Weave, Tags.Dirt, 1.5f).In(0xB3A27A);
    public static readonly Surface Cardboard = Cloth.In(0xC49A62) with { Tag = Tags.Wood };
    public static readonly Surface Hazard = Matt(HazardStripes, Tags.Metal, 0.8f);

    /// <summary>Storeys of windows for far buildings.</summary>
    public static readonly Surface Facade = Matt(Windows, Tags.Concrete, 26);

    /// <summary>Colour alone: leaves, hills and whatever is too far to show a texture.</summary>
    public static readonly Surface Plain = new(Material.Plain, Tags.Dirt, 1);

    /// <summary>Bulbs, lenses and lit panes.</summary>
    public static readonly Surface Glowing = new(new Material { Unlit = true }, Tags.Metal, 1);

    public static readonly Surface ChainLink = Wire(WireMesh, 0.5f);

    /// <summary>For a strip as tall as its tile.</summary>
    public static readonly Surface RazorWire = Wire(WireCoil, 0.65f);

    public static readonly Surface Water = new(
        new Material { Water = true, Color = Color.Hex(0x14505E) },
        Tags.Water,
        8
    );

    public static Surface Matt(Texture texture, string tag, float tileSize) =>
        new(new Material { Texture = texture }, tag, tileSize);

    private static Surface Wire(Texture texture, float tileSize) =>
        new(
            new Material
            {
                Texture = texture,
                Blend = Blend.Alpha,
                TwoSided = true,
            },
            Tags.Metal,
            tileSize
        );
}
