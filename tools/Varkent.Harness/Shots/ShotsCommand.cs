/*
 * Builds the shots command and carries it out. Run picks the shots whose names match the filter,
 * and for each one Take drives a new game and draws it, Save writes the PNG and a report is
 * printed. The window's device and the renderer are shared by the whole run, and surfaces are
 * shared by size, while each shot gets its own game and its own set of errors.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using SkiaSharp;
using Varkent.Content.Text;
using Varkent.Desktop.Drawing;
using Varkent.Desktop.Gpu;
using Varkent.Desktop.Text;
using Varkent.Desktop.Windowing;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>Draws named pictures with the real renderer. A logged error or a text that is cut off fails the run.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        Argument<DirectoryInfo> folder = new("dir") { Description = "Where the PNGs go" };
        var filter = Reports.FilterArgument();
        var size = WindowSize.Option();
        Option<string> language = new("--language")
        {
            Description = "A two-letter code",
            DefaultValueFactory = _ => "en",
        };
        Command command = new("shots", "Draw a PNG of every screen and scene") { folder, filter, size, language };
        command.SetAction(given =>
            Run(
                given.GetRequiredValue(folder),
                given.GetValue(filter)!,
                given.GetValue(size) ?? WindowSize.Usual,
                given.GetValue(language)!
            )
        );
        return command;
    }

    /// <summary>
    /// Finds the lists by reflection, so a new list needs no registration, only a constructor
    /// without parameters. Sorting by type name keeps the order steady between runs; within a list
    /// the shots keep their own order.
    /// </summary>
    public static IEnumerable<Shot> All() =>
        typeof(Shot)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
            .OrderBy(type => type.Name)
            .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    /// <summary>
    /// Returns 0 when every shot drawn was free of errors and 1 when any had one. A shot's own size
    /// or language wins over the one given for the run.
    /// </summary>
    private static int Run(DirectoryInfo folder, Regex filter, WindowSize size, string language)
    {
        var shots = All().Where(shot => filter.IsMatch(shot.Name)).ToList();
        if (shots.Count == 0)
            return Reports.Refuse(
                $"No shot matches '{filter}'. There are: {string.Join(' ', All().Select(shot => shot.Name))}"
            );

        folder.Create();
        // The window stays hidden and only lends its device; pictures go to separate surfaces, so
        // its size does not limit theirs.
        using var window = new Window(WindowSize.Smallest, hidden: true);
        Dictionary<WindowSize, Surface> outputs = [];
        var renderer = new GameRenderer(window.Device, new Fonts(Console.Error.WriteLine));
        int failed = 0;
        foreach (var shot in shots)
        {
            string file = Path.Combine(folder.FullName, $"{shot.Name}.png");
            var wanted = shot.Size ?? size;
            if (!outputs.TryGetValue(wanted, out var output))
                outputs[wanted] = output = Surface.Picture(window.Device, wanted.Width, wanted.Height);
            var errors = Take(shot, renderer, output, shot.Language ?? language);
            Save(output, file);
            Reports.Print(
                new
                {
                    shot = shot.Name,
                    file,
                    window.Device.DrawCalls,
                    window.Device.Triangles,
                    errors,
                }
            );
            // Counts shots and not errors: shots with 3, 0 and 1 errors make 2, which the return
            // below turns into 1.
            failed += Math.Sign(errors.Count);
        }
        foreach (var output in outputs.Values)
            output.Dispose();
        return Math.Sign(failed);
    }

    private static HashSet<string> Take(Shot shot, GameRenderer renderer, Surface output, string language)
    {
        // A set, so a message repeated in many frames is reported once.
        HashSet<string> errors = [];
        var game = new HeadlessGame { ThrowsOnError = false };
        game.World.ScreenSize = output.Size;
        game.Application.Language = language;
        // A match shot comes before any menu could pick the device's language, so it is chosen here as well.
        if (LanguageTables.All.FirstOrDefault(known => known.Code == language) is { } chosen)
            game.World.Store.SetString(Keys.CurrentLanguage, chosen.Name);
        // Handed over before the drawing, so that cut-off texts land in this shot's set.
        renderer.CollectTextFaults(errors);
        try
        {
            shot.Arrange(game);
        }
        catch (Exception fault)
        {
            // The picture of where it got stuck is still worth having.
            game.World.Log.Fault(fault, shot.Name);
        }
        renderer.DrawComplete(game.World, output);
        // Read after the drawing, so errors logged while drawing count too.
        errors.UnionWith(game.Errors.Select(error => error.Text));
        // Prints the whole exception only if the very first error carries one.
        if (game.Errors is [{ Fault: { } first }, ..])
            Console.Error.WriteLine(first);
        return errors;
    }

    /// <summary>
    /// Reads the pixels with their fourth byte ignored, then converts them to RGBA, so the PNG is
    /// opaque whatever alpha the drawing left. The Sub filter and compression level 3 favour speed
    /// over file size.
    /// </summary>
    private static void Save(Surface output, string file)
    {
        var layout = new SKImageInfo(output.Width, output.Height, SKColorType.Rgb888x, SKAlphaType.Opaque);
        using var image = SKImage.FromPixelCopy(layout, output.ReadPixels());
        using var bitmap = new SKBitmap(layout.WithColorType(SKColorType.Rgba8888));
        image.ReadPixels(bitmap.PeekPixels());
        using var png = bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3))!;
        File.WriteAllBytes(file, png.AsSpan());
    }
}
