using SkiaSharp;

namespace Varkent.Desktop.Text;

/// <param name="Id">0 when no font on the machine has the character.</param>
/// <param name="Advance">In ems.</param>
public sealed record Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds each character in the game's font, or else in the nearest of the machine's that has it.</summary>
public sealed class Fonts
{
    private const string Family = "Roboto Condensed";
    private const float MeasuringSize = 256;

    private static readonly string[] StandIns = ["Arial Narrow", "Liberation Sans Narrow", "DejaVu Sans Condensed"];

    private readonly Dictionary<(int Character, bool Bold), Glyph> glyphs = [];
    private readonly SKTypeface regular = Nearest(SKFontStyle.Normal);
    private readonly SKTypeface bold = Nearest(SKFontStyle.Bold);
    private readonly Action<string> warn;
    private bool hasWarnedOfGlyphs;

    public Fonts(Action<string> warn)
    {
        this.warn = warn;
        if (!bold.FamilyName.StartsWith(Family))
            warn($"The font {Family} is missing, so {bold.FamilyName} is used. Install fonts-roboto-unhinted.");
    }

    public Glyph Find(int character, bool isBold)
    {
        if (!glyphs.TryGetValue((character, isBold), out var glyph))
            glyphs[(character, isBold)] = glyph = Load(character, isBold ? bold : regular);
        return glyph;
    }

    public static SKFont Sized(SKTypeface face, float size) =>
        new(face, size)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
            Edging = SKFontEdging.Antialias,
        };

    private static SKTypeface Nearest(SKFontStyle style)
    {
        var face =
            StandIns
                .Prepend(Family)
                .Select(family => SKFontManager.Default.MatchFamily(family, style))
                .FirstOrDefault(face => face is not null)
            ?? SKTypeface.FromFamilyName("sans-serif", style);
        // Where the font settings know no families, the system's choice is a face with no name and no letters.
        return face is { FamilyName: not "" }
            ? face
            : SKFontManager.Default.MatchCharacter(null, style, null, 'A') ?? SKTypeface.Default;
    }

    private Glyph Load(int character, SKTypeface preferred)
    {
        using var font = Sized(preferred, MeasuringSize);
        if (!font.ContainsGlyph(character))
        {
            var style = preferred == bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            font.Typeface =
                SKFontManager.Default.MatchCharacter("Noto Sans CJK JP", style, ["ja"], character) ?? preferred;
        }
        ushort id = font.GetGlyph(character);
        if (id == 0 && !hasWarnedOfGlyphs)
            warn($"No font has the character U+{character:X4}. For Japanese and Korean, install fonts-noto-cjk.");
        hasWarnedOfGlyphs |= id == 0;
        return new Glyph(font.Typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
