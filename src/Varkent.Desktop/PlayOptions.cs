/*
 * Declares the command line and turns a parsed one into a single PlayOptions record for the play
 * function it is given. Command only builds the options and the root command; play runs later,
 * when the parse result is invoked, and its int becomes the result of that invocation.
 */
using System.CommandLine;
using Varkent.Desktop.Windowing;

namespace Varkent.Desktop;

/// <summary>The command line.</summary>
public sealed record PlayOptions(
    string DataFolder,
    WindowSize? Size,
    bool Fullscreen,
    bool Touch,
    bool QuickBoot,
    bool DebugOverlay
)
{
    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the system's
    /// answer would be empty there, and the combined path would be relative to the current folder.
    /// </summary>
    private static string UsualDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            Window.Title
        );

    public static Command Command(Func<PlayOptions, int> play)
    {
        Option<DirectoryInfo> folder = new("--data-dir")
        {
            Description = "Where the profile, settings and logs are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(UsualDataFolder),
        };
        var size = WindowSize.Option();
        Option<bool> fullscreen = new("--fullscreen") { Description = "Fill the screen" };
        Option<bool> touch = new("--touch") { Description = "Show the touch controls; the mouse acts as a finger" };
        Option<bool> quickBoot = new("--quick-boot") { Description = "Go to the menu as soon as it has loaded" };
        Option<bool> overlay = new("--debug-overlay") { Description = "Show frame time, memory and draw calls" };

        RootCommand command = new("Varkent, a first-person shooter.")
        {
            folder,
            size,
            fullscreen,
            touch,
            quickBoot,
            overlay,
        };
        // The folder has a default, so GetRequiredValue finds a value even when the option is left
        // out. FullName makes a relative path absolute, so a later change of the current folder
        // does not move the data.
        command.SetAction(given =>
            play(
                new PlayOptions(
                    given.GetRequiredValue(folder).FullName,
                    given.GetValue(size),
                    given.GetValue(fullscreen),
                    given.GetValue(touch),
                    given.GetValue(quickBoot),
                    given.GetValue(overlay)
                )
            )
        );
        return command;
    }
}
