namespace Varkent.Game.Menu;

/// <summary>
/// Offers the window's sizes in the dropdown on its object. A size picked is tried at once, kept in the profile on save,
/// and taken back on cancel.
/// </summary>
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

    /// <summary>The size that the window had when the settings were opened, while another is being tried.</summary>
    private (int Width, int Height)? tried;

    private UiDropdown Dropdown => Object.Require<UiDropdown>();
    private IApplication Application => World.Service<IApplication>();

    public void ChangeResolution()
    {
        if (Dropdown.Value < 0)
            return;
        var (width, height) = sizes[Dropdown.Value];
        Log.Info(Dropdown.Options[Dropdown.Value]);
        Log.Info($"{width} : {height}");
        var before = Current;
        if (!Application.SetResolution(width, height))
            ShowCurrent();
        else
            tried ??= before;
    }

    /// <summary>Stores the size picked, if one was.</summary>
    public void Keep()
    {
        if (tried is null)
            return;
        Store.SetString(Keys.Resolution, $"{Current.Width}x{Current.Height}");
        tried = null;
    }

    /// <summary>Puts the window back to the size it had when the settings were opened.</summary>
    public void Undo()
    {
        if (tried is not var (width, height))
            return;
        tried = null;
        Application.SetResolution(width, height);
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

    private (int Width, int Height) Current => ((int)World.ScreenSize.X, (int)World.ScreenSize.Y);

    private void ShowCurrent() => Dropdown.Value = Array.LastIndexOf(sizes, Current);
}
