namespace Varkent.Game.Menu;

/// <summary>Offers the window's sizes in the dropdown on its object.</summary>
public sealed class ResolutionChanger : Component
{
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
        sizes = [.. Application.Resolutions];
        foreach (var (width, height) in sizes)
            Dropdown.AddOption($"{width}x{height}");
        Dropdown.Changed += _ => ChangeResolution();
    }

    protected override void OnEnabled() => ShowCurrent();

    private void ShowCurrent() =>
        Dropdown.Value = Array.LastIndexOf(sizes, ((int)World.ScreenSize.X, (int)World.ScreenSize.Y));
}
