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

    private static void Firefight(HeadlessGame game)
    {
        NPC? shooter = null;
        Skirmish(game).RunUntil(() => (shooter = Find(game, IsFiring)) is not null, 120);
        Watch(game, shooter!.Transform, from: new(1.3f, 1.9f, -2.6f), at: new(0, 1.2f, 6));

        static bool IsFiring(NPC soldier) =>
            soldier.ammo < 24
            && soldier.curretTarget?.DistanceTo(soldier.Transform) < 18
            && soldier.fireFX!.GetInChildren<ParticleSystem>()!.Particles.Length > 0;
    }

    private static void InCover(HeadlessGame game)
    {
        NPC? hider = null;
        Skirmish(game)
            .RunUntil(
                () =>
                    (hider = Find(game, soldier => soldier is { m_Crouching: true, destinationReached: true }))
                        is not null,
                120
            );
        game.Run(0.4f);
        Watch(game, hider!.Transform, from: new(2, 1.6f, -2.2f), at: new(0, 0.8f, 0.5f));
    }

    private static void Ragdolls(HeadlessGame game, float seconds)
    {
        var stage = Dock(game).Scene.Add("Stage").At(Shipment.Map.PatrolPoints[0]).Transform;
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
        game.Run(seconds);
        Watch(game, stage, from: new(0, 2.4f, -3), at: new(0, 0.4f, 0.6f));
    }

    private static void Robot(HeadlessGame game, bool destroyed)
    {
        var spot = Shipment.Map.PatrolPoints[0];
        var robot = Place(Dock(game), Robots.Grenadier(game.Scene), spot).Require<MiniSoldierBehavior>();
        game.Step(2);
        robot.enemyvision.playerDetected = true;
        Place(game, Soldiers.TeamMate(0), new Pose(spot.Position + spot.Forward * 8)).Require<NPC>().debug = true;
        game.RunUntil(() => game.Scene.All<Gernade>().Count > 0);
        game.Run(0.15f);
        if (destroyed)
        {
            robot.GetHit(robot.health, robot.curretTarget!);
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

    private static HeadlessGame Skirmish(HeadlessGame game)
    {
        Dock(game);
        for (int place = 0; place < 3; place++)
        {
            Place(game, Soldiers.TeamMate(place), Shipment.Map.TeamSpawns[place]);
            Place(game, Soldiers.Rival(place), Shipment.Map.EnemySpawns[place]);
        }
        return game;
    }

    private static SceneObject Place(HeadlessGame game, SceneObject fighter, Pose pose) =>
        game.Scene.Add(fighter.At(pose));

    private static NPC? Find(HeadlessGame game, Func<NPC, bool> suits) => game.Scene.All<NPC>().FirstOrDefault(suits);

    /// <summary>Both points are in the subject's own space.</summary>
    private static void Watch(HeadlessGame game, Transform subject, Vector3 from, Vector3 at)
    {
        var camera = game.Scene.Add(Camera.Looking(subject.ToWorld(from), subject.ToWorld(at), 55));
        camera.Require<Camera>().LayerMask = ~Layers.Mask(Layers.Minimap);
    }
}
