/*
 * Pictures the zombies and creatures in two ways. Sheets line up frozen copies of one model, each
 * posed by Waxwork at a set point of a clip, with no match running. Encounters start a real zombie
 * match, keep the player alive through Unhurt and, in Facing, hold the view on one hunter until it
 * does something worth drawing. Both kinds end up in the one list, sheets first.
 */
using Varkent.Content.Tables;
using Varkent.Content.Templates;
using Varkent.Game.FirstPersonRig;
using Varkent.Game.Zombies;
using Varkent.Harness.Hosting;
using static Varkent.Game.Zombies.ZombieKinds;

namespace Varkent.Harness.Shots;

/// <summary>Every zombie and creature, close up and through its clips.</summary>
public sealed class ZombieShots : IShotList
{
    public IEnumerable<Shot> Shots => [.. Sheets, .. Encounters];

    /// <summary>
    /// The two wave shots simply run for a set time; the others wait for a hunter's own behaviour
    /// and then add a short delay, so that a blow is caught in mid-swing and not at its start.
    /// </summary>
    private static Shot[] Encounters =>
        [
            new("mine-wave", game => Unhurt(game.StartZombies(7, ZombieWaves.Levels[19][^1])).Run(13)),
            new("mine-horde", game => Unhurt(game.StartZombies(18, ZombieWaves.Levels[19][^1])).Run(27)),
            Facing<Zombie>("mine-blow", 0, Heavy, zombie => zombie.IsAttacking, thenWait: 0.65f),
            Facing<Zombie>("mine-axe", 0, Weapon, zombie => zombie.IsAttacking, thenWait: 0.45f),
            Facing<Zombie>("mine-ceiling", 0, RoofCrawl, zombie => zombie.Transform.Position.X < 4, thenWait: 0.5f),
            Facing<Zombie>("mine-chain", 0, Falling, _ => true, thenWait: 1),
            Facing<Zombie>("mine-digging", 0, Miner, _ => true, thenWait: 1.2f),
            Facing<LeapingBeast>(
                "mine-dog",
                8,
                Crawl,
                dog => dog.NavMeshAgent is { IsStopped: true, RemainingDistance: < 4 },
                thenWait: 0.55f
            ),
            Facing<FlyEnemyZM>(
                "mine-flyer",
                1,
                Crawl,
                flyer => flyer.Object.Require<Animator>().IsIn(ZombieCues.Attack),
                thenWait: 0.6f
            ),
        ];

    /// <summary>
    /// Zombies use the short form, which supplies the name, template, spacing and shared poses from
    /// the kind and gait. Creatures have other clips and sizes, so they give all of these
    /// themselves; the flyer is also raised 1.2 units off the ground.
    /// </summary>
    private static Shot[] Sheets =>
        [
            Sheet(Simple, "Walk"),
            Sheet(Heavy, "Walk"),
            Sheet(Crawl, "Crawl"),
            Sheet(Helmet, "Walk", ("Run", 0.1f)),
            Sheet(Weapon, "Walk"),
            Sheet(Falling, "Walk", ("Hang", 0.1f), ("Ground", 0.5f)),
            Sheet(Miner, "Walk", ("Climb", 0.5f), ("Scream", 0.57f)),
            Sheet(RoofCrawl, "Walk", ("Crawl", 0.1f), ("Stand", 0.72f)),
            Sheet("dog", Creatures.Dog, 1.7f, ("Taunt", 0.5f), ("Run", 0.4f), ("AttackCopy", 0.38f), ("Death", 0.6f)),
            Sheet(
                "spider",
                Creatures.Spider,
                2,
                ("Taunt", 0.5f),
                ("Run", 0.4f),
                ("AttackCopy", 0.38f),
                ("Death", 0.6f)
            ),
            Sheet(
                "flyer",
                () => Creatures.Flyer().At(Vector3.Up * 1.2f),
                2.2f,
                ("Fly", 0.25f),
                ("Fly", 0.7f),
                ("Attack", 0.4f),
                ("Death", 0.6f)
            ),
        ];

