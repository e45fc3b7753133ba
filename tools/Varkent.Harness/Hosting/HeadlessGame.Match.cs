using Varkent.Game.Match;
using Varkent.Game.Menu;

namespace Varkent.Harness.Hosting;

// A short cut past the boot scene and the menu, for whoever only cares about a match.
public sealed partial class HeadlessGame
{
    private static readonly string[] Callsigns = ["Archer", "Bishop", "Cobalt", "Viktor", "Wraith", "Yuri", "Zane"];

    public GameManager Match => Find<GameManager>();
    public EnemyWaveController Waves => Find<EnemyWaveController>();

    /// <summary>Opens a match as the menu would for a returning player. Keys already in the profile are kept.</summary>
    /// <param name="scene">The map of a deathmatch.</param>
    /// <param name="night">Restarts until the light is as asked; without it the match's own roll decides.</param>
    public HeadlessGame StartMatch(GameMode mode, int level = 0, int gun = 5, int? scene = null, bool? night = null)
    {
        var store = World.Store;
        store.SetInt(Keys.Mode, (int)mode);
        store.GiveGun(gun);
        if (mode.HasLevels)
            store.SetInt(Keys.Level(mode), level);
        PlayedIn(store);
        do Open(scene ?? (mode.HasLevels ? mode.SceneIndex : SceneIndex.Shipment));
        while (mode.IsMission && night is { } wanted && wanted == Scene.Atmosphere.Fog);
        return this;
    }

    private static void PlayedIn(KeyValueStore store)
    {
        var chosen = store.Snapshot();
        MenuManager.WriteDefaults(store);
        store.SetInt(Keys.FirstTimeOpeningShipment, 0);
        store.SetInt(Keys.FirstTimeOpeningStoreCell, 0);
        foreach (var (place, name) in Callsigns.Index())
            store.SetString(place < 3 ? Keys.TeamMateName(place + 1) : Keys.EnemyName(place - 2), name);
        foreach (var (key, value) in chosen.Ints)
            store.SetInt(key, value);
        foreach (var (key, value) in chosen.Floats)
            store.SetFloat(key, value);
    }
}
