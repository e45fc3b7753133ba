/*
 * Builds the pictures that show translated text in place, by reusing shots that the menu, match
 * and reward lists already define. Shots joins those lists, keeps the screens named in MainScreens
 * and passes each one to In, which copies it under a new name, language and size. How a screen is
 * reached therefore stays in the list that defines it.
 */
using Varkent.Content.Text;
using Varkent.Desktop.Windowing;

namespace Varkent.Harness.Shots;

/// <summary>
/// The main screens in every translated language, named after it ("ru-menu-main"), and, for the two languages whose
/// texts run longest, at the window sizes that differ most from the usual one ("ja-1024x768-menu-main").
/// </summary>
public sealed class LanguageShots : IShotList
{
    private static readonly string[] MainScreens =
    [
        "menu-main",
        "menu-missions",
        "menu-levels",
        "menu-guns",
        "menu-store-gifts",
        "menu-settings",
        "menu-lobby",
        "match-hud",
        "guide-move",
        "match-level-complete",
        "rewards-wheel-card",
    ];

    private static readonly string[] Longest = ["ru", "ja"];

    private static readonly WindowSize[] OtherSizes = [new(1920, 1080), new(1024, 768), new(2560, 1080)];

    public IEnumerable<Shot> Shots
    {
        get
        {
            // Screens are picked by exact name, so one that is renamed in its own list drops out
            // here without an error.
            var screens = new MenuShots()
                .Shots.Concat(new MatchShots().Shots)
                .Concat(new RewardShots().Shots)
                .Where(shot => MainScreens.Contains(shot.Name))
                .ToList();
            var translated = LanguageTables
                .All.Where(language => language.Open is not null)
                .Select(language => language.Code);
            // With 11 screens, the second part adds 2 languages x 3 sizes x 11 = 66 shots.
            return
            [
                .. translated.SelectMany(code => screens.Select(screen => In(screen, code, null))),
                .. Longest.SelectMany(code =>
                    OtherSizes.SelectMany(size => screens.Select(screen => In(screen, code, size)))
                ),
            ];
        }
    }

    private static Shot In(Shot screen, string code, WindowSize? size) =>
        screen with
        {
            Name = size is null ? $"{code}-{screen.Name}" : $"{code}-{size}-{screen.Name}",
            Language = code,
            Size = size,
        };
}
