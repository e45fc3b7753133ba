using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Varkent.Game.Tests.Desktop;

/// <summary>The build that players download, unpacked and started on a machine that has never seen .NET.</summary>
public sealed class PackageTests(ITestOutputHelper output) : IDisposable
{
    private const string Target = "linux-x64";

    /// <summary>A strip along the top of the menu's PLAY button at 1280×720, above its text and its pointing hand.</summary>
    private static readonly SKRectI PlayButton = SKRectI.Create(905, 556, 340, 12);

    /// <summary>
    /// Lays empty folders over every .NET install and package cache that the machine has, in a mount namespace
    /// of the game's own, makes sure no dotnet can be run there, and starts the game in its place.
    /// </summary>
    private const string WithoutDotnet = """
        set -e
        own=$1
        shift
        for folder in /usr/share/dotnet /usr/lib/dotnet /usr/lib64/dotnet /usr/local/share/dotnet /opt/dotnet \
            /etc/dotnet "$HOME/.dotnet" "$HOME/.nuget" "$own"; do
            [ -n "$folder" ] && [ -d "$folder" ] && mount -t tmpfs -o size=1m,mode=755 hidden "$folder" || true
        done
        if dotnet --list-runtimes >/dev/null 2>&1; then echo "dotnet still runs: $(command -v dotnet)" >&2; exit 3; fi
        exec "$@"
        """;

    private readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>The font settings of a machine that has only the fonts of the most basic install.</summary>
    private const string OnlyDejaVu = """
        <?xml version="1.0"?>
        <fontconfig>
          <dir>/usr/share/fonts/truetype/dejavu</dir>
          <cachedir>{0}</cachedir>
        </fontconfig>
        """;

    [Fact]
    public void The_linux_build_starts_with_no_dotnet_or_fonts_installed_and_draws_the_menu_in_its_own_fonts()
    {
        string root = Repository.Root;
        var (packaged, _, said) = screen.Start(Path.Combine(root, "dev"), "package", Target).Finish();
        Assert.True(packaged == 0, said);
        string archive = Path.Combine(root, "artifacts", "package", $"varkent-{Target}.tar.gz");
        string unpacked = Directory.CreateDirectory(Path.Combine(screen.Folder, "download")).FullName;
        Assert.Equal(0, screen.Start("tar", "-xzf", archive, "-C", unpacked).Finish().ExitCode);
        string folder = Path.Combine(unpacked, $"varkent-{Target}");
        Assert.Equal(
            ["Varkent", "libSDL3.so", "libSkiaSharp.so"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );
        Assert.Equal(
            ["LICENSE-NotoSansCJK.txt", "LICENSE-RobotoCondensed.txt"],
            Directory.GetFiles(Path.Combine(folder, "licences")).Select(Path.GetFileName).Order(StringComparer.Ordinal)
        );

        // A player whose machine speaks Japanese and knows no font that has it, nor the game's own.
        string fontSettings = Path.Combine(screen.Folder, "fonts.conf");
        File.WriteAllText(fontSettings, string.Format(OnlyDejaVu, Path.Combine(screen.Folder, "font-cache")));
        (screen.Variables["FONTCONFIG_FILE"], screen.Variables["LANG"]) = (fontSettings, "ja_JP.UTF-8");
        (screen.Variables["LC_ALL"], screen.Variables["LANGUAGE"]) = (null, null);

        foreach (string name in Environment.GetEnvironmentVariables().Keys.Cast<string>())
            if (name.StartsWith("DOTNET_"))
                screen.Variables[name] = null;
        // The .NET that the test itself runs on is hidden too, wherever it is.
        string ownDotnet = Path.GetFullPath(Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "../../.."));
        string[] unshare = Environment.IsPrivilegedProcess ? ["--mount"] : ["--mount", "--map-root-user"];
        string[] game = [Path.Combine(folder, "Varkent"), "--data-dir", screen.Folder, "--quick-boot"];
        var running = screen.Start("unshare", [.. unshare, "sh", "-c", WithoutDotnet, "sh", ownDotnet, .. game]);

        running.Until(() => screen.Read("profile.json").Contains("IsFirtsTime"));
        string shotFile = Path.Combine(root, "artifacts", "package", $"varkent-{Target}-menu.png");
        running.Until(() =>
        {
            using var shot = screen.Shot();
            using (var file = File.Create(shotFile))
                shot.Encode(file, SKEncodedImageFormat.Png, 100);
            return IsAmber(MeanColour(shot, PlayButton));
        });
        output.WriteLine($"The menu, as drawn: {shotFile}");
        // Nothing of an installed runtime may be in the game's memory: it runs on the one it carries.
        var mapped = File.ReadAllLines($"/proc/{running.Id}/maps");
        Assert.DoesNotContain(mapped, line => line.Contains("Microsoft.NETCore.App") || line.Contains("/dotnet/"));

        Process.Start("kill", ["-TERM", $"{running.Id}"]).WaitForExit();
        var (exitCode, _, errors) = running.Finish();
        Assert.Equal((0, ""), (exitCode, errors));
        Assert.Contains("Drawing with", screen.Log);
        Assert.Contains("Japanese", screen.Log);
        Assert.DoesNotContain("font", screen.Log, StringComparison.OrdinalIgnoreCase);
    }

    private static SKColor MeanColour(SKBitmap shot, SKRectI area)
    {
        var (red, green, blue) = (0L, 0L, 0L);
        for (int y = area.Top; y < area.Bottom; y++)
        for (int x = area.Left; x < area.Right; x++)
        {
            var pixel = shot.GetPixel(x, y);
            (red, green, blue) = (red + pixel.Red, green + pixel.Green, blue + pixel.Blue);
        }
        long count = (long)area.Width * area.Height;
        return new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count));
    }

    /// <summary>The PLAY button's orange-yellow, which the boot screen, all grey there, never shows.</summary>
    private static bool IsAmber(SKColor colour) =>
        colour.Red > 200 && colour.Green is > 130 and < 210 && colour.Blue < 80;
}
