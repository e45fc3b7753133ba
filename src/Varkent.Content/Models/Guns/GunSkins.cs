/*
 * Pairs gun numbers with a paint and a trim material, and turns the finish of a model piece into
 * the material it is drawn with. The two Of methods find a GunSkin by number or by weapon slot,
 * and MaterialOf reads its Paint or Trim. Materials start as a Pattern, which Used wears and Coat
 * or Plated wraps with its gloss. Static fields are set in the order they are written, so the
 * shared materials must stay above the dictionary and the two properties that read them.
 */
using static Varkent.Content.Models.Guns.Patterns;

namespace Varkent.Content.Models.Guns;

/// <summary>A look for a gun: the paint of its body, and the trim of its grip, stock and handguard.</summary>
public sealed record GunSkin(string Name, Material Paint, Material Trim);

/// <summary>The skin of every gun number.</summary>
public static class GunSkins
{
    /// <summary>
    /// One material is shared by every skin that names it, so a new colour here changes all of
    /// those guns at once, as well as the grenade's trim.
    /// </summary>
    private static readonly Material Black = Coat(Plain(0x36373B));
    private static readonly Material Tan = Coat(Plain(0xC2A477));
    private static readonly Material Olive = Coat(Plain(0x717C4E));
    private static readonly Material Ivory = Coat(Plain(0xDCD6C8));
    private static readonly Material Crimson = Coat(Plain(0xB8282A));
    private static readonly Material Navy = Coat(Plain(0x2F4268));
    private static readonly Material Cherry = Coat(Wood(0x6E2F14, 0xC4702F));
    private static readonly Material Walnut = Coat(Wood(0x4F3019, 0xA87444));
    /// <summary>
    /// Plated rather than Coat is what makes this read as bare metal; the pattern itself is as
    /// plain as the ones above.
    /// </summary>
    private static readonly Material Blued = Plated(Plain(0x50535A));
    private static readonly Material Nickel = Plated(Plain(0xB4B8BE));

    /// <summary>
    /// A white ground leaves only the grain and scratches of Used in the texture. It serves
    /// Finish.Steel, and also Finish.Paint when there is no skin.
    /// </summary>
    private static readonly Material Steel = Plated(Plain(0xFFFFFF));
    /// <summary>
    /// Built directly because its gloss is below that of Coat. The texture is 128 pixels a side, so
    /// each of the 44 weave cells gets about 3 pixels, against nearly 9 at the default 384.
    /// </summary>
    private static readonly Material Rubber = new() { Texture = Used(Carbon(0xE4E4E4, 0xFFFFFF), 128), Gloss = 0.2f };
    /// <summary>
    /// Has no texture and takes no light. MaterialOf falls back to it for any finish it does not
    /// list.
    /// </summary>
    private static readonly Material Glow = new() { Unlit = true };
    private static readonly Material Sleeve = new()
    {
        Texture = Used(Woodland(0x8E8562, 0x687049, 0x6B5A42, 0x444936)),
    };

