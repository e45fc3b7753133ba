/*
 * Reads a window size from the command line and holds the limits it must keep. The option's parser
 * hands its text to Parse, and a null from there becomes a parse error.
 */
using System.CommandLine;

namespace Varkent.Desktop.Windowing;

public readonly record struct WindowSize(int Width, int Height)
{
    public static WindowSize Usual => new(1280, 720);
    public static WindowSize Smallest => new(640, 360);
    public static WindowSize Largest => new(7680, 4320);

    /// <summary>The <c>--size</c> option; without it the window takes the size saved in the settings.</summary>
    public static Option<WindowSize?> Option() =>
        new("--size")
        {
            Description = "The size in pixels, for this run (the size saved in the settings, or 1280x720, without it)",
            HelpName = "WxH",
            CustomParser = result =>
            {
                string text = result.Tokens[0].Value;
                // Both limits are inclusive and letter case is ignored: "1280X720" passes, while
                // "639x360" fails because clamping turns 639 into 640, and "1280x720x1" fails for
                // having three parts.
                if (Parse(text) is { } size)
                    return size;
                result.AddError($"--size must be between {Smallest} and {Largest}, not '{text}'.");
                // The added error already fails the parse; this value only satisfies the return
                // type.
                return Usual;
            },
        };

    /// <summary>
    /// Writes the form that Parse reads, and gives the limits in the error message.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>A size written as WxH within the limits, or nothing.</summary>
    public static WindowSize? Parse(string text) =>
        text.ToLower().Split('x') is [var across, var down]
        && int.TryParse(across, out int width)
        && int.TryParse(down, out int height)
        && width == Math.Clamp(width, Smallest.Width, Largest.Width)
        && height == Math.Clamp(height, Smallest.Height, Largest.Height)
            ? new WindowSize(width, height)
            : null;
}
