using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Varkent.Game.Tests.Desktop;

/// <summary>An X server of its own and an empty data folder, on which the built programs can be run.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    private readonly List<Process> started = [];
    private readonly string display;

    public VirtualScreen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window tests need an X server.");
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"];
        started.Add(
            Process.Start(
                new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true }
            )!
        );
        display = $":{started[0].StandardOutput.ReadLine()}";
    }

    /// <summary>What the game logs once its first frame is on the screen.</summary>
    public static Regex FirstFrame { get; } = new(@"The first frame was on screen \d+ ms after the program started\.");

    public string Folder { get; } = Directory.CreateTempSubdirectory("varkent-").FullName;

    /// <summary>The game's debug log.</summary>
    public string Log => Read(Path.Combine("logs", "varkent.log"));

    /// <summary>Variables to set, or with no value to remove, for what is started from now on.</summary>
    /// <remarks>
    /// Like any machine that runs tests, it has no desktop session, and so no runtime folder, and says that nobody is
    /// there to close a box.
    /// </remarks>
    public Dictionary<string, string?> Variables { get; } =
        new()
        {
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = null,
            ["CI"] = "1",
        };

    public Running StartGame(params string[] options) =>
        StartBuilt("Varkent.Desktop", ["--data-dir", Folder, .. options]);

    public Running StartBuilt(string program, params string[] arguments) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments]);

    public Running Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment["DISPLAY"] = display;
        foreach (var (name, value) in Variables)
            start.Environment[name] = value;
        started.Add(Process.Start(start)!);
        return new Running(started[^1]);
    }

    /// <summary>Waits for the game's window to be shown, and returns its id.</summary>
    public string WindowOf(Running game)
    {
        string window = "";
        game.Until(() =>
        {
            var (_, found, _) = Start("xdotool", "search", "--onlyvisible", "--name", "^Varkent$").Finish();
            window = found.Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
            return window != "";
        });
        return window;
    }

    /// <summary>Asks the window to close, as a window manager does when its close button is pressed.</summary>
    public void Close(string window) => X11.AskToClose(display, ulong.Parse(window));

    /// <summary>Waits for a box with the title to be shown, and returns its id.</summary>
    /// <remarks>The box's title is kept only as UTF-8, which the search of xdotool passes over.</remarks>
    public string BoxOf(Running game, string title)
    {
        ulong box = 0;
        game.Until(() => (box = X11.FindTitled(display, title)) != 0);
        return $"{box}";
    }

    /// <summary>What the whole screen shows now.</summary>
    public SKBitmap Shot() => X11.Shot(display);

    public string Read(string file) =>
        File.Exists(Path.Combine(Folder, file)) ? File.ReadAllText(Path.Combine(Folder, file)) : "";

    public void Dispose()
    {
        foreach (var process in started.AsEnumerable().Reverse())
        {
            process.Kill();
            process.WaitForExit();
        }
        Directory.Delete(Folder, recursive: true);
    }

    public sealed class Running(Process process)
    {
        private readonly Task<string> output = process.StandardOutput.ReadToEndAsync();
        private readonly Task<string> errors = process.StandardError.ReadToEndAsync();

        public int Id => process.Id;

        public (int ExitCode, string Output, string Errors) Finish()
        {
            Assert.True(process.WaitForExit(Patience), "The program did not end.");
            return (process.ExitCode, output.Result, errors.Result);
        }

        /// <summary>Tries again and again, for as long as the program runs.</summary>
        public void Until(Func<bool> condition)
        {
            for (var waited = Stopwatch.StartNew(); !condition(); )
            {
                if (process.WaitForExit(TimeSpan.FromSeconds(0.5)))
                    Assert.Fail($"The program ended early: {errors.Result}");
                Assert.True(waited.Elapsed < Patience, "The program never got there.");
            }
        }
    }
}

/// <summary>Just enough of Xlib to send a window the message that its close button sends.</summary>
internal static class X11
{
    private const int ClientMessage = 33;
    private const int EventBytes = 192;

