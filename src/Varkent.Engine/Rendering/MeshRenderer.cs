namespace Varkent.Engine.Rendering;

/// <summary>Anything a camera draws. Disabling it hides it.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplied into its colour. With alpha under 1 a solid mesh is drawn see-through.</summary>
    public Color Tint { get; set; } = Color.White;
}

/// <summary>Draws a mesh in one material at its object's place, in one draw call.</summary>
public class MeshRenderer : Renderer
{
    public required Mesh Mesh { get; set; }
    public Material Material { get; set; } = Material.Plain;
    public bool CastsShadows { get; set; } = true;

    /// <summary>Scenery that never moves: its shadow is drawn once instead of every frame.</summary>
    public bool Static { get; set; }

    /// <summary>The box around it in the world.</summary>
    public virtual Bounds Bounds => Mesh.Bounds.Transformed(Transform.Matrix);
}

/// <summary>Draws a mesh bent by a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 48;

    /// <summary>Metres by which flesh and kit may stand off the bones.</summary>
    private const float Reach = 0.9f;

    public Transform[] Bones { get; private set; } = [];

    /// <summary>For each bone, from the mesh's space to the bone's, as it stood when the mesh was bound.</summary>
    private BindPose bindPose = new([]);

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);
            return bounds.Grown(Reach * Transform.Scale.Y);
        }
    }

    /// <summary>Call once it is on its object, with the bones standing in the pose that the mesh was modelled in.</summary>
    public SkinnedMeshRenderer Bind(Transform[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MostBones);
        Bones = bones;
        bindPose = new([.. bones.Select(bone => Transform.Matrix * Inverse(bone.Matrix))]);
        return this;
    }

    /// <summary>From the mesh's space to the world, for the vertices that follow a bone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => bindPose.MeshToBone[bone] * Bones[bone].Matrix;

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private sealed record BindPose(Matrix4x4[] MeshToBone);
}
