/*
 * Prepares a real match for tests of soldiers. The constructor starts a level with a single wave,
 * stops the waves, removes the map's navigation, covers and soldiers, then lays a floor with the
 * given walls and bakes a new navigation mesh from it. Tests then place fighters, robots or
 * screens, move the player, and use TimeUntil to measure how long something takes.
 */
using Varkent.Content.Models.Kit;
using Varkent.Content.Templates;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Match;
using Varkent.Game.Soldiers;
using Varkent.Harness.Hosting;
using Catalogue = Varkent.Content.Templates.Soldiers;

namespace Varkent.Game.Tests.Soldiers;

/// <summary>A real match with its map and waves cleared away: the player stands at the middle of a bare square.</summary>
internal sealed class ParadeGround
{
    /// <summary>
    /// Both the level whose waves are replaced and the level that is started, which have to agree.
    /// </summary>
    private const int Level = 4;

    /// <param name="walls">Solid boxes.</param>
    public ParadeGround(Bounds[]? walls = null, Vector3[]? covers = null)
    {
        Game = new HeadlessGame();
        // With its only wave already out, the match brings in nobody else.
        Game.World.SceneBuilder += scene =>
            scene.Roots.SelectMany(root => root.GetAllInChildren<EnemyWaveController>()).Single().Tuning.Levels[Level] =
                new([new([Catalogue.Enemy(0)])]);
        // Has to follow the hook above, which changes the tuning while the scene is being built.
        Game.StartMatch(GameMode.Shipment, Level);
        Game.World.Store.SetInt(Keys.Autofire, 0);
        Game.Find<SmoothMouseLook>().AutoFireBool = Game.Waves.Enabled = false;
        (Game.Waves.AliveEnemies, Game.Waves.TotalEnemiesSpawn) = (10, Game.Waves.TotalEnemies);
        Game.Find<NavSurface>().Object.Destroy();
        Game.Find<CoverList>().Object.Destroy();
        foreach (var soldier in Game.Scene.All<NPC>())
            soldier.Object.Destroy();

        var ground = new SceneObject("Ground");
        // The floor is 80 by 80 with its top at height 0, so feet at height 0 stand on it.
        foreach (var box in (Bounds[])[new(new(-40, -1, -40), new(40, 0, 40)), .. walls ?? []])
            ground.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        // Baked once the boxes are in, so that the mesh takes the walls into account.
        Game.Scene.Add(ground.With(new NavSurface { Mesh = NavMesh.Bake(ground) }));
        Game.Scene.Add(Catalogue.Posts((covers ?? []).Select(point => new Pose(point)), []));
        Player = Game.Find<FPSPlayer>();
        MovePlayer(Vector3.Zero);
        Game.Step(2);
    }

    public HeadlessGame Game { get; }
    public FPSPlayer Player { get; }

    /// <summary>
    /// The player's position lies 0.95 above the feet, so feet at height 0 put it at 0.95.
    /// </summary>
    public void MovePlayer(Vector3 feet) => Player.Transform.Position = feet + Vector3.Up * 0.95f;

    /// <summary>A fighter with no orders, who faces the player unless told otherwise.</summary>
    public NPC Enemy(float x, float z, float heading = 180)
    {
        // The default heading of 180 looks toward negative z, which faces the origin from positive
        // z; a fighter placed elsewhere needs a heading of his own.
        var soldier = Game.Scene.Create(Catalogue.Enemy(2), new Pose(new(x, 0, z), heading)).Require<NPC>();
        soldier.DefaultBehavior = NPC.Behavior.Idle;
        return soldier;
    }

    public MiniSoldierBehavior Robot(float z) =>
        Game.Scene.Add(Robots.Grenadier(Game.Scene).At(new Pose(new(0, 0, z), 180))).Require<MiniSoldierBehavior>();

    /// <summary>Still scenery that hides this share of what is behind it.</summary>
    public MeshRenderer Draw(Bounds box, float coverage, bool still = true)
    {
        // A coverage of 0.6 becomes an alpha of 0.6 with blending, and 1 is drawn opaque. Unlike
        // the walls, the box gets no collider.
        var material = new Material
        {
            Color = Color.White.WithAlpha(coverage),
            Blend = coverage < 1 ? Blend.Alpha : Blend.Opaque,
        };
        var renderer = new MeshRenderer
        {
            Mesh = Shapes.Box(box.Size).Move(box.Center).ToMesh(),
            Material = material,
            Static = still,
        };
        Game.Scene.Add(new SceneObject("Screen").With(renderer));
        return renderer;
    }

    /// <summary>Seconds of game time.</summary>
    public float TimeUntil(Func<bool> condition, float timeout = 30)
    {
        float start = Game.World.Time.Now;
        Game.RunUntil(condition, timeout);
        return Game.World.Time.Now - start;
    }
}
