/*
 * Opens SDL's video, a window and an OpenGL 3.3 core context, and closes them again. The
 * constructor's order matters: hints come before SDL_Init, context attributes before the window,
 * and the context before the Device that loads its functions. Surface, Follow and Resize then ask
 * SDL about the live window or bring it up to date, and Present shows the finished frame.
 */
using SDL;
using Silk.NET.OpenGL;
using Varkent.Desktop.Gpu;
using Varkent.Desktop.Memory;
using static SDL.SDL3;

namespace Varkent.Desktop.Windowing;

/// <summary>The game's window, with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Varkent";

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private Surface? surface;
    /// <summary>
    /// This and the next field hold what SDL was last told, so that Follow calls it only on a
    /// change.
    /// </summary>
    private bool captures;
    private bool takesText;

    /// <exception cref="StartException">There is no display, or no OpenGL 3.3.</exception>
    public Window(WindowSize size, bool fullscreen = false, bool hidden = false)
    {
        Reclaim.MapLargeBlocksApart();
        StartVideo();
        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE;
        // Only a shown window asks for high density, where it can have more pixels than its size
        // in window units.
        flags |= hidden ? SDL_WindowFlags.SDL_WINDOW_HIDDEN : SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        flags |= fullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0;
        handle = SDL_CreateWindow(Title, size.Width, size.Height, flags);
        // If the window could not be made, the context is skipped, so both failures end in the one
        // exception below, with SDL's reason in it.
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw new StartException(
                $"OpenGL 3.3 is not available; is a graphics driver installed? ({SDL_GetError()})"
            );

        // The functions can be looked up here because SDL makes a new context current on this
        // thread.
        Device = new Device(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_SetWindowMinimumSize(handle, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        SetIcon();
        // A software renderer does not wait for the display.
        SetWaitsForDisplay(!Device.IsSoftware);
    }

    public Device Device { get; }

    /// <summary>As large as the window is now, in pixels.</summary>
    public Surface Surface
    {
        get
        {
            var (width, height) = (0, 0);
            // Either side may come back as 0, so both are raised to at least 1 before a Surface is
            // made.
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
            // With no surface yet, the first comparison is null against a number, which is
            // unequal, so Height is not read from null.
            if (surface?.Width != width || surface.Height != height)
                surface = Surface.Window(Device, width, height);
            return surface;
        }
    }

    /// <summary>Pixels to each of the units in which the system reports the mouse.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(handle);

    public bool IsMinimized => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public void Present() => SDL_GL_SwapWindow(handle);

    public void SetWaitsForDisplay(bool waits)
    {
        // A late frame is better torn than held back, where the driver allows it.
        const int UnlessLate = -1;
        // Drivers may refuse the late-tearing interval; plain waiting, 1, is then used. Not
        // waiting goes straight to 0.
        if (!waits || !SDL_GL_SetSwapInterval(UnlessLate))
            SDL_GL_SetSwapInterval(waits ? 1 : 0);
    }

    /// <summary>Hides and holds the cursor, and takes typed text, as the game asks.</summary>
    public void Follow(InputState input)
    {
        // Touch mode keeps the cursor free even if the game asks for capture, because the mouse
        // then needs a position to act as a finger.
        bool capture = input.CursorCaptured && !input.TouchMode;
        if (capture != captures)
            SDL_SetWindowRelativeMouseMode(handle, captures = capture);
        if (input.WantsText != takesText)
            _ = (takesText = input.WantsText) ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    /// <summary>False if the screen is too small for it.</summary>
    public bool Resize(WindowSize size)
    {
        SDL_Rect screen;
        var display = SDL_GetDisplayForWindow(handle);
        // Both sides are checked against the screen the window is on now; unknown bounds also give
        // false.
        if (!SDL_GetDisplayBounds(display, &screen) || size.Width > screen.w || size.Height > screen.h)
            return false;
        if (Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
        {
            SDL_DisplayMode mode;
            // In full screen it is the display mode that changes, to the closest one offered,
            // which need not be the exact size asked for.
            return SDL_GetClosestFullscreenDisplayMode(display, size.Width, size.Height, 0, false, &mode)
                && SDL_SetWindowFullscreenMode(handle, &mode);
        }
        // A maximised window may not take a new size, so it is restored first.
        SDL_RestoreWindow(handle);
        // Centred on its own screen: 1280 wide on a 1920 screen that starts at x = 1920 puts the
        // left edge at 1920 + 320 = 2240.
        return SDL_SetWindowSize(handle, size.Width, size.Height)
            && SDL_SetWindowPosition(
                handle,
                screen.x + (screen.w - size.Width) / 2,
                screen.y + (screen.h - size.Height) / 2
            );
    }

    public Vector2 DisplaySize
    {
        get
        {
            // Zero in both directions when the bounds are not known.
            SDL_Rect screen;
            return SDL_GetDisplayBounds(SDL_GetDisplayForWindow(handle), &screen) ? new(screen.w, screen.h) : default;
        }
    }

    public void Dispose()
    {
        // The surface goes first, while the context it was made in still exists; then the context,
        // its window and SDL itself.
        surface?.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        // SDL would otherwise catch Ctrl-C and turn it into a quit event, which nothing sees until
        // events are pumped.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Otherwise a tap would reach EventPump twice, as a finger and as a mouse click.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        VideoDriver.Choose();
        // These two drivers start without a display but show nothing, so they count as having
        // none.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartException("There is no display to open a window on.");
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        // No depth or alpha bits are requested for the window's own buffer, so drawing straight to
        // it can't count on a depth test.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(handle) & flag) != 0;

    private void SetIcon()
    {
        const int Side = WindowIcon.Side;
        // The surface uses these pixels in place, so they stay pinned until it is destroyed. SDL
        // keeps its own copy for the icon. Each row is Side * 4 bytes, four to a pixel.
        fixed (byte* pixels = WindowIcon.Paint())
        {
            var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, Side * 4);
            SDL_SetWindowIcon(handle, icon);
            SDL_DestroySurface(icon);
        }
    }
}
