/*
 * Answers the game's platform calls from memory: a run fills in what the game will read, then
 * inspects what it asked for.
 */
namespace Varkent.Harness.Hosting;

/// <summary>Stands in for the desktop, and remembers what the game asked of it.</summary>
public sealed class HeadlessApplication(World world) : IApplication
{
    public string Language { get; set; } = "en";
    public bool HasQuit { get; private set; }
    public string Clipboard { get; private set; } = "";
    public List<Uri> OpenedLinks { get; } = [];
    public Dictionary<string, string> DataFiles { get; } = [];
    public Vector2 LargestScreen { get; set; } = new(2560, 1440);

    /// <summary>
    /// Only raises a flag, which stays up; the caller must stop stepping the world itself.
    /// </summary>
    public void Quit() => HasQuit = true;

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void CopyToClipboard(string text) => Clipboard = text;

    public bool SetResolution(int width, int height)
    {
        // Both limits are inclusive: 2560x1440 fits by default, 2561x1440 is refused and leaves
        // the world's screen size as it was.
        bool fits = width <= LargestScreen.X && height <= LargestScreen.Y;
        if (fits)
            world.ScreenSize = new Vector2(width, height);
        return fits;
    }

    /// <summary>
    /// Null for a name not put in DataFiles beforehand; names are case-sensitive.
    /// </summary>
    public string? ReadDataFile(string name) => DataFiles.GetValueOrDefault(name);
}
