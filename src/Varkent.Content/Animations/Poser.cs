using Varkent.Content.Models.Characters;

namespace Varkent.Content.Animations;

/// <summary>Poses a skeleton in model space, parents before children, so that a clip can be baked from the poses.</summary>
public sealed class Poser<TBone>(Skeleton<TBone> skeleton)
    where TBone : struct, Enum
{
    private readonly Quaternion[] turns = [.. skeleton.Bones.Select(_ => Quaternion.Identity)];

    /// <summary>Metres by which the root bone has left its rest.</summary>
    public Vector3 Shift { get; set; }

    /// <summary>A bone's rotation against its parent.</summary>
    public ref Quaternion this[TBone bone] => ref turns[Skeleton<TBone>.Index(bone)];

    public Quaternion Rotation(TBone bone) => ParentRotation(bone) * this[bone];

    public Vector3 Position(TBone bone) =>
        skeleton.ParentOf(bone) is { } parent
            ? Position(parent) + Rotation(parent) * skeleton.Offset(bone)
            : skeleton[bone] + Shift;

    /// <summary>Euler degrees against the parent.</summary>
    public void Turn(TBone bone, float x, float y = 0, float z = 0) => this[bone] = Quaternion.Euler(x, y, z);

    public void Turn(TBone bone, Vector3 angles) => this[bone] = Quaternion.Euler(angles);

    /// <summary>Gives a bone a rotation in model space, whatever its parents do.</summary>
    public void Face(TBone bone, Quaternion rotation) => this[bone] = ParentRotation(bone).Inverted * rotation;

    /// <summary>Bends the two bones above a hand or foot to bring it to a point, or as near as they stretch.</summary>
    /// <param name="bend">The way the elbow or knee should point.</param>
    public void Reach(TBone end, Vector3 target, Vector3 bend)
    {
        const float Straightest = 0.998f;
        var lower = skeleton.ParentOf(end)!.Value;
        var upper = skeleton.ParentOf(lower)!.Value;
        var (first, second) = (skeleton.Offset(lower), skeleton.Offset(end));
        var (a, b) = (first.Length(), second.Length());

        var span = target - Position(upper);
        float length = Math.Clamp(span.Length(), MathF.Abs(a - b) + 0.01f, (a + b) * Straightest);
        float along = (length * length + a * a - b * b) / (2 * length);
        var joint =
            span.Normalized * along + bend.OnPlane(span.Normalized).Normalized * MathF.Sqrt(a * a - along * along);
        var rest = span.Normalized * length - joint;

        var (restHinge, hinge) = (Vector3.Cross(first, second).Normalized, Vector3.Cross(joint, rest).Normalized);
        Face(upper, Quaternion.LookRotation(joint, hinge) * Quaternion.LookRotation(first, restHinge).Inverted);
        Face(lower, Quaternion.LookRotation(rest, hinge) * Quaternion.LookRotation(second, restHinge).Inverted);
    }

    private Quaternion ParentRotation(TBone bone) =>
        skeleton.ParentOf(bone) is { } parent ? Rotation(parent) : Quaternion.Identity;
}

public static class Baking
{
    private const float SamplesPerSecond = 24;
    private const int FewestSamples = 24;

    /// <summary>Records a pose, asked for by the seconds into the clip, as tracks on the given bones or on all.</summary>
    public static AnimationClip Bake<TBone>(
        this AnimationClip clip,
        Skeleton<TBone> skeleton,
        Action<Poser<TBone>, float> pose,
        IEnumerable<TBone>? bones = null
    )
        where TBone : struct, Enum
    {
        int steps = Math.Max(FewestSamples, (int)(clip.Length * SamplesPerSecond));
        var frames = new Poser<TBone>[steps + 1];
        for (int i = 0; i <= steps; i++)
            pose(frames[i] = new(skeleton), clip.Length * i / steps);

        foreach (var bone in bones ?? skeleton.Bones)
        {
            clip.TurnBaked(bone.ToString(), frames.Select(frame => frame[bone]));
            if (skeleton.ParentOf(bone) is null)
                clip.MoveBaked(bone.ToString(), frames.Select(frame => frame.Shift));
        }
        return clip;
    }

    /// <summary>A sine wave that comes round once as the phase goes from 0 to 1.</summary>
    public static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);
}
