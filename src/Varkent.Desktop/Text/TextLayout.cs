/*
 * Lays out one text at a time. Arrange reads the text into characters with their glyphs, breaks
 * them into lines, again at each smaller size until they fit, and then turns the lines into pen
 * positions. Widths are kept in ems, so a new size needs new breaks but no new glyph lookup. Each
 * call refills the same lists, so Glyphs, a span over one of them, must be used before the next
 * Arrange.
 */
using System.Runtime.InteropServices;

namespace Varkent.Desktop.Text;

/// <param name="Pen">On the baseline, in the text's box.</param>
/// <param name="Index">Its character's place in the text.</param>
public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Pen, int Index);

/// <summary>Breaks a text into lines, shrinks it to its box and places its glyphs. It keeps its memory between texts.</summary>
public sealed class TextLayout(Fonts fonts)
{
    // In ems.
    private const float LineStep = 1.17f;
    private const float CapitalHeight = 0.71f;
    private const float Padding = 0.16f;

    /// <summary>A text is never shrunk below this share of its size.</summary>
    private const float SmallestShare = 0.45f;
    /// <summary>
    /// Shrinking stops after 15 steps at most: 0.95 to the 15th is about 0.46, and one more step
    /// would fall below 0.45. A text of size 40 thus goes no lower than about 18.5.
    /// </summary>
    private const float ShrinkStep = 0.95f;
    private const string NeverFirstInLine = "、。，．！？）」』ー・っゃゅょァィゥェォッャュョ";

    private readonly List<(Glyph? Glyph, char Character, int Index)> characters = [];
    private readonly List<(int Start, int End, float Ems)> lines = [];
    private readonly List<PlacedGlyph> placed = [];

    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(placed);
    public float FontSize { get; private set; }
    public int LineCount => lines.Count;

    /// <summary>What is wrong with the last text, if anything.</summary>
    public string? Fault { get; private set; }

    /// <summary>
    /// From the top of the first line's capitals to the last baseline: two lines take 1.17 + 0.71 =
    /// 1.88 ems. Descenders are left to the padding.
    /// </summary>
    private float InkEms => (lines.Count - 1) * LineStep + CapitalHeight;

    public void Arrange(in UiTextDraw text)
    {
        Fault = null;
        Read(text.Text, text.Bold);
        FontSize = text.FontSize;
        while (!BreakIntoLines(text))
        {
            if (!text.ShrinksToFit || FontSize * ShrinkStep < text.FontSize * SmallestShare)
            {
                // A missing character, noted by Read, is kept as the fault in preference to this
                // one.
                Fault ??= "does not fit its box";
                break;
            }
            FontSize *= ShrinkStep;
        }
        Place(text);
    }

    private void Read(string text, bool bold)
    {
        characters.Clear();
        int index = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            // Control characters get no glyph, so they take no width and are not placed, but they
            // stay in the list because a newline ends a line. The index counts UTF-16 units, so it
            // runs ahead of the list after a surrogate pair.
            var glyph = char.IsControl(text[index]) ? null : fonts.Find(rune.Value, bold);
            if (glyph is { Id: 0 })
                Fault = "has a character that no font has";
            characters.Add((glyph, text[index], index));
            index += rune.Utf16SequenceLength;
        }
    }

    /// <summary>False if the lines overflow the box at the present size.</summary>
    private bool BreakIntoLines(in UiTextDraw text)
    {
        const float Slack = 0.5f;
        var room = (text.BoxSize + new Vector2(Slack)) / FontSize;
        bool fits = true;
        lines.Clear();
        // The end counts as a start too, so an empty text has one empty line and a final newline
        // opens another. NextLine returns Count + 1 to end the loop.
        for (int start = 0; start <= characters.Count; )
        {
            var (end, next, ems) = NextLine(start, text.Wraps ? room.X : float.MaxValue);
            lines.Add((start, end, ems));
            fits &= ems <= room.X;
            start = next;
        }
        return fits && InkEms + Padding <= room.Y;
    }

    private (int End, int Next, float Ems) NextLine(int start, float room)
    {
        (int, int, float)? lastBreak = null;
        float ems = 0;
        for (int i = start; i < characters.Count; i++)
        {
            var (glyph, character, _) = characters[i];
            if (character == '\n')
                return (i, i + 1, ems);
            // A break at a space leaves the space out of both lines and out of the width; any
            // other break drops nothing.
            if (character == ' ')
                lastBreak = (i, i + 1, ems);
            else if (i > start && MayBreakBetween(characters[i - 1].Character, character))
                lastBreak = (i, i, ems);
            ems += glyph?.Advance ?? 0;
            // With no break found yet, a word that is too wide runs on to the next chance to
            // break. Its line then overflows, and the text has to shrink.
            if (ems > room && lastBreak is { } found)
                return found;
        }
        return (characters.Count, characters.Count + 1, ems);
    }

    /// <summary>Japanese has no spaces, and breaks almost anywhere.</summary>
    private static bool MayBreakBetween(char before, char after) =>
        before != ' '
        && (before == '-' || IsJapanese(before) || IsJapanese(after))
        && !NeverFirstInLine.Contains(after);

    /// <summary>
    /// Korean syllables lie above this range, so Korean breaks at its spaces.
    /// </summary>
    private static bool IsJapanese(char character) => character is >= '\u3000' and <= '\u9FFF';

    private void Place(in UiTextDraw text)
    {
        placed.Clear();
        // Fitting asks for one padding but this counts two, so a text that fits can have negative
        // spare, which is then split evenly above and below. At size 20, one line in a box 18 high
        // has 18 - 20.6 = -2.6 to spare, and its baseline is at -1.3 + 17.4 = 16.1.
        float spare = text.BoxSize.Y - (InkEms + Padding * 2) * FontSize;
        float baseline =
            spare * (spare < 0 && Fault is null ? 0.5f : text.Alignment.Y) + (Padding + CapitalHeight) * FontSize;
        foreach (var (start, end, ems) in lines)
        {
            float pen = (text.BoxSize.X - ems * FontSize) * text.Alignment.X;
            for (int i = start; i < end; i++)
            {
                if (characters[i] is not ({ } glyph, var character, var index))
                    continue;
                if (character != ' ')
                    placed.Add(new PlacedGlyph(glyph, new Vector2(pen, baseline), index));
                pen += glyph.Advance * FontSize;
            }
            baseline += LineStep * FontSize;
        }
    }
}
