using SDL;
using static SDL.SDL3;

namespace Varkent.Desktop.Windowing;

/// <summary>
/// Says on the screen why the game won't start, for a player who started it from a desktop launcher and so sees no
/// terminal. It waits until the box is closed.
/// </summary>
internal static unsafe class RefusalBox
{
    /// <summary>Set, as build and test machines set it, where nobody is there to close a box.</summary>
    private const string Unattended = "CI";

    public static void Show(string title, string message)
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Unattended)))
            return;
        // Without its own signal handlers SDL leaves a terminal's Ctrl-C able to end the game while the box is up.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        VideoDriver.Choose();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            return;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        SDL_Quit();
    }
}