    public static void AskToClose(string display, ulong window)
    {
        nint connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            // The fields of an XClientMessageEvent, at their places on a 64-bit machine.
            var message = new long[EventBytes / sizeof(long)];
            message[0] = ClientMessage;
            message[2] = 1;
            message[3] = connection;
            message[4] = (long)window;
            message[5] = (long)XInternAtom(connection, "WM_PROTOCOLS", false);
            message[6] = 32;
            message[7] = (long)XInternAtom(connection, "WM_DELETE_WINDOW", false);
            Assert.NotEqual(0, XSendEvent(connection, window, false, 0, message));
            _ = XFlush(connection);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    /// <summary>The first top-level window shown with the title, or 0.</summary>
    public static ulong FindTitled(string display, string title)
    {
        nint connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            ulong name = XInternAtom(connection, "_NET_WM_NAME", false);
            _ = XQueryTree(connection, XDefaultRootWindow(connection), out _, out _, out nint list, out uint count);
            var windows = new long[count];
            if (count > 0)
                Marshal.Copy(list, windows, 0, (int)count);
            _ = XFree(list);
            return (ulong)windows.FirstOrDefault(window => TextOf(connection, (ulong)window, name) == title);
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    private static string? TextOf(nint connection, ulong window, ulong property)
    {
        const int MostLongs = 256;
        const ulong AnyType = 0;
        _ = XGetWindowProperty(
            connection,
            window,
            property,
            0,
            MostLongs,
            false,
            AnyType,
            out _,
            out _,
            out ulong length,
            out _,
            out nint value
        );
        if (value == 0)
            return null;
        string text = Marshal.PtrToStringUTF8(value, (int)length);
        _ = XFree(value);
        return text;
    }

    /// <summary>The root window's pixels, read back from the server.</summary>
    public static SKBitmap Shot(string display)
    {
        const int ZPixmap = 2;
        const int BytesPerPixel = 4;
        nint connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            ulong root = XDefaultRootWindow(connection);
            int screen = XDefaultScreen(connection);
            var (width, height) = (XDisplayWidth(connection, screen), XDisplayHeight(connection, screen));
            nint image = XGetImage(connection, root, 0, 0, (uint)width, (uint)height, ulong.MaxValue, ZPixmap);
            Assert.NotEqual(0, image);
            // The fields of an XImage, at their places on a 64-bit machine: the pixels, the bytes a row, and
            // the bits a pixel, which a 24-bit screen holds in 32 as blue, green, red and a spare byte.
            nint pixels = Marshal.ReadIntPtr(image, 16);
            int rowBytes = Marshal.ReadInt32(image, 44);
            Assert.Equal(BytesPerPixel * 8, Marshal.ReadInt32(image, 48));
            var shot = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            var row = new byte[width * BytesPerPixel];
            for (int y = 0; y < height; y++)
            {
                Marshal.Copy(pixels + y * rowBytes, row, 0, row.Length);
                for (int alpha = 3; alpha < row.Length; alpha += BytesPerPixel)
                    row[alpha] = byte.MaxValue;
                Marshal.Copy(row, 0, shot.GetPixels() + y * shot.RowBytes, row.Length);
            }
            _ = XFree(pixels);
            _ = XFree(image);
            return shot;
        }
        finally
        {
            _ = XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern ulong XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayWidth(nint display, int screen);

    [DllImport("libX11.so.6")]
    private static extern int XDisplayHeight(nint display, int screen);

    [DllImport("libX11.so.6")]
    private static extern nint XGetImage(
        nint display,
        ulong drawable,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [DllImport("libX11.so.6")]
    private static extern int XQueryTree(
        nint display,
        ulong window,
        out ulong root,
        out ulong parent,
        out nint children,
        out uint count
    );

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display,
        ulong window,
        ulong property,
        long offset,
        long length,
        bool delete,
        ulong type,
        out ulong actualType,
        out int actualFormat,
        out ulong items,
        out ulong bytesAfter,
        out nint value
    );

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, ulong window, bool propagate, long eventMask, long[] message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
