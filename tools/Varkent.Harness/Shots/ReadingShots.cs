using Varkent.Game.FirstPersonRig;
using Varkent.Game.Soldiers;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>
/// What the player has to read in a fight, on each mission map by day and by night: a soldier's shot seen from
/// where it comes, the arc that points at whoever hit him, and a soldier standing at the range where he must be seen.
/// </summary>
public sealed class ReadingShots : IShotList
{
    private const float FiringRange = 40;
    private const float SightingRange = 25;

    /// <summary>Degrees to the right of the view at which the shooter stands for the arc's picture.</summary>
    private const float ArcBearing = 32;

    /// <summary>Degrees that keep a soldier clear of the crosshair, where auto-fire would take him.</summary>
    private const float AsideOfCrosshair = 6;

    private static readonly GameMode[] Maps = [GameMode.Shipment, GameMode.StoreCell, GameMode.Egypt];

    public IEnumerable<Shot> Shots =>
        from map in Maps
        from night in (bool[])[false, true]
        let name = $"{map}-{(night ? "night" : "day")}".ToLowerInvariant()
        from shot in (Shot[])
            [
                new($"read-fire-{name}", game => Firing(game, map, night)),
                new($"read-arc-{name}", game => Hit(Face(game, map, night, FiringRange, ArcBearing))),
                new(
                    $"read-sighting-{name}",
                    game => Face(game, map, night, SightingRange, AsideOfCrosshair, calm: true).Item1.Run(0.6f)
                ),
            ]
        select shot;

    /// <summary>
    /// Leaves one soldier, set down at a distance from the unhurt player where the line between them is clear, and
    /// keeps the player's view at a bearing from him. A calm soldier does not know the player is there.
    /// </summary>
    private static (HeadlessGame, NPC) Face(
        HeadlessGame game,
        GameMode map,
        bool night,
        float distance,
        float bearing,
        bool calm = false,
        int passOver = 0
    )
    {
        game.StartMatch(map, level: 6, night: night).Run(1);
        var player = game.Match.FPSPlayer;
        game.BeforeFrame += () => player.HitPoints = player.MaximumHitPoints;
        var eye = game.Scene.Find(Names.FpsCamera)!.Transform;
        float eyeHeight = eye.Position.Y - game.Waves.FPSMain.Transform.Position.Y;
        var soldiers = game.Enemies;
        var places = soldiers.Select(other => other.Transform.Position + Vector3.Up * eyeHeight).ToList();
        soldiers.Skip(1).ToList().ForEach(game.Kill);
        var soldier = soldiers[0];

        var spot = Vector3.Zero;
        // The player is moved first and looked from once he has settled, since he may be pushed aside.
        foreach (var place in places.Prepend(eye.Position))
        {
            game.Waves.FPSMain.Transform.Position += place - eye.Position;
            game.Run(0.5f);
            if (OpenLine(game, eye.Position, distance) is { } open && passOver-- <= 0)
            {
                spot = open;
                break;
            }
        }
        if (spot == Vector3.Zero)
            throw new InvalidOperationException($"Nothing is open {distance} m round the player or the soldiers");
        game.Run(1.5f);
        var legs = soldier.Object.Require<NavAgent>();
        if (!legs.Warp(spot))
            throw new InvalidOperationException($"No way to stand at {spot}");
        soldier.Transform.Rotation = Quaternion.LookRotation((eye.Position - spot) with { Y = 0 });
        if (calm)
            soldier.VisionSensor.Enabled = false;
        else
        {
            soldier.VisionSensor.DetectionRange = distance + 10;
            soldier.VisionSensor.NoticePlayer();
        }

        var look = game.Find<SmoothMouseLook>();
        game.BeforeFrame += () =>
        {
            if (Vector3.Distance(soldier.Transform.Position, spot) > 0.3f)
                legs.Warp(spot);
            var toChest = soldier.Transform.Position + Vector3.Up * 1.2f - eye.Position;
            var angles = (Quaternion.Inverse(look.OriginalRotation) * Quaternion.LookRotation(toChest)).EulerAngles;
            (look.RotationX, look.RotationY) = (
                Mathf.DeltaAngle(0, angles.Y) - bearing,
                -Mathf.DeltaAngle(0, angles.X)
            );
        };
        game.Run(0.2f);
        return (game, soldier);
    }

    /// <summary>A point on the ground that far from the eye which the eye sees whole, nearest to where it looks.</summary>
    private static Vector3? OpenLine(HeadlessGame game, Vector3 eye, float distance)
    {
        var physics = game.World.Physics;
        var facing = game.Find<SmoothMouseLook>().Transform.Forward.Heading;
        for (int turn = 0; turn <= 180; turn += 5)
        {
            foreach (int side in (int[])[1, -1])
            {
                var way = Quaternion.Euler(0, facing + side * turn, 0) * Vector3.Forward;
                var above = eye + way * distance;
                if (!physics.Raycast(above, Vector3.Down, out var ground, 4, Vision.Walls) || ground.Point.Y > 0.3f)
                    continue;
                bool open =
                    !physics.Linecast(eye, ground.Point + Vector3.Up * 1.5f, Vision.Walls)
                    && !physics.Linecast(eye, ground.Point + Vector3.Up * 0.4f, Vision.Walls);
                if (open)
                    return ground.Point;
            }
        }
        return null;
    }

    /// <summary>
    /// The frame in which a tracer has just left the soldier's rifle. A column that hides the player from the
    /// soldier's eyes, though not the soldier from his, can keep him from ever firing: then the next open place is
    /// tried.
    /// </summary>
    private static void Firing(HeadlessGame game, GameMode map, bool night)
    {
        const int Places = 4;
        const float Patience = 10;
        for (int place = 0; place < Places; place++)
        {
            var (_, soldier) = Face(game, map, night, FiringRange, AsideOfCrosshair, passOver: place);
            var flash = soldier.FireFX!.GetInChildren<ParticleSystem>()!;
            if (game.TryRunUntil(() => flash.Particles.Length > 0 && game.Scene.All<Trail>().Any(), Patience))
            {
                game.Step();
                return;
            }
        }
        throw new InvalidOperationException($"No soldier fired from {FiringRange} m at any of {Places} places");
    }

    /// <summary>A moment after the soldier's bullet has found the player.</summary>
    private static void Hit((HeadlessGame Game, NPC Soldier) fight)
    {
        var game = fight.Game;
        game.RunUntil(() => game.Scene.All<Game.Widgets.HitMarkerArrow>().Any(), timeout: 30);
        game.Run(0.3f);
    }
}
