using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Kit.Shapes;

namespace Varkent.Content.Models.Characters;

/// <summary>The bones that all creatures have. After them come three for each leg or wing.</summary>
public enum BeastBone
{
    Body,
    Rear,
    Tail,
    Head,
    Jaw,
    FirstLimb,
}

/// <summary>A leg or a wing: where it joins the body, bends and ends.</summary>
public sealed record BeastLimb(BeastBone Holder, Vector3 Root, Vector3 Joint, Vector3 Tip)
{
    private static readonly Vector3 Mirror = new(-1, 1, 1);

    public BeastLimb Mirrored => new(Holder, Root * Mirror, Joint * Mirror, Tip * Mirror);

    /// <summary>The way its joint points.</summary>
    public Vector3 Bend => Joint - (Root + Tip) / 2;
}

/// <summary>A creature's skeleton and meshes. Limbs come in pairs: each right one is followed by its left.</summary>
public sealed class Beast : Asset
{
    private readonly Lazy<Mesh> skin;
    private readonly Lazy<Mesh> eyes;
    private readonly Material hide;

    /// <param name="joints">Where the body, rear, tail, head and jaw begin.</param>
    /// <param name="limb">Models a right limb, bound to the bones that follow the one it is given.</param>
    public Beast(
        Vector3[] joints,
        BeastLimb[] rightLimbs,
        Material hide,
        Func<Shape> trunk,
        Func<BeastLimb, int, Shape> limb,
        Func<Shape> eyes
    )
    {
        BeastBone[] parents = [BeastBone.Body, BeastBone.Body, BeastBone.Rear, BeastBone.Body, BeastBone.Head];
        Limbs = [.. rightLimbs.SelectMany(right => new[] { right, right.Mirrored })];
        Skeleton = new([
            .. joints.Select((at, i) => ((BeastBone)i, parents[i], at)),
            .. Limbs.SelectMany(
                (own, i) =>
                    new[]
                    {
                        (Upper(i), own.Holder, own.Root),
                        (Lower(i), Upper(i), own.Joint),
                        (End(i), Lower(i), own.Tip),
                    }
            ),
        ]);
        this.hide = hide;
        this.eyes = new(() => eyes().ToMesh());
        skin = new(() => (trunk() + Many(Limbs.Count, Modelled)).SelfShaded().ToMesh());

        Shape Modelled(int i) => limb(rightLimbs[i / 2], (int)Upper(i)).Scale(i % 2 == 0 ? 1 : -1, 1, 1);
    }

    public Skeleton<BeastBone> Skeleton { get; }
    public IReadOnlyList<BeastLimb> Limbs { get; }

    public static BeastBone Upper(int limb) => BeastBone.FirstLimb + 3 * limb;

    public static BeastBone Lower(int limb) => Upper(limb) + 1;

    public static BeastBone End(int limb) => Upper(limb) + 2;

    public Rig<BeastBone> Raise(SceneObject root)
    {
        var rig = Skeleton.Raise(root, skin.Value, hide);
        rig.Attach(BeastBone.Head, "Eyes", eyes.Value, Hides.Glow);
        return rig;
    }
}
