using Varkent.Content.Animations;
using Varkent.Content.Templates;

namespace Varkent.Content.Models.Characters;

/// <param name="Root">Stands on its origin, faces +z and carries the animator.</param>
/// <param name="Rifle">In the right hand. It, and the muzzle, point along their +z.</param>
/// <param name="LeftGrip">Where the left wrist lies while that hand is on the rifle.</param>
public sealed record SoldierModel(
    SceneObject Root,
    Rig<Bone> Rig,
    SceneObject Rifle,
    SceneObject Muzzle,
    SceneObject Magazine,
    SceneObject LeftGrip
)
{
    /// <summary>The bones that bend to bring the rifle onto a target.</summary>
    public Transform[] AimBones => [Rig[Bone.Spine].Transform, Rig[Bone.Chest].Transform];
}

public static class SoldierModels
{
    /// <summary>One who moves about, with a voice for his gun and his footfalls, heard from some metres off.</summary>
    public static SoldierModel Build(SoldierLook look, string name = "Soldier")
    {
        var model = Build(look, name, SoldierClips.Controller);
        model.Root.Add(Soldiers.Heard(7));
        return model;
    }

    /// <summary>The soldier of the main menu, at ease and looking about.</summary>
    public static SceneObject Hero(SoldierLook? look = null) =>
        Build(look ?? SoldierLooks.Hero, "Hero", SoldierClips.AtEase).Root;

    private static SoldierModel Build(SoldierLook look, string name, AnimatorController controller)
    {
        var root = new SceneObject(name).With(new Animator(controller));
        var rig = Human.Skeleton.Raise(root, look.Mesh, Hides.Camouflage);
        var rifle = rig[Bone.HandR].AddChild("Rifle").At(ServiceRifle.InHand);
        rifle.Add(new MeshRenderer { Mesh = ServiceRifle.Body, Material = Hides.Steel });
        var magazine = rifle.AddChild("Magazine");
        magazine.Add(
            new MeshRenderer
            {
                Mesh = ServiceRifle.Magazine,
                Material = Hides.Steel,
                CastsShadows = false,
            }
        );
        var muzzle = rifle.AddChild("Muzzle").At(ServiceRifle.Muzzle);
        return new(root, rig, rifle, muzzle, magazine, rifle.AddChild("Left Grip").At(ServiceRifle.LeftWrist));
    }
}
