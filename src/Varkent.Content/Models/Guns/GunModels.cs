using System.Collections.Concurrent;
using Varkent.Content.Models.Kit;

namespace Varkent.Content.Models.Guns;

/// <summary>The weapons without hands: at their real size, centred on the origin and pointing forward.</summary>
public static class GunModels
{
    /// <summary>
    /// A drawing's shapes run to megabytes. What is made from them is kept, and of the drawings only the last few, and
    /// those only until the garbage is next collected in full, which a load does when it is through: so that a scene
    /// that makes several things of one weapon draws it once, and the scenes after it hold none.
    /// </summary>
    private static readonly Dictionary<WeaponSlot, Func<GunDesign>> Drawings = new()
    {
        [WeaponSlot.Knife] = Sidearms.Knife,
        [WeaponSlot.Pistol] = Sidearms.Pistol,
        [WeaponSlot.M5] = Rifles.M5,
        [WeaponSlot.Mp4] = Rifles.Mp4,
        [WeaponSlot.Ak47] = Rifles.Ak47,
        [WeaponSlot.Excalibur] = Rifles.Excalibur,
        [WeaponSlot.Viper] = ScopedRifles.Viper,
        [WeaponSlot.T86] = ScopedRifles.T86,
        [WeaponSlot.TechMdr] = ScopedRifles.TechMdr,
        [WeaponSlot.Sniper] = ScopedRifles.Sniper,
        [WeaponSlot.NewSniper] = ScopedRifles.NewSniper,
        [WeaponSlot.Shotgun] = Shotguns.Shotgun,
        [WeaponSlot.CombatShotgun] = Shotguns.CombatShotgun,
        [WeaponSlot.Shorty] = Shotguns.Shorty,
        [WeaponSlot.BackupPistol] = Sidearms.BackupPistol,
        [WeaponSlot.Grenade] = Sidearms.Grenade,
    };

    private const int DrawingsKept = 4;
    private static readonly Dictionary<WeaponSlot, object> Drawing = Drawings.Keys.ToDictionary(
        slot => slot,
        _ => new object()
    );
    private static readonly List<(WeaponSlot Slot, WeakReference<GunDesign> Design)> Recent = new(DrawingsKept);
    private static readonly ConcurrentDictionary<WeaponSlot, GunDesign> Measures = [];

    private static readonly ConcurrentDictionary<WeaponSlot, (Assembled Model, float Length)> Whole = [];
    private static readonly ConcurrentDictionary<WeaponSlot, Sprite> Pictures = [];

    /// <summary>Its children "Paint" and "Trim" carry the renderers that a skin changes.</summary>
    public static SceneObject Build(int gunNumber) => Build(GunTable.Of(gunNumber)!.Slot, GunSkins.Of(gunNumber));

    public static SceneObject Build(WeaponSlot slot) => Build(slot, GunSkins.Of(slot, chosenGun: -1));

    /// <summary>Metres from butt to muzzle.</summary>
    public static float Length(WeaponSlot slot) => WholeOf(slot).Length;

    /// <summary>A pale side view, 384 by 160 with the muzzle to the right, that takes a tint well.</summary>
    public static Sprite Picture(WeaponSlot slot) =>
        Pictures.GetOrAdd(slot, _ => new Sprite(Photograph.Of(() => Pale(slot), 384, 160, Vector3.Right)));

    /// <summary>The weapon's measures, its pieces left out.</summary>
    internal static GunDesign Design(WeaponSlot slot) => Measures.GetOrAdd(slot, _ => Drawn(slot).WithoutPieces());

    /// <summary>The whole drawing, made anew unless it is among the last few. Weapons are drawn side by side.</summary>
    internal static GunDesign Drawn(WeaponSlot slot)
    {
        lock (Drawing[slot])
        {
            if (Kept(slot) is { } kept)
                return kept;
            var design = Drawings[slot]();
            Keep(slot, design);
            return design;
        }
    }

    private static GunDesign? Kept(WeaponSlot slot)
    {
        lock (Recent)
        {
            int at = Recent.FindIndex(drawn => drawn.Slot == slot);
            if (at < 0)
                return null;
            var drawn = Recent[at];
            Recent.RemoveAt(at);
            if (!drawn.Design.TryGetTarget(out var design))
                return null;
            Recent.Add(drawn);
            return design;
        }
    }

    private static void Keep(WeaponSlot slot, GunDesign design)
    {
        lock (Recent)
        {
            if (Recent.Count == DrawingsKept)
                Recent.RemoveAt(0);
            Recent.Add((slot, new WeakReference<GunDesign>(design)));
        }
    }

    private static SceneObject Build(WeaponSlot slot, GunSkin skin) =>
        WholeOf(slot).Model.Create(slot.ToString(), skin);

    private static Piece[] AllPieces(WeaponSlot slot)
    {
        var design = Drawn(slot);
        return [.. design.Body, .. design.Magazine, .. design.Action];
    }

    private static (Assembled Model, float Length) WholeOf(WeaponSlot slot) =>
        Whole.GetOrAdd(
            slot,
            _ =>
            {
                var pieces = AllPieces(slot);
                var bounds = pieces.Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Shape.Bounds));
                return (new Assembled(pieces, bounds.Center), bounds.Size.Z * GunDesign.Millimetre);
            }
        );

    /// <summary>Drawn without light, in greys: only the holes stay dark, and faces dim as they turn away.</summary>
    private static SceneObject Pale(WeaponSlot slot)
    {
        const float HoleBrightness = 0.1f;
        static Corner Greyed(Corner corner, Finish finish)
        {
            float tone =
                corner.Color.G < HoleBrightness ? 0.25f
                : finish == Finish.Paint ? 1
                : finish == Finish.Trim ? 0.88f
                : 0.78f;
            return corner with
            {
                Color = Color.White * (tone * (0.62f + corner.Normal.X * 0.38f + corner.Normal.Y * 0.15f)),
            };
        }
        return new Assembled(
            AllPieces(slot)
                .Select(piece => new Piece(Finish.Glow, piece.Shape.Each(corner => Greyed(corner, piece.Finish))))
        ).Create("Picture");
    }
}
