/*
 * Adds zombie waves to a match scene in one call, Install. It first makes a scene template for
 * each kind of zombie, then hangs the wave read-out on the HUD, and last adds the spawner to the
 * level manager. The spawner receives templates, tuning, map points and read-out parts together,
 * so everything it refers to has to exist by then. The local functions at the end do the look-ups:
 * a kind's name becomes a shared template, and a point's name becomes an object of the map.
 */
using Varkent.Content.Screens;
using Varkent.Content.Screens.Match;
using Varkent.Content.Tables;
using Varkent.Content.Templates;
using Varkent.Game.Match;
using Varkent.Game.Zombies;
using static Varkent.Content.Screens.UiKit;

namespace Varkent.Content.Scenes.Match;

/// <summary>What the zombie mode adds to a match: the spawner, its templates and its read-outs.</summary>
internal static class ZombieMode
{
    /// <summary>
    /// Points are numbered from 1, so the map must hold ZombieSpawn1 to ZombieSpawn4 and
    /// ZombieMove1 to ZombieMove4.
    /// </summary>
    private const int Tunnels = 4;
    private const int Lairs = 3;
    private const float ReadOutWidth = 320;
    private const float BelowTheCounter = 72;

    /// <param name="mine">The map, which holds the named points where each kind comes in.</param>
    public static void Install(Scene scene, SceneObject levelManager, SceneObject mine, Widget hud, SceneObject barrel)
    {
        // Waves that name the same kind share one template. A kind in the wave table that is not
        // among these keys throws when the tuning is built.
        var templates = Zombies.Keys.ToDictionary(key => key, key => scene.Template(Zombies.Template(key)));
        // The miner's template refers to a further object, its ball, which has to be made a
        // template of the scene too.
        scene.Template(templates[ZombieKinds.Miner].Require<MinerZombie>().ZombieBall);
        hud.Holding(ReadOut(out var wave, out var kills, out var progress));
        levelManager.Add(
            new ZombieSpawnManager
            {
                Tuning = new WaveTuning([
                    .. ZombieWaves.Levels.Select(level => new LevelWavesDetails([.. level.Select(Wave)])),
                ]),
                Barrel = barrel,
                CurrentWaveNoText = wave,
                WaveEnemyCountText = kills,
                LevelProgressBar = progress,

                ZombieSPoints = Points("ZombieSpawn", Tunnels),
                ZombieMovePoints = Points("ZombieMove", Tunnels),
                FallingZombieSP1 = Point("HangPoint1"),
                FallingZombieSP2 = Point("HangPoint2"),
                MinerZombiePoint = Point("MinerPoint1"),
                MinerZombiePoint1 = Point("MinerPoint2"),
                MinerZombiePoint2 = Point("MinerPoint3"),
                RoofZombieSP1 = Point("RoofSpawn1"),
                RoofZombieSP2 = Point("RoofSpawn2"),
                RoofDropPoint1 = Point("RoofDrop1"),
                RoofDropPoint2 = Point("RoofDrop2"),

                FlyEnemy = scene.Template(Creatures.Flyer()),
                FlyEnemySpawnPoint = Point("FlySpawn"),
                FlyEnemyStartPoint = Point("FlyStart"),
                Dog = scene.Template(Creatures.Dog()),
                Spider = scene.Template(Creatures.Spider()),
                OtherDinoSpawn = Points("CreatureSpawn", Lairs),
            }
        );

        Waves Wave(string[] kinds) => new([.. kinds.Select(kind => templates[kind])]);

        // A point missing from the map stops the installation with its name, instead of handing
        // the spawner a null.
        SceneObject Point(string name) =>
            mine.FindInTree(name) ?? throw new InvalidOperationException($"The map has no point \"{name}\".");

        SceneObject[] Points(string name, int count) => [.. Enumerable.Range(1, count).Select(n => Point(name + n))];
    }

    /// <summary>
    /// The texts start empty and are handed out for the spawner to hold. The bar is 28 narrower
    /// than the plate, which leaves the same 14 at each side as the labels have.
    /// </summary>
    private static Widget ReadOut(out UiText wave, out UiText kills, out UiSlider progress) =>
        Plate(
                ReadOutWidth,
                56,
                Theme.Navy.WithAlpha(0.8f),
                Label("", width: 164).Aligned(Anchor.Left).At(Anchor.TopLeft, 14, -4).Out(out wave),
                Label("", Theme.SmallText, 124)
                    .Tinted(Theme.Amber)
                    .Aligned(Anchor.Right)
                    .At(Anchor.TopRight, -14, -10)
                    .Out(out kills),
                Bar(ReadOutWidth - 28, 8, Color.Hex(0x8CD63C)).At(Anchor.Bottom, 0, 9).Out(out progress)
            )
            .Named("Zombie Waves")
            .At(Anchor.TopRight, -StatusHud.Margin, -BelowTheCounter);
}
