/*
 * Keeps the shared palette of props as fixed colours. Users derive variants where they need them,
 * as the mine's hopper darkens Mustard and its broken earth thins Soot, so editing a value here
 * recolours whatever reads it.
 */
namespace Varkent.Content.Maps.Props;

/// <summary>The colours that props are painted in.</summary>
public static class Paints
{
    public static readonly Color RustRed = Color.Hex(0xB9492F);
    public static readonly Color Teal = Color.Hex(0x2A9494);
    public static readonly Color Mustard = Color.Hex(0xE0A932);
    public static readonly Color Navy = Color.Hex(0x335C8C);
    public static readonly Color SteelBlue = Color.Hex(0x5F86AB);
    public static readonly Color SafetyYellow = Color.Hex(0xF5C02A);
    public static readonly Color Orange = Color.Hex(0xE0702A);
    public static readonly Color Olive = Color.Hex(0x66734A);
    public static readonly Color Chalk = Color.Hex(0xECE8DC);
    public static readonly Color Soot = Color.Hex(0x1C1B1A);
    public static readonly Color WarmLight = Color.Hex(0xFFD9A0);
    public static readonly Color ColdLight = Color.Hex(0xDDEBFF);
}
