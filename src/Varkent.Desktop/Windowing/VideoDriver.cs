using static SDL.SDL3;

namespace Varkent.Desktop.Windowing;

/// <summary>Which of the desktop's display systems the window library may try.</summary>
internal static class VideoDriver
{
    /// <summary>
    /// Keeps the window library away from Wayland where no Wayland server can be reached: a login with no desktop
    /// session has no runtime folder, and the Wayland library complains of that on the terminal before the window
    /// opens on X11 all the same. A driver the player chose with SDL_VIDEO_DRIVER still wins.
    /// </summary>
    public static void Choose()
    {
        if (!CanReachWayland(Environment.GetEnvironmentVariable))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>Whether a Wayland client could find its server from these variables.</summary>
    public static bool CanReachWayland(Func<string, string?> variable)
    {
        // A socket handed over by the server, or a display named by its full path, needs no runtime folder.
        if (!string.IsNullOrEmpty(variable("WAYLAND_SOCKET")) || variable("WAYLAND_DISPLAY") is ['/', ..])
            return true;
        string? runtime = variable("XDG_RUNTIME_DIR");
        return runtime is ['/', ..] && Directory.Exists(runtime);
    }
}
