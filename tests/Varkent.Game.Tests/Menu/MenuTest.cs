using Varkent.Harness.Hosting;

namespace Varkent.Game.Tests.Menu;

public abstract class MenuTest
{
    protected HeadlessGame Game { get; } = new();
    protected KeyValueStore Store => Game.World.Store;

    protected (int Coins, int Gold) Wallet => (Store.GetInt(Keys.TotalCoin), Store.GetInt(Keys.TotalCash));

    /// <summary>Opens the menu of a returning player with these numbers in his profile.</summary>
    protected Varkent.Game.Menu.MenuManager Open(params (string Key, int Value)[] profile) =>
        Game.OpenMenu(store => Array.ForEach(profile, entry => store.SetInt(entry.Key, entry.Value)));

    /// <summary>Clicks a button that offers a video, and sits through it.</summary>
    protected void Watch(string button)
    {
        Game.Click(button);
        Game.Run(1);
    }
}
