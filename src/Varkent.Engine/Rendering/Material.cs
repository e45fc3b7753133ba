namespace Varkent.Engine.Rendering;

/// <summary>How a surface covers what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Solid, with holes where alpha is under a half: chain-link, leaves.</summary>
    Cutout,

    /// <summary>See-through by its alpha: glass, smoke, stencils. Casts no shadow.</summary>
    Alpha,

    /// <summary>Adds its light: flashes, glows, beams. Casts no shadow.</summary>
    Additive,
}

/// <summary>What a surface is made of. Its colour is texture × colour × vertex colour × the renderer's tint.</summary>
public sealed class Material : Asset
{
    public static Material Plain { get; } = new();

    public Texture? Texture { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>0 is matt and cheapest to draw, 0.4 paint or plastic, 0.9 polished.</summary>
    public float Gloss { get; init; }

    /// <summary>0 to 1: how far highlights take the surface's colour and it mirrors the sky. Needs some gloss.</summary>
    public float Metal { get; init; }

    /// <summary>The surface's own light, added to its lit colour. Channels may pass 1.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Light from the sky along the outline, which lifts a character off its background; about 0.5.</summary>
    public float Rim { get; init; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; init; }

    public Blend Blend { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>False for what must stay clear at any distance.</summary>
    public bool Fogged { get; init; } = true;

    /// <summary>Lies flat on another surface and wins over it: signs, stripes, stains.</summary>
    public bool Overlay { get; init; }

    /// <summary>A level surface that ripples and mirrors the sky and sun. The colour is that of the deep.</summary>
    public bool Water { get; init; }

    /// <summary>Texture widths a second.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The share of what lies behind it that it hides, 0 to 1: all when opaque, none when it adds light.</summary>
    public float Coverage =>
        Blend switch
        {
            Blend.Opaque => Color.A,
            Blend.Cutout => (Texture?.SolidShare ?? 1) * Color.A,
            Blend.Alpha => (Texture?.MeanAlpha ?? 1) * Color.A,
            _ => 0,
        };
}
