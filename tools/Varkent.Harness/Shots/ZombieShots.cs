using Varkent.Content.Templates;
using Varkent.Game.Zombies;
using static Varkent.Game.Zombies.ZombieKinds;

namespace Varkent.Harness.Shots;

/// <summary>Every zombie and creature, close up and through its clips.</summary>
public sealed class ZombieShots : IShotList
{
    public IEnumerable<Shot> Shots =>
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
        model.Require<Hunter>().Enabled = false;
        model.Get<WeaponZombie>()?.Weapon1.Active = true;
        return model.Frozen(
            heading,
            animator =>
            {
                if (model.Get<Zombie>() is not null)
                {
                    animator.SetFloat(ZombieCues.Ahead, 2);
                    animator.SetInteger(ZombieCues.Attack, char.IsDigit(state[^1]) ? state[^1] - '0' : 0);
                }
                if (animator.Controller.Parameters.Contains(state) && state != ZombieCues.Death)
                    animator.SetBool(state, state != ZombieCues.Ground);
                animator.Play(state, phase);
            }
        );
    }
}