    /// <summary>The player's view of the first of a class to come, a moment after it has done something.</summary>
    private static Shot Facing<T>(string name, int level, string kind, Func<T, bool> moment, float thenWait)
        where T : Hunter =>
        new(
            name,
            game =>
            {
                // The match is started with this one kind, so the hunter that is met does not
                // depend on a mixed wave.
                var hunter = Unhurt(game.StartZombies(level, [kind])).Meet<T>();
                var (look, eye) = (game.Find<SmoothMouseLook>(), game.Scene.Find(Names.FpsCamera)!.Transform);
                // Aims at the chest, or at the body in models that have no part called Chest.
                var middle = (hunter.Object.FindInTree("Chest") ?? hunter.Object.FindInTree("Body"))!.Transform;
                // Aims anew before each frame, because both the hunter and the eye can move. Pitch
                // changes sign on the way: Euler angles of 10 and 90 become RotationX 90 and
                // RotationY -10.
                game.BeforeFrame += () =>
                {
                    var angles = Quaternion.LookRotation(middle.Position - eye.Position).EulerAngles;
                    (look.RotationX, look.RotationY) = (angles.Y, -angles.X);
                };
                // Up to 60 seconds for the moment to come; the handler above stays attached, so
                // the view keeps following during the extra wait as well.
                game.RunUntil(() => moment(hunter), timeout: 60);
                game.Run(thenWait);
            }
        );

    /// <summary>
    /// Refills the hit points before every frame instead of blocking damage, so blows still land
    /// and show their effects. It returns the same game for chaining, and needs a match already
    /// started.
    /// </summary>
    private static HeadlessGame Unhurt(HeadlessGame game)
    {
        var player = game.Match.FPSPlayer;
        game.BeforeFrame += () => player.HitPoints = player.MaximumHitPoints;
        return game;
    }

    /// <summary>
    /// Puts two phases of the gait first and both attacks and the death last, with the extras
    /// between them. Helmet has one extra and so gets six figures. The attack clips are named after
    /// the gait, as in "Walk Attack 1".
    /// </summary>
    private static Shot Sheet(string kind, string gait, params (string, float)[] extras) =>
        Sheet(
            kind.Replace("Zombie", "").ToLowerInvariant(),
            () => Zombies.Template(kind),
            1.3f,
            [
                (gait, 0.05f),
                (gait, 0.55f),
                .. extras,
                ($"{gait} Attack 1", 0.3f),
                ($"{gait} Attack 2", 0.46f),
                ("Death", 0.6f),
            ]
        );

    /// <summary>The first pose is seen from the front, the others from the side.</summary>
    private static Shot Sheet(
        string name,
        Func<SceneObject> template,
        float spacing,
        params (string State, float Phase)[] poses
    ) =>
        LineUp.Of(
            $"zombie-{name}",
            spacing,
            () => poses.Select((pose, i) => Waxwork(template(), i == 0 ? 170 : 235, pose.State, pose.Phase))
        );

    private static SceneObject Waxwork(SceneObject model, float heading, string state, float phase)
    {
        // Switched off so that the hunter's own behaviour does not disturb the pose.
        model.Require<Hunter>().Enabled = false;
        // Does nothing for models without a WeaponZombie.
        model.Get<WeaponZombie>()?.Weapon1.Active = true;
        return model.Frozen(
            heading,
            animator =>
            {
                if (model.Get<Zombie>() is not null)
                {
                    animator.SetFloat(ZombieCues.Ahead, 2);
                    // The attack number is the last digit of the state's name: "Walk Attack 2"
                    // gives 2, and "Walk" gives 0. The name must not be empty.
                    animator.SetInteger(ZombieCues.Attack, char.IsDigit(state[^1]) ? state[^1] - '0' : 0);
                }
                // Where the controller has a parameter named like the state, it is set to agree
                // with the pose: true for "Run" or "Hang", but false for Ground. Death is left
                // alone.
                if (animator.Controller.Parameters.Contains(state) && state != ZombieCues.Death)
                    animator.SetBool(state, state != ZombieCues.Ground);
                // Played last, once the parameters already agree with the state.
                animator.Play(state, phase);
            }
        );
    }
}
