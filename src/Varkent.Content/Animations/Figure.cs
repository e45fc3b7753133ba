using System.Runtime.InteropServices;
using Varkent.Content.Models.Characters;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Animations;

/// <summary>
/// A whole human pose in numbers that can be keyed and mixed. Angles are Euler degrees against the parent bone and
/// places are metres. For a limb, x points away from the body, so the same numbers pose either side.
/// </summary>
public readonly record struct Figure
{
    public Vector3 Shift { get; init; }
    public Vector3 Hips { get; init; }
    public Vector3 Spine { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>Degrees open.</summary>
    public float Jaw { get; init; }

    /// <summary>From 0, where the hands hang from the shoulders, to 1, where they are on their holds.</summary>
    public float Holding { get; init; }

    public FigureSide Left { get; init; }
    public FigureSide Right { get; init; }

    /// <summary>Flows through key poses, each number on a curve of its own.</summary>
    public static Func<float, Figure> Through(params (float Time, Figure Pose)[] keys)
    {
        float[][] numbers = [.. keys.Select(key => MemoryMarshal.Cast<Figure, float>([key.Pose]).ToArray())];
        Curve[] curves =
        [
            .. numbers[0]
                .Select((_, i) => new Curve([.. keys.Select((key, k) => (Keyframe)(key.Time, numbers[k][i]))])),
        ];
        return time => MemoryMarshal.Cast<float, Figure>(Array.ConvertAll(curves, curve => curve.Evaluate(time)))[0];
    }

    public Figure Both(Func<FigureSide, FigureSide> change) => this with { Left = change(Left), Right = change(Right) };

    public Figure Hands(float x, float y, float z) => Both(side => side with { Hand = new(x, y, z) });

    /// <summary>Bent further forward and turned further to the right, shared between spine and chest.</summary>
    public Figure Bent(float forward, float right = 0) =>
        this with
        {
            Spine = Spine + V(forward, right, 0) / 2,
            Chest = Chest + V(forward, right, 0) / 2,
        };

    /// <summary>Bent, with the head turned back the other way to stay on its prey.</summary>
    public Figure Twisted(float forward, float right) =>
        Bent(forward, right) with
        {
            Head = Head - V(forward, right, 0) * 0.8f,
        };

    /// <summary>The hips move while the feet stay.</summary>
    public Figure Shifted(float y, float z) => this with { Shift = Shift + V(0, y, z) };

    /// <summary>All of it moves, feet and holds too.</summary>
    public Figure Moved(float y, float z = 0) =>
        Shifted(y, z).Both(side => side with { Foot = side.Foot + V(0, y, z), Hold = side.Hold + V(0, y, z) });

    public void ApplyTo(Poser<Bone> body)
    {
        body.Shift = Shift;
        body.Turn(Bone.Hips, Hips);
        body.Turn(Bone.Spine, Spine);
        body.Turn(Bone.Chest, Chest);
        body.Turn(Bone.Head, Head);
        body.Turn(Bone.Jaw, Jaw);
        foreach (var (side, limbs) in new[] { (Side.Left, Left), (Side.Right, Right) })
        {
            var outward = V(side.Sign, 1, 1);
            var hand = (body.Position(side.UpperArm) + limbs.Hand * outward).LerpTo(limbs.Hold * outward, Holding);
            body.Reach(side.Hand, hand, body.Rotation(Bone.Chest) * V(side.Sign * 0.8f, -0.5f, -0.6f));
            var forearm = body.Position(side.Hand) - body.Position(side.Forearm);
            body.Face(side.Hand, ThumbUp(forearm) * Quaternion.Euler(limbs.Wrist * V(1, side.Sign, side.Sign)));
            body.Step(side, limbs.Foot * outward, limbs.Heel, limbs.Toes * side.Sign);
        }
    }

    /// <summary>A hand in line with its forearm, as if swung there from hanging: a held blade stays edge first.</summary>
    private static Quaternion ThumbUp(Vector3 forearm)
    {
        var raised = Quaternion.Euler(-MathF.Atan2(forearm.Z, -forearm.Y) * Mathf.Rad2Deg, 0, 0);
        return Quaternion.FromTo(raised * Vector3.Down, forearm) * raised;
    }
}

/// <summary>One arm and one leg of a figure.</summary>
public readonly record struct FigureSide
{
    /// <summary>The wrist, from the shoulder.</summary>
    public Vector3 Hand { get; init; }

    /// <summary>The wrist, from the model's origin, while the figure is holding on.</summary>
    public Vector3 Hold { get; init; }

    public Vector3 Wrist { get; init; }

    /// <summary>The point under the ankle.</summary>
    public Vector3 Foot { get; init; }

    /// <summary>Degrees by which the heel is raised.</summary>
    public float Heel { get; init; }

    /// <summary>Degrees by which the toes turn out.</summary>
    public float Toes { get; init; }
}
