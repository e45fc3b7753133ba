/*
 * Defines the "compare" command, which pairs the PNG files of two folders by name. Run walks the
 * first folder, lets Measure compare each pair pixel by pixel and prints a JSON line for every
 * shot that is missing, resized or changed. A shot counts as beyond the limits if it is missing,
 * has another size or exceeds either limit. The exit code is 0 if none does, 1 if any does and 2
 * if a folder does not exist.
 */
using System.CommandLine;
using SkiaSharp;

namespace Varkent.Harness.Shots;

/// <summary>
/// Measures how far two folders of shots differ, picture by picture: the mean difference of each channel, and the
/// worst block of 16×16 pixels. A change to the renderer that is meant to keep the picture is held to both.
/// </summary>
public static class CompareCommand
{
    private const int Block = 16;

    public static Command Create()
    {
        Argument<DirectoryInfo> before = new("before") { Description = "The shots as they were" };
        Argument<DirectoryInfo> after = new("after") { Description = "The same shots, drawn again" };
        Option<double> mean = new("--mean")
        {
            Description = "The most a channel may differ on average, of 255",
            DefaultValueFactory = _ => 2,
        };
        Option<double> patch = new("--patch")
        {
            Description = "The most a block of 16x16 pixels may differ on average, of 255",
            DefaultValueFactory = _ => 12,
        };
        Command command = new("compare", "Measure how far each shot differs from the same shot drawn before")
        {
            before,
            after,
            mean,
            patch,
        };
        command.SetAction(given =>
            Run(given.GetValue(before)!, given.GetValue(after)!, given.GetValue(mean), given.GetValue(patch))
        );
        return command;
    }

    private static int Run(DirectoryInfo before, DirectoryInfo after, double mostMean, double mostPatch)
    {
        if (!before.Exists || !after.Exists)
            return Reports.Refuse("Both folders must exist.");
        int beyond = 0;
        // The first folder leads: a picture found only in the second is not reported. Ordinal
        // order keeps the report's order the same under any culture.
        foreach (var old in before.EnumerateFiles("*.png").OrderBy(file => file.Name, StringComparer.Ordinal))
        {
            var fresh = new FileInfo(Path.Combine(after.FullName, old.Name));
            if (!fresh.Exists)
            {
                Reports.Print(new { shot = old.Name, missing = true });
                beyond++;
                continue;
            }
            // Both bitmaps hold native memory and are released at the end of each round, also when
            // it is cut short by continue.
            using var a = SKBitmap.Decode(old.FullName);
            using var b = SKBitmap.Decode(fresh.FullName);
            if (a.Width != b.Width || a.Height != b.Height)
            {
                Reports.Print(new { shot = old.Name, sizeDiffers = true });
                beyond++;
                continue;
            }
            var (means, worst, at) = Measure(a, b);
            // A value equal to its limit still passes. The unrounded numbers decide, so a mean of
            // 2.004 is over a limit of 2 though it prints as 2.
            bool over = means.Max() > mostMean || worst > mostPatch;
            beyond += over ? 1 : 0;
            // A change within the limits is printed too, with over false; only identical colours
            // stay silent.
            if (over || means.Max() > 0)
                Reports.Print(
                    new
                    {
                        shot = old.Name,
                        meanR = Math.Round(means[0], 2),
                        meanG = Math.Round(means[1], 2),
                        meanB = Math.Round(means[2], 2),
                        worstPatch = Math.Round(worst, 1),
                        patchAt = $"{at.X},{at.Y}",
                        over,
                    }
                );
        }
        Console.Error.WriteLine($"{beyond} shots beyond the limits.");
        // Reduced to 0 or 1, because many systems keep only the low byte of an exit code and 256
        // failures would read as success.
        return Math.Sign(beyond);
    }

    /// <summary>Each channel's mean difference, and the worst block's mean over its channels, with its top left.</summary>
    private static (double[] Means, double Worst, (int X, int Y) At) Measure(SKBitmap a, SKBitmap b)
    {
        var (width, height) = (a.Width, a.Height);
        // Rounded up, so that a partial block at the right or bottom edge counts: a width of 100
        // gives 7 blocks, the last 4 pixels wide.
        var (across, down) = ((width + Block - 1) / Block, (height + Block - 1) / Block);
        // An int could overflow from about 8.4 million pixels on, at 255 each.
        var sums = new long[3];
        var blocks = new long[across * down];
        var counts = new int[across * down];
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                int red = Math.Abs(p.Red - q.Red),
                    green = Math.Abs(p.Green - q.Green),
                    blue = Math.Abs(p.Blue - q.Blue);
                (sums[0], sums[1], sums[2]) = (sums[0] + red, sums[1] + green, sums[2] + blue);
                // Blocks are numbered row by row: with 7 across, pixel (20, 35) falls in block 2 *
                // 7 + 1 = 15.
                int block = y / Block * across + x / Block;
                blocks[block] += red + green + blue;
                // Three samples a pixel, counted for each block, so that smaller edge blocks are
                // averaged fairly and the result stays within 0 to 255.
                counts[block] += 3;
            }
        }
        var (worst, at) = (0.0, (0, 0));
        for (int i = 0; i < blocks.Length; i++)
        {
            double average = blocks[i] / (double)counts[i];
            // The first of equal blocks wins, and identical pictures leave 0 at (0, 0). The
            // position undoes the numbering: block 15 of 7 across starts at (16, 32).
            if (average > worst)
                (worst, at) = (average, (i % across * Block, i / across * Block));
        }
        double pixels = width * (double)height;
        return ([sums[0] / pixels, sums[1] / pixels, sums[2] / pixels], worst, at);
    }
}
