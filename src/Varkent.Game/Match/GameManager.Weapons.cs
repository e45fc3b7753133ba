/*
 * Lights one of the three weapon buttons and has the player's weapons take up the matching slot.
 * SelectPistol and PrimaryWeapon both set the shared ArmsState flag, dim and light the buttons,
 * then pass the slot to PlayerWeapons. ShowChosenGun runs at match start and only dresses the
 * primary button and scope, without selecting a weapon.
 */
using Varkent.Game.Weapons;

namespace Varkent.Game.Match;

// The three weapon buttons.
public sealed partial class GameManager
{
    private static readonly Color Dimmed = Color.Bytes(255, 255, 255, 110);

    public required UiImage PrimaryWeaponButtonComponent;
    public required UiImage PistolButtonComponent;
    public required UiImage KnifeButtonComponent;

    /// <summary>The primary button's picture for each gun of the gun table.</summary>
    public required Sprite[] GunImages;

    public required UiImage ScopeImage;

    /// <summary>The overlay of each gun that has a scope.</summary>
    public required Func<WeaponSlot, Sprite?> Scopes;

    /// <summary>
    /// Looked up again from the store on each read; when it is null, callers still light the
    /// primary button but skip the rest.
    /// </summary>
    private GunGroup? ChosenGun => GunTable.Of(Store.MatchGun);

    /// <summary>Takes up the backup pistol or the knife.</summary>
    public void SelectPistol(WeaponSlot gunNum)
    {
        World.State<ArmsState>().IsBackupStatic = true;
        LightOnly(gunNum == WeaponSlot.Knife ? KnifeButtonComponent : PistolButtonComponent);
        TakeUp(gunNum);
    }

    public void PrimaryWeapon()
    {
        LightPrimary();
        if (ChosenGun is { } gun)
            TakeUp(gun.Slot);
    }

    private void ShowChosenGun()
    {
        LightPrimary();
        if (ChosenGun is not { } gun)
            return;
        // The mode goes in as its number, so renumbering GameMode would change the event names.
        LogEvent($"mode_{(int)Mode}{gun.AnalyticsSuffix}");
        PrimaryWeaponButtonComponent.Sprite = GunImages[gun.Picture];
        ChangeScopeImage(gun);
    }

    private void ChangeScopeImage(GunGroup gun)
    {
        // A gun without a scope leaves the previous sprite in place.
        if (Scopes(gun.Slot) is { } scope)
            ScopeImage.Sprite = scope;
    }

    private void LightPrimary()
    {
        World.State<ArmsState>().IsBackupStatic = false;
        LightOnly(PrimaryWeaponButtonComponent);
    }

    private void LightOnly(UiImage lit)
    {
        // Dimming all three first means the button lit before needs no tracking.
        PrimaryWeaponButtonComponent.Color = PistolButtonComponent.Color = KnifeButtonComponent.Color = Dimmed;
        lit.Color = Color.White;
    }

    private void TakeUp(WeaponSlot slot) => PlayerWeapons.Run(PlayerWeapons.SelectWeapon((int)slot, false, false));
}
