using System.Runtime.CompilerServices;

namespace Varkent.Content.Models.Characters;

/// <summary>
/// The joints of one kind of body, in the order of its bone enum and with parents first. In the rest pose no bone
/// is turned, so a mesh is modelled, and a pose is thought out, in plain model space.
/// </summary>
/// <param name="joints">Where each bone begins, in metres from the feet. The first is the root and its own parent.</param>
public sealed class Skeleton<TBone>(params (TBone Bone, TBone Parent, Vector3 At)[] joints) : Asset
    where TBone : struct, Enum
{
    private readonly (TBone Bone, TBone Parent, Vector3 At)[] joints = [.. joints.OrderBy(joint => joint.Bone)];

    public IEnumerable<TBone> Bones => joints.Select(joint => joint.Bone);
    public int Count => joints.Length;

    public Vector3 this[TBone bone] => joints[Index(bone)].At;

    public static int Index(TBone bone) => Unsafe.BitCast<TBone, int>(bone);

    public TBone? ParentOf(TBone bone) => Index(bone) == 0 ? null : joints[Index(bone)].Parent;

    /// <summary>From the parent's joint to this one.</summary>
    public Vector3 Offset(TBone bone) => ParentOf(bone) is { } parent ? this[bone] - this[parent] : this[bone];

    /// <summary>Gives an object these bones, each named after its enum value, and a skin that follows them.</summary>
    public Rig<TBone> Raise(SceneObject body, Mesh skin, Material material)
    {
        var bones = new SceneObject[Count];
        foreach (var bone in Bones)
        {
            var holder = ParentOf(bone) is { } parent ? bones[Index(parent)] : body;
            bones[Index(bone)] = holder.AddChild(bone.ToString()).At(Offset(bone));
        }
        body.Add(new SkinnedMeshRenderer { Mesh = skin, Material = material })
            .Bind([.. bones.Select(b => b.Transform)]);
        return new(this, bones);
    }
}

/// <summary>One body's bone objects.</summary>
public sealed class Rig<TBone>(Skeleton<TBone> skeleton, SceneObject[] bones)
    where TBone : struct, Enum
{
    public Skeleton<TBone> Skeleton { get; } = skeleton;

    public SceneObject this[TBone bone] => bones[Skeleton<TBone>.Index(bone)];

    /// <summary>An empty child of a bone, at a point given in the model's rest space.</summary>
    public SceneObject Mark(TBone bone, string name, Vector3 at = default) =>
        this[bone].AddChild(name).At(at - Skeleton[bone]);

    /// <summary>A rigid part that was modelled in place on the resting body.</summary>
    public MeshRenderer Attach(TBone bone, string name, Mesh mesh, Material material) =>
        Mark(bone, name)
            .Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    Material = material,
                    CastsShadows = !material.Unlit,
                }
            );
}
