/*
 * Reaches each menu screen by clicking through the menu as a player would, and pictures what is
 * then shown. After goes through Reach, which first writes a saved game with progress and money,
 * while FirstRun opens the menu without writing any. The clicks are names of controls and are
 * pressed in order, so a changed label or path in the menu has to be followed here.
 */
using Varkent.Content.Screens;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

public sealed class MenuShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            After("main"),
            After("missions", "PLAY"),
            After("special-ops", "SPECIAL OPS"),
            After("levels", "PLAY", "STORE CELL"),
            After("loading", "PLAY", "STORE CELL", "START"),
            new("menu-lobby", game => Reach(game, "SPECIAL OPS", "TEAM DEATH MATCH").Run(12)),
            After("guns", "WEAPONS"),
            After("guns-locked", "WEAPONS", "Viper ES8", "Skin 15"),
            After("guns-pistol", "WEAPONS", "PISTOL", "Skin 2", "Buy"),
            After("not-enough", "WEAPONS", "Tech MDR", "Buy"),
            After("store-gifts", "STORE"),
            After("store-packs", "STORE", "HEALTH KITS Tab"),
            After("store-coins", "COINS"),
            After("settings", "Settings"),
            After("resolutions", "Settings", "Resolution"),
            After("language", "Language"),
            After("avatar", "Avatar"),
            After("feedback", "Feedback", "Love it", "Just right"),
            After("share", "Share"),
            After("quit", "Quit"),
            new(
                "menu-debug-overlay",
                game =>
                {
                    game.World.State<Game.Common.LaunchOptions>().DebugOverlay = true;
                    Reach(game).Run(1);
                }
            ),
            new("menu-first-news", game => game.Open(SceneIndex.Menu).Run(1)),
            FirstRun("welcome"),
            FirstRun("map", "PLAY"),
            FirstRun("level", "PLAY", "SHIPMENT"),
            Shot.Pictures("icons", AllIcons),
        ];

    /// <summary>
    /// Reflection takes in new icons without a change here. It works only while the public fields
    /// of Icons are static and hold a Sprite: GetValue(null) cannot read an instance field, and the
    /// cast throws on another type.
    /// </summary>
    private static IEnumerable<Texture> AllIcons() =>
        typeof(Icons).GetFields().Select(icon => ((Sprite)icon.GetValue(null)!).Texture);

    /// <summary>
    /// With no clicks the picture is of the main menu itself.
    /// </summary>
    private static Shot After(string name, params string[] clicks) => new($"menu-{name}", game => Reach(game, clicks));

    private static Shot FirstRun(string name, params string[] clicks) =>
        new(
            $"menu-first-{name}",
            game =>
            {
                // The news picture is taken one second after the same opening. These wait longer,
                // so that the clicks start from a later state of the menu.
                game.Open(SceneIndex.Menu).Run(3.5f);
                game.ClickThrough(clicks);
            }
        );

    private static HeadlessGame Reach(HeadlessGame game, params string[] clicks)
    {
        game.OpenMenu(store =>
        {
            store.SetInt(Keys.LevelUnlock(GameMode.Shipment), 1);
            // The paths through STORE CELL need that map to be unlocked.
            store.SetInt(Keys.LevelUnlock(GameMode.StoreCell), 7);
            store.SetInt(Keys.LevelUnlock(GameMode.Zombie), 12);
            // The menu-not-enough picture depends on these balances falling short of the price,
            // and menu-guns-pistol buys with them, so a change here can alter both.
            store.SetInt(Keys.TotalCoin, 1840);
            store.SetInt(Keys.TotalCash, 265);
        });
        game.ClickThrough(clicks);
        game.Run(1.5f);
        return game;
    }
}
