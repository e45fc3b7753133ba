/*
 * Strips colour tags from a text and reports the coloured stretches as positions in the stripped
 * result. Tags that do not fit the pattern stay in the text as they are.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Varkent.Engine.Ui;

/// <summary>Characters of a text that have a colour of their own.</summary>
public readonly record struct ColorRun(int Start, int Length, Color Color);

/// <summary>The one piece of markup: <c>&lt;color=yellow&gt;</c> or <c>&lt;color=#RRGGBB&gt;</c>, up to its end tag.</summary>
public static partial class RichText
{
    public static (string Plain, ColorRun[] Runs) Parse(string text)
    {
        if (!text.Contains('<'))
            return (text, []);
        var (plain, runs, read) = (new StringBuilder(), new List<ColorRun>(), 0);
        foreach (Match match in Colored().Matches(text))
        {
            plain.Append(text, read, match.Index - read);
            // The start is taken before the content is appended, so it counts plain characters:
            // "a<color=red>b</color>c" gives "abc" and a run at 1 of length 1.
            runs.Add(new ColorRun(plain.Length, match.Groups[2].Length, Named(match.Groups[1].Value)));
            plain.Append(match.Groups[2].Value);
            read = match.Index + match.Length;
        }
        return (plain.Append(text, read, text.Length - read).ToString(), [.. runs]);
    }

    /// <summary>
    /// Unknown names become white. The pattern admits only six hex digits after '#', so the parse
    /// cannot fail.
    /// </summary>
    private static Color Named(string name) =>
        name switch
        {
            "yellow" => Color.Yellow,
            "red" => Color.Red,
            "green" => Color.Green,
            "blue" => Color.Blue,
            "black" => Color.Black,
            ['#', .. var hex] => Color.Hex(int.Parse(hex, NumberStyles.HexNumber)),
            _ => Color.White,
        };

    [GeneratedRegex("<color=([a-z]+|#[0-9a-fA-F]{6})>(.*?)</color>", RegexOptions.Singleline)]
    private static partial Regex Colored();
}
