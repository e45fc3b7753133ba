namespace Varkent.Content.Models.Characters;

public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    Jaw,
    UpperArmL,
    ForearmL,
    HandL,
    UpperArmR,
    ForearmR,
    HandR,
    ThighL,
    ShinL,
    FootL,
    ThighR,
    ShinR,
    FootR,
}

/// <summary>The limbs on one side of a human body.</summary>
/// <param name="Sign">-1 on the left, 1 on the right.</param>
public sealed record Side(float Sign, Bone UpperArm, Bone Forearm, Bone Hand, Bone Thigh, Bone Shin, Bone Foot)
{
    public static Side Left { get; } =
        new(-1, Bone.UpperArmL, Bone.ForearmL, Bone.HandL, Bone.ThighL, Bone.ShinL, Bone.FootL);

    public static Side Right { get; } =
        new(1, Bone.UpperArmR, Bone.ForearmR, Bone.HandR, Bone.ThighR, Bone.ShinR, Bone.FootR);

    public static Side[] Both { get; } = [Left, Right];
}

/// <summary>The skeleton of soldiers and zombies: 1.8 m tall, with the limbs hanging straight down.</summary>
public static class Human
{
    public const float ShoulderWidth = 0.21f;
    public const float HipWidth = 0.098f;
    public const float Ankle = 0.09f;

    public static Skeleton<Bone> Skeleton { get; } = WithShoulders(ShoulderWidth);

    /// <summary>From a wrist to the middle of what its fist holds.</summary>
    public static Vector3 Palm { get; } = new(0, -0.065f, 0);

    /// <param name="shoulder">Metres from the spine to either shoulder joint.</param>
    public static Skeleton<Bone> WithShoulders(float shoulder) =>
        new([
            (Bone.Hips, Bone.Hips, new(0, 0.97f, 0)),
            (Bone.Spine, Bone.Hips, new(0, 1.06f, 0)),
            (Bone.Chest, Bone.Spine, new(0, 1.24f, 0)),
            (Bone.Head, Bone.Chest, new(0, 1.56f, 0)),
            (Bone.Jaw, Bone.Head, new(0, 1.635f, 0)),
            .. Side.Both.SelectMany(side => Limbs(side, shoulder * side.Sign, HipWidth * side.Sign)),
        ]);

    // Elbows and knees rest a little bent, which tells the poser which way they fold.
    private static (Bone, Bone, Vector3)[] Limbs(Side side, float arm, float leg) =>
        [
            (side.UpperArm, Bone.Chest, new(arm, 1.44f, 0)),
            (side.Forearm, side.UpperArm, new(arm, 1.16f, -0.01f)),
            (side.Hand, side.Forearm, new(arm, 0.9f, 0)),
            (side.Thigh, Bone.Hips, new(leg, 0.93f, 0)),
            (side.Shin, side.Thigh, new(leg, 0.51f, 0.015f)),
            (side.Foot, side.Shin, new(leg, Ankle, 0)),
        ];
}
