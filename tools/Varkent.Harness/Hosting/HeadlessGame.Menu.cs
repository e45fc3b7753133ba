using Varkent.Game.Menu;

namespace Varkent.Harness.Hosting;

public sealed partial class HeadlessGame
{
    /// <summary>Opens the menu as a player finds it once the first-run pointers are behind him.</summary>
    public MenuManager OpenMenu(Action<KeyValueStore>? prepare = null)
    {
        if (MenuManager.WriteDefaults(World.Store))
            World.Store.GiveGun(GunVariants.FirstGun);
        World.Store.SetInt(Keys.IsFirstTime1, 1);
        World.Store.SetInt(Keys.OnlyFirstTime, 1);
        World.Store.SetInt(Keys.NewArrival, 1);
        prepare?.Invoke(World.Store);
        Open(SceneIndex.Menu).Run(0.5f);
        return Find<MenuManager>();
    }

    /// <summary>Clicks one control after another, letting each panel arrive.</summary>
    public void ClickThrough(params string[] namesOrCaptions)
    {
        foreach (string control in namesOrCaptions)
        {
            Click(control);
            Run(0.5f);
        }
    }
}
