/*
 * Stages fights on the dock and sets a camera where the action is. Every script opens the map
 * through Dock, adds fighters through Place and ends in Watch, which must come last because it
 * fixes the camera to where the subject stands at that moment. Firefight and InCover leave the
 * outcome to the fight and wait in Catch for a fitting soldier, while Ragdolls and Robot force the
 * event themselves.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Templates;
using Varkent.Game.Soldiers;
using Varkent.Harness.Hosting;

namespace Varkent.Harness.Shots;

/// <summary>Soldiers left to fight one another on the dock, with a camera set down where something happens.</summary>
public sealed class SoldierShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("soldiers-firefight", Firefight),
            new("soldiers-cover", InCover),
            new("soldiers-falling", game => Ragdolls(game, seconds: 0.4f)),
            new("soldiers-fallen", game => Ragdolls(game, seconds: 3)),
            new("soldiers-robot", game => Robot(game, destroyed: false)),
            new("soldiers-robot-wreck", game => Robot(game, destroyed: true)),
        ];

    /// <summary>
    /// Waits for a friend of the player who has fewer than 28 rounds left, has a target nearer than
    /// 16 units and still has live particles in his fire effect. Without a target the comparison
    /// with 16 is false, so he is passed over.
    /// </summary>
    private static void Firefight(HeadlessGame game) =>
        Catch(
            game,
            from: new(1.2f, 1.7f, -2.4f),
            at: new(0, 1.3f, 6),
            soldier =>
                soldier is { Tuning.IAmPlayerFriend: true, Ammo: < 28 }
                && soldier.VisionSensor.SelectBestTarget()?.Transform.DistanceTo(soldier.Transform) < 16
                && soldier.FireFX!.GetInChildren<ParticleSystem>()!.Particles.Length > 0
        );

    private static void InCover(HeadlessGame game) =>
        Catch(
            game,
            from: new(2, 1.5f, -2.2f),
            at: new(0, 0.8f, 0.5f),
            soldier =>
                soldier is { Crouching: true, DestinationReached: true }
                && soldier.VisionSensor.Transform.Position.Y < 1.02f
                && game.World.Physics.Linecast(
                    soldier.Transform.ToWorld(new(0, 0.5f, 0)),
                    soldier.Transform.ToWorld(new(0, 0.5f, 1.5f))
                )
        );

    /// <summary>Lets the squads fight, and brings back the fallen, until a soldier suits and the camera has room.</summary>
    private static void Catch(HeadlessGame game, Vector3 from, Vector3 at, Func<NPC, bool> suits)
    {
        Dock(game);
        var squads = new SceneObject?[6];
        NPC? subject = null;
        game.RunUntil(
            () =>
            {
                // Fills all six places on the first pass and later only those whose soldier is
                // gone. Places 0 to 2 are team mates and 3 to 5 rivals, so place 4 gets Rival(1)
                // at EnemySpawns[4].
                for (int i = 0; i < squads.Length; i++)
                {
                    if (!squads[i].Exists())
                        squads[i] =
                            i < 3
                                ? Place(game, Soldiers.TeamMate(i), Shipment.Map.TeamSpawns[i])
                                : Place(game, Soldiers.Rival(i - 3), Shipment.Map.EnemySpawns[i]);
                }
                subject = game.Scene.All<NPC>().FirstOrDefault(soldier => suits(soldier) && HasRoom(soldier.Transform));
                return subject is not null;
            },
            600
        );
        Watch(game, subject!.Transform, from, at);

        // Sweeps a capsule of radius 0.7 from the camera's point to just behind the soldier's
        // head, so that no wall stands in the camera or between it and him.
        bool HasRoom(Transform soldier) =>
            !game.World.Physics.IsBlocked(
                Solid.Capsule(soldier.ToWorld(from), soldier.ToWorld(new(0, 1.6f, -0.8f)), 0.7f),
                Vision.Walls
            );
    }

    private static void Ragdolls(HeadlessGame game, float seconds)
    {
        var stage = Dock(game).Scene.Add("Stage").At(Shipment.Map.PatrolPoints[0]).Transform;
        // Four soldiers stand 1.4 apart, centred on the stage at x = -2.1, -0.7, 0.7 and 2.1. Each
        // is turned 90 degrees further than the last, so the same shot strikes them from four
        // sides.
        var line = Enumerable
            .Range(0, 4)
            .Select(place =>
                Place(game, Soldiers.Enemy(place), new Pose(stage.ToWorld(new(1.4f * place - 2.1f, 0, 0)), 90 * place))
                    .Require<NPC>()
            )
            .ToList();
        game.Run(0.5f);
        foreach (var soldier in line)
            soldier.GetHit(1000, game.Scene.Add("Shooter").At(stage.ToWorld(new(0, 0, -9))).Transform);
        // This wait alone separates the two shots: 0.4 seconds catches the fall, 3 seconds the
        // bodies on the ground.
        game.Run(seconds);
        Watch(game, stage, from: new(0, 2.4f, -3), at: new(0, 0.4f, 0.6f));
    }

    private static void Robot(HeadlessGame game, bool destroyed)
    {
        var spot = Shipment.Map.PatrolPoints[0];
        var robot = Place(Dock(game), Robots.Grenadier(game.Scene), spot).Require<MiniSoldierBehavior>();
        game.Step(2);
        // Detection is set by hand, and a team mate 8 units ahead gives the robot someone to aim
        // at.
        robot.EnemyVision.PlayerDetected = true;
        Place(game, Soldiers.TeamMate(0), new Pose(spot.Position + spot.Forward * 8)).Require<NPC>().Debug = true;
        // Waits for the first grenade to exist, then a little longer so that it has left the
        // launcher.
        game.RunUntil(() => game.Scene.All<Grenade>().Count > 0);
        game.Run(0.15f);
        if (destroyed)
        {
            // A hit for exactly the health that is left; the wait then lasts until the robot
            // counts as dead.
            robot.GetHit(robot.Health, robot.CurrentTarget!);
            game.RunUntil(() => robot.IsDead);
        }
        Watch(game, robot.Transform, from: new(2.6f, 1.7f, 4), at: new(0, 1.7f, 0.5f));
    }

    private static HeadlessGame Dock(HeadlessGame game) =>
        game.Open(scene =>
        {
            scene.Atmosphere = Shipment.Map.Day.Atmosphere;
            scene.Add(Shipment.Map.Create().Root);
            scene.Add(Soldiers.Posts(Shipment.Map));
        });

    private static SceneObject Place(HeadlessGame game, SceneObject fighter, Pose pose) =>
        game.Scene.Add(fighter.At(pose));

    /// <summary>Both points are in the subject's own space.</summary>
    private static void Watch(HeadlessGame game, Transform subject, Vector3 from, Vector3 at)
    {
        // The points are turned into world space once, so the camera does not follow a subject
        // that moves afterwards.
        var camera = game.Scene.Add(Camera.Looking(subject.ToWorld(from), subject.ToWorld(at), 55));
        camera.Require<Camera>().LayerMask = ~Layers.Mask(Layers.Minimap);
    }
}
