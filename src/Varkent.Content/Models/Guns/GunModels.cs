using System.Collections.Concurrent;
using Varkent.Content.Models.Kit;

namespace Varkent.Content.Models.Guns;

/// <summary>The weapons without hands: at their real size, centred on the origin and pointing forward.</summary>
public static class GunModels
{
    private static readonly Dictionary<WeaponSlot, Lazy<GunDesign>> Designs = new()
    {
        [WeaponSlot.Knife] = new(Sidearms.Knife),
        [WeaponSlot.Pistol] = new(Sidearms.Pistol),
        [WeaponSlot.M5] = new(Rifles.M5),
        [WeaponSlot.Mp4] = new(Rifles.Mp4),
        [WeaponSlot.Ak47] = new(Rifles.Ak47),
        [WeaponSlot.Excalibur] = new(Rifles.Excalibur),
        [WeaponSlot.Viper] = new(ScopedRifles.Viper),
        [WeaponSlot.T86] = new(ScopedRifles.T86),
        [WeaponSlot.TechMdr] = new(ScopedRifles.TechMdr),
        [WeaponSlot.Sniper] = new(ScopedRifles.Sniper),
        [WeaponSlot.NewSniper] = new(ScopedRifles.NewSniper),
        [WeaponSlot.Shotgun] = new(Shotguns.Shotgun),
        [WeaponSlot.CombatShotgun] = new(Shotguns.CombatShotgun),
        [WeaponSlot.Shorty] = new(Shotguns.Shorty),
        [WeaponSlot.BackupPistol] = new(Sidearms.BackupPistol),
        [WeaponSlot.Grenade] = new(Sidearms.Grenade),
    };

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

    internal static GunDesign Design(WeaponSlot slot) => Designs[slot].Value;

    private static SceneObject Build(WeaponSlot slot, GunSkin skin) =>
        WholeOf(slot).Model.Create(slot.ToString(), skin);

    private static Piece[] AllPieces(WeaponSlot slot)
    {
        var design = Design(slot);
        return [.. design.Body, .. design.Magazine, .. design.Action];
    }

    private static (Assembled Model, float Length) WholeOf(WeaponSlot slot) =>
        Whole.GetOrAdd(
            slot,
            _ =>
            {
                var bounds = AllPieces(slot).Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Shape.Bounds));
                return (new Assembled(AllPieces(slot), bounds.Center), bounds.Size.Z * GunDesign.Millimetre);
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