    /// <summary>
    /// Looked up by key, so the order of entries is free. The index form of initialiser replaces
    /// rather than throws: if a number is written twice, the later skin silently wins.
    /// </summary>
    private static readonly Dictionary<int, GunSkin> ByGunNumber = new()
    {
        [0] = new("SLICER", Plated(Damascus(0x555B66, 0x9AA2AE)), Olive),
        [1] = new("SENTRY", Blued, Tan),
        [2] = new("CARBON", Coat(Carbon(0x1E2024, 0x6A707A)), Crimson),
        [3] = new("MARBLE", Coat(Marble(0xF4F1EA, 0xB8862E)), Black),
        [4] = new("SOVEREIGN", Plated(Engraved(0xFFCB52, 0x94621A)), Ivory),
        [5] = new("NIGHT WATCH", Plated(Plain(0x424959)), Black),
        [12] = new("URBAN PIXEL", Coat(Digital(0xC9D0D8, 0x7F8C9C, 0x46536A, 0x232A36)), Navy),
        [18] = new("GRAFFITI", Coat(Splatter(0x2A2A33, 0xFF3D8B, 0x2FE0E8, 0xFFE23D, 0x8CF03D)), Ivory),
        [6] = new("FISH EYE", Plated(Scales(0x1D6F7C, 0x7FE6D6)), Black),
        [7] = new("VETERAN", Blued, Cherry),
        [13] = new("TIGER", Coat(Tiger(0xF29426, 0x1F1A17)), Coat(Tiger(0xF2E6D0, 0x1F1A17))),
        [19] = new(
            "INFERNO",
            Coat(Flames(0x1C1616, 0x7A1410, 0xF0481A, 0xFFD23F)),
            Coat(Flames(0x1C1616, 0x1C1616, 0x9A1A10, 0xF0681A))
        ),
        [8] = new("KNIGHT", Nickel, Crimson),
        [14] = new("MAGMA", Coat(Lava(0x2A2426, 0xF0401A, 0xFFD75A)), Black),
        [20] = new("JESTER", Coat(Harlequin(0x5B2A9A, 0xF0C23A)), Black),
        [9] = new("ADDER", Coat(Plain(0x8E9C6A)), Black),
        [15] = new("VENOM", Coat(Honeycomb(0x20262A, 0x8CFF3A)), Black),
        [22] = new("LEOPARD", Coat(Leopard(0xE8BE72, 0x241A12, 0xB5742E)), Black),
        [10] = new("TROOPER", Coat(Plain(0x4F565E)), Olive),
        [16] = new("WOODLAND", Coat(Woodland(0x8C9457, 0x4C6638, 0x6A4A2C, 0x20261C)), Olive),
        [21] = new("HAZARD", Coat(Hazard(0xF7C51E, 0x232326)), Black),
        [11] = new("PROTOTYPE", Ivory, Black),
        [17] = new("CIRCUIT", Coat(Circuit(0x10303C, 0x3FE8E0)), Black),
        [23] = new("NEBULA", Coat(Nebula(0x120E33, 0x4A2296, 0xD0409A, 0x58C8FF)), Navy),
        [24] = new("LONGBOW", Tan, Black),
        [26] = new("GLACIER", Coat(Ice(0x2F78C4, 0xA8E2F7)), Ivory),
        [28] = new("THUNDER", Coat(Lightning(0x1C2048, 0x5A8CFF)), Black),
        [25] = new("HUNTER", Walnut, Black),
        [27] = new("SURVEYOR", Coat(Contours(0x2F4A3E, 0xE8D9A0)), Tan),
        [29] = new("SHARD", Coat(Splinter(0xECEFF2, 0x9AA5B1, 0x39424E, 0xC8302A)), Black),
        [32] = new("RANCHER", Blued, Walnut),
        [35] = new("LUMBERJACK", Coat(Tartan(0xD42A24, 0xD42A24, 0x1C1A1C, 0x1C1A1C, 0xE8D9B0, 0x1C1A1C)), Cherry),
        [39] = new("SALVAGE", Coat(Rust(0x4FA8A4, 0xA8501E)), Coat(Wood(0x57504A, 0xA39A8C))),
        [33] = new("BREACHER", Coat(Plain(0x464B53)), Tan),
        [36] = new("WARPATH", Coat(Chevrons(0x1FA8A0, 0xF2E8D0, 0xE0622A, 0x26262C)), Black),
        [40] = new(
            "POLE POSITION",
            Coat(Racing(0x7CC4EC, 0x7CC4EC, 0x7CC4EC, 0x1C2A44, 0xFF7A1E, 0xFF7A1E, 0x1C2A44, 0x7CC4EC)),
            Navy
        ),
        [34] = new("OUTLAW", Nickel, Cherry),
        [37] = new("COMIC", Coat(Halftone(0xFFD92E, 0xE8263A)), Navy),
        [38] = new("ROYAL STEEL", Plated(Damascus(0x2A2F7A, 0xE8B85A)), Ivory),
    };

    /// <summary>
    /// Used for a slot that has no group in GunTable and is not the grenade slot.
    /// </summary>
    internal static GunSkin Backup { get; } = new("BACKUP", Nickel, Walnut);
    /// <summary>
    /// The slot lookup tests for a group first, so this is reached only while GunTable has no group
    /// for the grenade slot.
    /// </summary>
    internal static GunSkin Grenade { get; } = new("GRENADE", Olive, Black);

    /// <summary>
    /// Throws KeyNotFoundException for a number without an entry, such as 30, so a new gun needs
    /// its skin added above before it is asked for.
    /// </summary>
    public static GunSkin Of(int gunNumber) => ByGunNumber[gunNumber];

    /// <summary>The chosen gun's skin if it is in this slot, and otherwise the slot's first.</summary>
    internal static GunSkin Of(WeaponSlot slot, int chosenGun) =>
        GunTable.Groups.FirstOrDefault(group => group.Slot == slot) is { } group
            ? Of(group.GunNumbers.Contains(chosenGun) ? chosenGun : group.GunNumbers[0])
        : slot == WeaponSlot.Grenade ? Grenade
        : Backup;

    /// <summary>
    /// A null skin is allowed: paint then falls back to steel and trim to rubber. The other
    /// finishes ignore the skin, so they look the same on every gun. A new Finish value would glow
    /// until it gets its own arm here.
    /// </summary>
    internal static Material MaterialOf(Finish finish, GunSkin? skin) =>
        finish switch
        {
            Finish.Paint => skin?.Paint ?? Steel,
            Finish.Trim => skin?.Trim ?? Rubber,
            Finish.Steel => Steel,
            Finish.Rubber => Rubber,
            Finish.Cloth => Sleeve,
            _ => Glow,
        };

    /// <summary>
    /// Sets no Metal, so that property keeps the default of Material; this and the lower gloss set
    /// a coat apart from plating.
    /// </summary>
    private static Material Coat(Pattern pattern) => new() { Texture = Used(pattern), Gloss = 0.42f };

    /// <summary>
    /// Metal stays below 1 and gloss is above that of Coat, while the pattern still gives the
    /// colour.
    /// </summary>
    private static Material Plated(Pattern pattern) =>
        new()
        {
            Texture = Used(pattern),
            Gloss = 0.55f,
            Metal = 0.65f,
        };
}
