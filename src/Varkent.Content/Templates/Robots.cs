/*
 * Puts together the robot grenadier as a template: its model with colliders, navigation, sounds,
 * health bar and minimap marker, all tied to one behavior component. Grenadier is the way in; it
 * hangs a dormant death effect on the hull and registers the grenade as a template with the scene.
 * Health bar, audio sources and side numbers come from Soldiers, so changes there reach the robot
 * too.
 */
using Varkent.Content.Models.Characters;
using Varkent.Content.Sounds;
using Varkent.Content.Templates.Effects;
using Varkent.Game.Soldiers;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Templates;

/// <summary>The robot grenadier and what it throws.</summary>
public static class Robots
{
    private const int Health = 400;

    /// <summary>
    /// Mesh and material are static, so they are built once and shared by all the grenades.
    /// </summary>
    private static readonly Mesh Shell = Lathe(
            10,
            (0, -0.14f),
            (0.08f, -0.12f),
            (0.1f, 0.02f),
            (0.06f, 0.13f),
            (0, 0.16f)
        )
        .AlongZ()
        .Paint(0xFF4A2A)
        .ToMesh();

    private static readonly Material Glowing = new() { Unlit = true };

    public static SceneObject Grenadier(Scene scene)
    {
        var model = RobotModel.Build();
        var root = model.Root;
        var health = Soldiers.HealthBar(2.7f, out var bar);
        var blip = Minimap.EnemyMarker();
        var hum = Soldiers.Heard(3);
        (hum.Clip, hum.Loop, hum.PlaysOnEnable) = (WorldSounds.RobotWhir, true, true);
        // The looping hum has an object of its own, so that it can be listed in HiddenAtDeath and
        // fall silent without touching the robot's other sounds.
        var motor = new SceneObject("Motor").With(hum);
        root.With(health, blip, motor);
        (root.Layer, root.Tag) = (Layers.Creature, Tags.Robot);
        // The behavior comes last because it refers to the bar, marker and motor made above. Of
        // the two boxes, the lower reaches from 0 to 1.34 and the upper from 1.325 to 2.275, so no
        // gap is left between them for a shot to pass.
        return root.With(
            new BoxCollider { Center = V(0, 1.8f, 0), Size = V(1.1f, 0.95f, 1.1f) },
            new BoxCollider { Center = V(0, 0.67f, -0.12f), Size = V(1, 1.34f, 0.5f) },
            new NavAgent
            {
                Speed = 1.5f,
                Acceleration = 4,
                Radius = 0.7f,
            },
            new RobotNavMover(),
            Soldiers.Heard(6),
            new MiniSoldierBehavior
            {
                Health = Health,
                MyFraction = Soldiers.EnemySide,
                DefaultBehavior = Combatant.Behavior.Patrol,
                TimerToLeaveCover = 3,
                EnemyVision = model.Eye.Add(new OtherEnemyVision { TargetFraction = Soldiers.PlayersSide, FOV = 140 }),
                HealthObject = health,
                HealthSlider = bar,
                HealthImage = bar.FillImage!,
                Core = model.Core,
                HiddenAtDeath = [blip, motor],
                DeathEffect = model.Rig[RobotBone.Hull].AddChild(Wreckage()),
                GrenadePrefab = scene.Template(Grenade()),
                GrenadeLauncherPos = model.Launcher.Transform,
                Tuning = new()
                {
                    PatrolSpeed = 1.5f,
                    LeftFoot = WorldSounds.RobotLeftStep,
                    RightFoot = WorldSounds.RobotRightStep,
                    GrenadeFire = WorldSounds.RobotLaunch,
                },
            }
        );
    }

    /// <summary>
    /// Left inactive with its sound set to play on enabling, so switching this one object on starts
    /// the crash, the blast and the fire together.
    /// </summary>
    private static SceneObject Wreckage()
    {
        var crash = Soldiers.Heard(12);
        (crash.Clip, crash.PlaysOnEnable) = (WorldSounds.RobotDeath, true);
        return new SceneObject("Death Effect")
            .At(Vector3.Up * 0.3f)
            .With(crash)
            .With(Fx.Explosion().Scaled(0.5f).Playing(), Fx.Fire().Playing())
            .Inactive();
    }

    /// <summary>
    /// The collider is a trigger, so it reports contact without pushing anything.
    /// </summary>
    private static SceneObject Grenade() =>
        new SceneObject("Robot Grenade") { Layer = Layers.IgnoreRays }
            .With(
                new SphereCollider { Radius = 0.15f, IsTrigger = true },
                new Grenade { ExplosionSound = ImpactSounds.Explosion }
            )
            .With(
                new SceneObject("Shell").With(new MeshRenderer { Mesh = Shell, Material = Glowing }),
                Fx.SmokeTrail(Color.Hex(0xD8D0C8)).Playing()
            );
}
