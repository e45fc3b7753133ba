/*
 * Carries out the game's requests to the desktop through SDL, the window and the data folder. A
 * link, clipboard or file that fails is logged as a warning, and the game goes on. Quit only
 * raises a flag, which takes effect when HasQuit is next read.
 */
using SDL;
using static SDL.SDL3;

namespace Varkent.Desktop.Windowing;

/// <summary>What the game may ask of the desktop.</summary>
public sealed unsafe class DesktopApplication(Window window, string dataFolder, Log log) : IApplication
{
    /// <summary>
    /// Volatile, so that a Quit on one thread is seen by another that polls HasQuit.
    /// </summary>
    private volatile bool hasQuit;

    public string Language { get; } = PreferredLanguage();
    public Vector2 LargestScreen => window.DisplaySize;
    public bool HasQuit => hasQuit;

    /// <summary>May be called on any thread.</summary>
    public void Quit() => hasQuit = true;

    public void OpenLink(Uri link)
    {
        // The system would run a file or any other scheme's handler just as readily.
        if (link.Scheme is not ("http" or "https" or "mailto"))
            log.Warning($"{link} is not a web link, so it was not opened.");
        else if (!SDL_OpenURL(link.AbsoluteUri))
            log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            log.Warning($"The clipboard could not be written: {SDL_GetError()}");
    }

    public bool SetResolution(int width, int height) => window.Resize(new WindowSize(width, height));

    public string? ReadDataFile(string name)
    {
        string path = Path.Combine(dataFolder, name);
        try
        {
            // A missing file gives null without a warning; an unreadable one gives null with a
            // warning.
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{path} can't be read: {fault.Message}");
            return null;
        }
    }

    private static string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        // The first locale is the most preferred, and only its language is read, not its country.
        // The string is copied out before the list is freed.
        string? language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
