using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Varkent.Content.Text;
using Varkent.Desktop.Text;
using Varkent.Game.Localization;
using Varkent.Harness.Hosting;
using Varkent.Harness.Shots;

namespace Varkent.Game.Tests.Localization;

public sealed class LanguageTests
{
    /// <summary>The pictures that show the interface rather than a model or a map.</summary>
    private static readonly Regex Screens = new("^(menu|match|guide|cut-scene|deathmatch|rewards|boot|ad|mine-wave)");

    private static readonly Vector2[] WindowSizes = [new(1280, 720), new(1920, 1080), new(1024, 768), new(2560, 1080)];

    /// <summary>
    /// Each screen is reached once and then read in every language at every window size, so this also shows that a
    /// change of language reaches every text at once.
    /// </summary>
    [Fact]
    public void Every_screen_reads_whole_in_every_language_and_window_size()
    {
        ConcurrentBag<string> faults = [];
        ConcurrentBag<string> asked = [];
        var screens = ShotsCommand.All().Where(shot => Screens.IsMatch(shot.Name)).ToList();
        Parallel.ForEach(
            screens,
            shot =>
            {
                var game = new HeadlessGame { ThrowsOnError = false };
                try
                {
                    shot.Arrange(game);
                }
                catch (TimeoutException)
                {
                    // A moment that a shot fails to reach is the shot's fault; what it shows still has to read.
                }
                foreach (var fault in FaultsInEveryLanguage(game))
                    faults.Add($"{shot.Name}: {fault}");
                foreach (string text in game.World.State<LocaleSettings>().Asked)
                    asked.Add(text);
            }
        );

        var missing = LanguageTables
            .All.Where(language => language.Open is not null)
            .SelectMany(language =>
                asked
                    .Where(text => !language.Table.ContainsKey(text))
                    .Select(text => $"\"{text}\" is missing from {language.Name}")
            );
        Assert.True(screens.Count > 50, "the screens were not found");
        Assert.True(asked.Count > 100, "the screens showed next to no text");
        Assert.True(faults.IsEmpty && !missing.Any(), string.Join('\n', faults.Concat(missing).Distinct().Order()));
    }

    private static List<string> FaultsInEveryLanguage(HeadlessGame game)
    {
        List<string> faults = [];
        var layout = new TextLayout(new Fonts(_ => { }));
        var settings = game.World.State<LocaleSettings>();
        foreach (var language in LanguageTables.All)
        {
            settings.UserLanguage = language;
            foreach (var size in WindowSizes)
            {
                game.World.ScreenSize = size;
                foreach (var draw in game.World.Ui.Draw(Quaternion.Identity).Screen.Draws)
                {
                    if (draw.Text is not { } text)
                        continue;
                    layout.Arrange(text);
                    if (layout.Fault is { } fault)
                        faults.Add($"{language.Name} at {size.X}x{size.Y}: \"{text.Text}\" {fault}");
                }
            }
        }
        return faults;
    }
}
