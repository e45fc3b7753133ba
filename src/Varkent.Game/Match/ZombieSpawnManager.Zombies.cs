/*
 * Creates one zombie for each call from the wave routine, at an entry that depends on the kind
 * named on its template. Tunnel walkers and ceiling crawlers go through helpers that also hand
 * them their route. SpawnZombie then sets health and damage from the level, adds an indicator and
 * raises the tally of the living. OnStarted must have set the level and the game manager first.
 */
using Varkent.Game.Zombies;

namespace Varkent.Game.Match;

// Where each kind of zombie comes in, and what it is handed.
public sealed partial class ZombieSpawnManager : IZombieWaves
{
    private static readonly Quaternion FacingTheHall = Quaternion.Euler(0, 180, 0);
    private static readonly Quaternion UpsideDown = Quaternion.Euler(180, 90, 0);

    /// <summary>The tunnel mouths, and for each the point in the hall that is walked to first.</summary>
    public required SceneObject[] ZombieSPoints;
    /// <summary>
    /// Shares its index with ZombieSPoints, so it needs at least as many entries.
    /// </summary>
    public required SceneObject[] ZombieMovePoints;

    public required SceneObject FallingZombieSP1;
    public required SceneObject FallingZombieSP2;
    public required SceneObject MinerZombiePoint;
    public required SceneObject MinerZombiePoint1;
    public required SceneObject MinerZombiePoint2;

    /// <summary>Where crawlers appear on the ceiling, and for each where they drop. The first has the winding path.</summary>
    public required SceneObject RoofZombieSP1;
    public required SceneObject RoofZombieSP2;
    public required SceneObject RoofDropPoint1;
    public required SceneObject RoofDropPoint2;

    private void SpawnZombie(SceneObject template)
    {
        string kind = template.Require<ZombieHealthManager>().MyName;
        var zombie = kind switch
        {
            ZombieKinds.Crawl or ZombieKinds.Simple or ZombieKinds.Heavy or ZombieKinds.Helmet or ZombieKinds.Weapon =>
                FromTunnel(template),
            ZombieKinds.Falling => Create(template, Random.Pick([FallingZombieSP1, FallingZombieSP2]), FacingTheHall),
            ZombieKinds.Miner => Create(
                template,
                Random.Pick([MinerZombiePoint, MinerZombiePoint1, MinerZombiePoint2]),
                Quaternion.Identity
            ),
            ZombieKinds.RoofCrawl => OnCeiling(template),
            _ => null,
        };
        // An unknown kind is never tallied as alive, yet the wave routine still takes it off
        // zombiesToCome, so a bad entry does not hold up the win.
        if (zombie is null)
        {
            Log.Warning("ZombieSpawnManager No Enemy Found Please check List");
            return;
        }

        // Set on the new zombie, not on the template. Heavy, helmet and weapon kinds take the
        // heavy values; the rest, miners and crawlers included, take the simple ones.
        var health = zombie.Require<ZombieHealthManager>();
        (health.MyHealth, health.MyDamage) = kind is ZombieKinds.Heavy or ZombieKinds.Helmet or ZombieKinds.Weapon
            ? (level.HeavyZombieHealth, level.HeavyZombieDamage)
            : (level.SimpleZombieHealth, level.SimpleZombieDamage);
        // Half of the health just given to the heavy kinds: 300 would give 150.
        zombie.Get<HelmetZombie>()?.DropHelmetHealth = level.HeavyZombieHealth / 2;
        gameManager.OffScreenScript.AddIndicator(zombie.Transform);
        // OnFrame holds back the countdown and the win while this is above 0. Flyers, dogs and
        // spiders skip this method, so they are not counted here.
        Tally.AliveEnemies++;
    }

    private SceneObject FromTunnel(SceneObject template)
    {
        int tunnel = Random.Range(0, ZombieSPoints.Length);
        var zombie = Create(template, ZombieSPoints[tunnel], FacingTheHall);
        zombie.Require<WalkingZombie>().FirstStartPoint = ZombieMovePoints[tunnel];
        return zombie;
    }

    private SceneObject OnCeiling(SceneObject template)
    {
        // Gives 1 or 2. Start, drop point and MyNum must all come from the same route.
        int route = Random.Range(1, 3);
        var (start, drop) = route == 1 ? (RoofZombieSP1, RoofDropPoint1) : (RoofZombieSP2, RoofDropPoint2);
        var crawler = Create(template, start, UpsideDown).Require<RoofCrawlZombie>();
        (crawler.RoofDropPoint, crawler.MyNum) = (drop, route);
        return crawler.Object;
    }

    /// <summary>
    /// Uses only the point's position; its own rotation is ignored in favour of the caller's.
    /// </summary>
    private SceneObject Create(SceneObject template, SceneObject point, Quaternion rotation) =>
        Scene.Create(template, point.Transform.Position, rotation);
}
