using Varkent.Content.Models;
using Varkent.Content.Models.Characters;
using Varkent.Content.Templates.Effects;
using static Varkent.Content.Maps.Spots;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Maps.Places;

/// <summary>The picture behind the boot and loading screens: a squad storms the quay at sunset.</summary>
public static class KeyArt
{
    /// <summary>Seconds into the blast at which the picture is taken.</summary>
    private const float Moment = 0.24f;

    private static readonly Viewpoint View = new("key art", V(-24, 0.8f, 23), V(0, 5.2f, 26), 48);

    public static Photograph Picture { get; } = new(1600, 900, Stage) { Settle = Moment };

    /// <summary>The leader stands just right of the middle, clear of the title and the top right corner.</summary>
    private static void Stage(Scene scene)
    {
        scene.Add(Shipment.Map.Scenery.Create());
        MenuBackdrop.Sunset.Apply(scene);
        scene.Add(View.CreateCamera());
        scene.Add(Soldier(0, Spot(-21.3f, 22.8f, 308), kneeling: false));
        scene.Add(Soldier(1, Spot(-19.9f, 21.2f, 290), kneeling: true));
        scene.Add(Soldier(2, Spot(-18.2f, 25.6f, 245), kneeling: false));
        scene.Add(Helicopter.Create().At(new Pose(V(-1, 12, 40), Quaternion.Euler(12, 222, 10))));
        scene.Add(Fx.Explosion().Scaled(2).Playing().At(V(-3, 1.5f, 26)));
        scene.Add(Fx.Explosion().Scaled(1.2f).Playing().At(V(-3, 4.2f, 24.5f)));
    }

    private static SceneObject Soldier(int look, Pose pose, bool kneeling)
    {
        var soldier = SoldierModels.Build(SoldierLooks.Team[look]).Root.At(pose);
        var animator = soldier.Require<Animator>();
        animator.Speed = 10;
        animator.SetBool("OnGround", true);
        animator.SetBool("LookAtTarget", true);
        animator.SetBool("Crouch", kneeling);
        return soldier;
    }
}
