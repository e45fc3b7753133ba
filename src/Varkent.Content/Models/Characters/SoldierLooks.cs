/*
 * Lists the soldiers' appearances, each a uniform joined with recipes for a head and for extra
 * gear. A SoldierLook keeps its recipes unrun until Mesh is first read, so listing many looks
 * costs no modelling. The static members are initialised from top to bottom: the uniforms must
 * stand above the lists, and Enemies and Team above Avatars, which copies their entries. Those
 * entries are the same objects, so a look that is in two lists is still modelled once.
 */
using Varkent.Content.Models.Kit;
using static Varkent.Content.Models.Characters.Headgear;
using static Varkent.Content.Models.Characters.SoldierGear;

namespace Varkent.Content.Models.Characters;

/// <summary>A side's colours, as 0xRRGGBB. The accent is what tells friend from foe at a glance.</summary>
public sealed record Uniform(int Cloth, int Vest, int Pouch, int Leather, int Accent);

/// <summary>One soldier's appearance. Its mesh is modelled when first asked for.</summary>
public sealed class SoldierLook(Uniform uniform, Func<Shape> head, Func<Uniform, Shape> gear, int? bareArms = null)
    : Asset
{
    /// <summary>
    /// Runs once, and later reads get the same mesh. The head recipe is bound to the head bone
    /// here, whereas gear must come with its bones already set. Shading is done on the merged
    /// shape, so all parts darken alike.
    /// </summary>
    private readonly Lazy<Mesh> mesh = new(() =>
        (Fatigues(uniform, bareArms) + head().On(Bone.Head) + gear(uniform)).SelfShaded().ToMesh()
    );

    public Uniform Uniform { get; } = uniform;
    public Mesh Mesh => mesh.Value;
}

/// <summary>Enemies wear dark kit with red, the player's side tan with blue.</summary>
public static class SoldierLooks
{
    /// <summary>
    /// The accent of all three enemy uniforms, as Blue is of both the team's. Headgear is given its
    /// colours separately, so a change of accent in a uniform does not reach hats.
    /// </summary>
    private const int Red = 0xDC2328;
    private const int Blue = 0x2380E8;
    private const int Ember = 0xFF5A2A;
    /// <summary>
    /// A look with rolled sleeves names its skin twice, in the face and as the last argument; the
    /// two must agree, or the arms will not match.
    /// </summary>
    private const int Fair = 0xD49C76;
    private const int Olive = 0xC48E62;
    private const int Dark = 0x80553A;
    private const int BlackHair = 0x211B18;
    private const int BrownHair = 0x4E3320;

    /// <summary>
    /// The order is cloth, vest, pouch, leather, accent. All are plain ints, so two swapped colours
    /// still compile.
    /// </summary>
    private static readonly Uniform Charcoal = new(0x565C66, 0x282B31, 0x3B3F46, 0x222327, Red);
    private static readonly Uniform Moss = new(0x555B4C, 0x272925, 0x41443A, 0x26231F, Red);
    private static readonly Uniform Night = new(0x3E434D, 0x22242A, 0x555B64, 0x1C1D20, Red);
    private static readonly Uniform Desert = new(0xC2A97A, 0x5E5038, 0x86724C, 0x46382A, Blue);
    private static readonly Uniform Khaki = new(0xB4A57C, 0x4E4E38, 0x777350, 0x3E3428, Blue);

    /// <summary>From the lightest to the most heavily armoured.</summary>
    public static IReadOnlyList<SoldierLook> Enemies { get; } =
    [
        new(
            Moss,
            () => Face(Olive, BlackHair) + Bandana(Red) + Cap(0x3A3D36, Red),
            u => Scarf(u.Accent) + Bandolier(u),
            Olive
        ),
        new(Charcoal, () => Balaclava(0x2A2C31, Fair) + Helmet(0x444952, Red), u => Scarf(u.Accent) + Pack(u)),
        new(
            Night,
            () => Face(Fair, BlackHair) + Beard(BlackHair) + Shades() + Beret(Red),
            u => Scarf(u.Vest) + Radio(u),
            Fair
        ),
        new(Charcoal, () => GasMask(Ember) + Hood(0xA81E22), u => Tanks(u)),
        new(
            Night,
            () => Balaclava(0x2A2C31, Dark) + FacePlate(0x6A7078, Ember) + Helmet(Red, 0x22242A),
            u => Plates(u) + Pack(u)
        ),
    ];

    /// <summary>
    /// The first entry is also the Hero, so reordering this list changes who stands in the main
    /// menu.
    /// </summary>
    public static IReadOnlyList<SoldierLook> Team { get; } =
    [
        new(
            Desert,
            () => Face(Fair, BrownHair) + Beard(BrownHair) + Helmet(0xBBA274, Blue),
            u => Scarf(u.Accent) + Pack(u) + Radio(u),
            Fair
        ),
        new(
            Khaki,
            () => Face(Dark, BlackHair) + Shades() + Cap(0xA89A72, Blue) + Headset(),
            u => Scarf(u.Accent) + Radio(u),
            Dark
        ),
        new(
            Desert,
            () => Balaclava(0x8A7350, Olive) + Goggles(0x58C4FF) + Helmet(0xBBA274, Blue),
            u => Scarf(u.Accent) + Pack(u)
        ),
    ];

    /// <summary>The faces a player can pick for his profile, and that fill the lobby.</summary>
    public static IReadOnlyList<SoldierLook> Avatars { get; } =
    [
        .. Team,
        new(Khaki, () => Face(Olive, BlackHair) + Beard(BlackHair) + Beret(Blue), u => Scarf(u.Vest)),
        new(Desert, () => Face(Fair, 0xC9A04E) + Bandana(Blue) + Headset(), u => Scarf(u.Accent)),
        .. Enemies,
    ];

    public static SoldierLook Hero => Team[0];
}
