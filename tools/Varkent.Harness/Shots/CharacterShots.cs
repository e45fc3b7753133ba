/*
 * Lists the shots of the game's characters and holds the helpers that pose and place them. Soldier
 * and Robot build a model and pass it to LineUp.Frozen, which poses it once and stops its
 * animator. LineUp.Of wraps such models in a Shot whose scene is put together by Stage: map, row
 * of models, camera. The models come as functions, so none is built before its shot is opened.
 */
using Varkent.Content.Maps.Places;
using Varkent.Content.Models.Characters;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Harness.Shots;

/// <summary>Line-ups of soldiers and the robot, each frozen at a moment of a clip.</summary>
public sealed class CharacterShots : IShotList
{
    /// <summary>
    /// In "cast-soldier-run" the first four soldiers have ahead at 1 and the last two at 0.45, with
    /// phases from 0 to 0.625 in steps of an eighth, so that one picture shows several moments of
    /// the stride.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            LineUp.Of(
                "cast-enemies",
                1,
                () => SoldierLooks.Enemies.Select((look, i) => Soldier(look, 160, i % 2 == 0 ? "Carry" : "Aim"))
            ),
            LineUp.Of(
                "cast-team",
                1,
                () =>
                    [
                        .. SoldierLooks.Team.Select(look => Soldier(look, 200, "Carry")),
                        Soldier(SoldierLooks.Hero, 20, "Aim"),
                        SoldierModels.Hero().Frozen(180),
                    ]
            ),
            LineUp.Of(
                "cast-soldier-run",
                1.3f,
                () =>
                    Enumerable
                        .Range(0, 6)
                        .Select(i =>
                            Soldier(SoldierLooks.Enemies[1], 100, "Aim", ahead: i < 4 ? 1 : 0.45f, phase: i / 8f)
                        )
            ),
            LineUp.Of(
                "cast-soldier-poses",
                1.2f,
                () =>
                    [
                        Soldier(SoldierLooks.Team[2], 110, "Aim", legs: "Crouching"),
                        Soldier(SoldierLooks.Team[2], 110, "Aim", legs: "Crouching", ahead: 0.7f),
                        Soldier(SoldierLooks.Team[2], 180, "Shot", across: 1),
                        Soldier(SoldierLooks.Team[2], 230, "Reload", phase: 0.18f),
                        Soldier(SoldierLooks.Team[2], 230, "Reload", phase: 0.42f),
                        Soldier(SoldierLooks.Team[2], 260, "Aim"),
                    ]
            ),
            LineUp.Of(
                "cast-robot",
                2,
                () =>
                    [Robot(190, "Idle", 0), Robot(120, "Walk", 0.1f), Robot(230, "Grenade", 0.4f), Robot(200, "Die", 1)]
            ),
            Shot.Pictures("cast-portraits", () => Portraits.Avatars),
        ];

    /// <summary>
    /// The names in arms and legs are animator states, but "Reload" and "Crouching" also switch a
    /// parameter below. A new state that depends on a parameter needs its own line there.
    /// </summary>
    private static SceneObject Soldier(
        SoldierLook look,
        float heading,
        string arms,
        string legs = "Grounded",
        float ahead = 0,
        float across = 0,
        float phase = 0
    ) =>
        SoldierModels
            .Build(look)
            .Root.Frozen(
                heading,
                animator =>
                {
                    // The parameters are set along with the states, so that both agree when Frozen
                    // works out the pose.
                    animator.SetFloat("Forward", ahead);
                    animator.SetFloat("Horizontal", across);
                    animator.SetBool("Crouch", legs == "Crouching");
                    animator.SetBool("Reload", arms == "Reload");
                    // Legs and arms start at the same phase, so a phase given for a reload moves
                    // the legs' state too.
                    animator.Play(legs, phase);
                    animator.Play(arms, phase);
                }
            );

    private static SceneObject Robot(float heading, string state, float phase) =>
        RobotModel.Build().Root.Frozen(heading, animator => animator.Play(state, phase));
}

/// <summary>Stands models side by side in the depot's lorry yard, with the warehouse behind them.</summary>
internal static class LineUp
{
    /// <summary>
    /// Tied to the factor 1.65 in Stage: a wider angle alone would shrink the row in the picture, a
    /// narrower one would cut off its ends.
    /// </summary>
    private const float FieldOfView = 20;

    /// <param name="spacing">Metres from one model to the next.</param>
    public static Shot Of(string name, float spacing, Func<IEnumerable<SceneObject>> models) =>
        new(name, game => game.Open(scene => Stage(scene, spacing, [.. models()])));

    /// <summary>Turns a model to a heading and holds its animator still where the set-up puts it.</summary>
    public static SceneObject Frozen(this SceneObject model, float heading, Action<Animator>? setUp = null)
    {
        var animator = model.Require<Animator>();
        setUp?.Invoke(animator);
        // The order matters: the pose is taken after the set-up has chosen states and parameters,
        // and the animator is switched off only then, so that the frame which Open steps does not
        // move the model on.
        animator.PoseNow();
        animator.Enabled = false;
        model.Transform.LocalEulerAngles = V(0, heading, 0);
        return model;
    }

    /// <summary>Where the line stands, facing the morning sun and the camera, with the warehouse behind.</summary>
    private static readonly Vector3 Mark = V(0, 0, -12);

    private static void Stage(Scene scene, float spacing, SceneObject[] models)
    {
        StoreCell.Map.Stage(scene);
        // Centres the row on Mark: four models 2 m apart stand at x = -3, -1, 1 and 3. Adding to
        // the position keeps any offset that the model came with.
        foreach (var (index, model) in models.Index())
            scene.Add(model).Transform.Position += Mark + V((index - (models.Length - 1) / 2f) * spacing, 0, 0);
        // The camera backs away as the row grows: four models at 2 m give 13.2 m, and a height of
        // about 2.6 m. At least one model is needed, as with none the camera would stand on the
        // point it looks at.
        float distance = models.Length * spacing * 1.65f;
        scene.Add(Camera.Looking(Mark + V(0, 1 + distance * 0.12f, -distance), Mark + V(0, 1, 0), FieldOfView));
    }
}
