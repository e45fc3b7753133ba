using Varkent.Content.Models.Kit;

namespace Varkent.Content.Models.Guns;

/// <summary>What a piece of a gun is made of. A skin chooses the first two.</summary>
internal enum Finish
{
    Paint,
    Trim,
    Steel,
    Rubber,
    Glow,
    Cloth,
}

/// <summary>What moves when a weapon is used, and so which clips it plays.</summary>
internal enum Mechanism
{
    Carrier,
    Slide,
    TurnBolt,
    Pump,
    Blade,
    Thrown,
}

internal readonly record struct Piece(Finish Finish, Shape Shape);

/// <summary>
/// A weapon as drawn, in millimetres: the bore runs along z at height zero, and the trigger is at z zero.
/// </summary>
internal sealed record GunDesign
{
    public const float Millimetre = 0.001f;

    public required Piece[] Body { get; init; }

    /// <summary>What the left hand takes out: a magazine, one shell or a grenade's pin.</summary>
    public Piece[] Magazine { get; init; } = [];

    /// <summary>The slide, bolt or pump.</summary>
    public Piece[] Action { get; init; } = [];

    public Mechanism Mechanism { get; init; }
    public float MuzzleZ { get; init; }
    public Vector3 Eject { get; init; } = new(20, 5, 60);

    /// <summary>The rear sight or the eyepiece; the line of sight runs through it, level with the bore.</summary>
    public Vector3 Sight { get; init; }

    public float EyeRelief { get; init; } = 150;

    /// <summary>Where the left hand goes to take hold of the magazine.</summary>
    public Vector3 MagazineHold { get; init; } = new(0, -110, 75);

    public Hand RightHand { get; init; } = Hands.OnGrip();
    public Hand? LeftHand { get; init; }

    /// <summary>From the eye to the trigger when it is carried.</summary>
    public Vector3 Hip { get; init; } = new(144, -123, 353);

    /// <summary>Euler degrees when it is carried: turned in towards the crosshair, which shows its flank.</summary>
    public Vector3 HipAngles { get; init; } = new(-1, -6, -5);

    public GunDesign WithoutPieces() =>
        this with
        {
            Body = [],
            Magazine = [],
            Action = [],
            RightHand = RightHand with { Pieces = [] },
            LeftHand = LeftHand is null ? null : LeftHand with { Pieces = [] },
        };
}
