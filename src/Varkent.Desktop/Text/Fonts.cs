using SkiaSharp;
using Varkent.Content.Fonts;

namespace Varkent.Desktop.Text;

/// <param name="Id">0 when no font has the character.</param>
/// <param name="Advance">In ems.</param>
public sealed record Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>
/// Finds each character in the faces that ship with the game, Roboto Condensed and then the small Japanese and
/// Korean face, or else in the nearest of the machine's fonts that has it.
/// </summary>
public sealed class Fonts
{
    private const float MeasuringSize = 256;

    private readonly Dictionary<(int Character, bool Bold), Glyph> glyphs = [];
    private readonly SKTypeface regular = Load(GameFonts.Latin, bold: false);
    private readonly SKTypeface bold = Load(GameFonts.Latin, bold: true);
    private readonly SKTypeface regularCjk = Load(GameFonts.Cjk, bold: false);
    private readonly SKTypeface boldCjk = Load(GameFonts.Cjk, bold: true);
    private readonly Action<string> warn;
    private bool hasWarnedOfGlyphs;

    public Fonts(Action<string> warn) => this.warn = warn;

    /// <summary>The faces that ship with the game, which every text of it is drawn in.</summary>
    public IReadOnlyList<SKTypeface> OwnFaces => [regular, bold, regularCjk, boldCjk];

    public Glyph Find(int character, bool isBold)
    {
        if (!glyphs.TryGetValue((character, isBold), out var glyph))
            glyphs[(character, isBold)] = glyph = Load(character, isBold);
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

    private static SKTypeface Load(string family, bool bold)
    {
        using var data = SKData.CreateCopy(GameFonts.Read(family, bold));
        return SKTypeface.FromData(data)
            ?? throw new InvalidDataException($"The game's font {family} could not be read.");
    }

    private Glyph Load(int character, bool isBold)
    {
        using var font = Sized(isBold ? bold : regular, MeasuringSize);
        if (!font.ContainsGlyph(character))
            font.Typeface = isBold ? boldCjk : regularCjk;
        // The machine's own fonts are the last resort, for a character that no text of the game holds.
        if (!font.ContainsGlyph(character))
        {
            var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
            font.Typeface = SKFontManager.Default.MatchCharacter(null, style, null, character) ?? font.Typeface;
        }
        ushort id = font.GetGlyph(character);
        if (id == 0 && !hasWarnedOfGlyphs)
            warn($"No font of the game's or of this machine's has the character U+{character:X4}.");
        hasWarnedOfGlyphs |= id == 0;
        return new Glyph(font.Typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }
}
