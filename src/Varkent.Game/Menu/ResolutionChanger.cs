namespace Varkent.Game.Menu;

/// <summary>Offers the window's sizes in the dropdown on its object.</summary>
public sealed class ResolutionChanger : Component
{
    private static readonly (int Width, int Height)[] UsualSizes =
    [
        (854, 480),
        (960, 540),
        (1024, 768),
        (1280, 720),
        (1366, 768),
        (1600, 900),
        (1920, 1080),
        (2560, 1080),
        (2560, 1440),
        (3840, 2160),
    ];

    private (int Width, int Height)[] sizes = [];

    private UiDropdown Dropdown => Object.Require<UiDropdown>();
    private IApplication Application => World.Service<IApplication>();

    public void ChangeResolution()
    {
        if (Dropdown.Value < 0)
            return;
        var (width, height) = sizes[Dropdown.Value];
        Log.Info(Dropdown.Options[Dropdown.Value]);
        Log.Info($"{width} : {height}");
        if (!Application.SetResolution(width, height))
            ShowCurrent();
    }

    protected override void OnCreated()
    {
        var display = Application.LargestScreen;
        sizes = [.. UsualSizes.Where(size => size.Width <= display.X && size.Height <= display.Y)];
        foreach (var (width, height) in sizes)
            Dropdown.AddOption($"{width}x{height}");
        Dropdown.Changed += _ => ChangeResolution();
    }

    protected override void OnEnabled() => ShowCurrent();

    private void ShowCurrent() =>
        Dropdown.Value = Array.LastIndexOf(sizes, ((int)World.ScreenSize.X, (int)World.ScreenSize.Y));
}
