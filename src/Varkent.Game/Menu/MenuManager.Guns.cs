/*
 * Stores the chosen gun, marks its button and fills its stat bars. ShowGunDetails sets the
 * highlight and starts ShowInsideGunDetails, which waits, empties the bars and sets statTargets;
 * each call of GrowStatBars then moves the bars a step towards those targets. The gun's name ties
 * this together, so it must equal both the name of the button's object and AboutWeapon.Name.
 */
namespace Varkent.Game.Menu;

/// <summary>A gun's stat bars, each from 0 to 100.</summary>
public sealed record AboutWeapon(string Name, float Damage, float Reload, float ShootingSpeed, float MagazineCapacity);

public sealed record WeaponDetails(string WeaponType, AboutWeapon[] AllWeapons);

// Choosing a gun, and its details.
public sealed partial class MenuManager
{
    public const string WeaponImage = "Weaponimage";
    public const string StatsState = "Weapon Stats";

    private const float StatsDelay = 0.4f;
    private const float StatGrowth = 100;
    private const float DisplayHeading = 320;

    private static readonly Color Silhouette = Color.Bytes(12, 30, 44);

    public Widget GunSelectionPanel = null!;
    public SceneObject GunObject = null!;
    public GunsUnlockManager GunsUnlockManager = null!;

    public WeaponDetails[] WeaponDetails = [];
    public UiText WeaponName = null!;
    public Animator GunDetails = null!;
    public UiSlider DamageSlider = null!;
    public UiSlider ReloadSlider = null!;
    public UiSlider ShootingSlider = null!;
    public UiSlider MagazineSlider = null!;

    /// <summary>Named after the guns they stand for.</summary>
    public List<UiButton> WeaponsButtons = [];
    public List<UiButton> TopBarWeapons = [];
    public Sprite NormalWeaponSprite = null!;
    public Sprite HighlightWeaponSprite = null!;
    public Sprite NormalTopBarSprite = null!;
    public Sprite HighlightTopBarWeaponSprite = null!;

    private AboutWeapon statTargets = new("", 0, 0, 0, 0);

    public void GunSelection(int gunNum)
    {
        // A locked gun is still stored under Keys.Gun below, but here Store.MatchGun takes its
        // place, so the locked number is not recorded as the last owned gun.
        Store.SetInt(Keys.LastOwnedGun, Store.IsLocked(gunNum) ? Store.MatchGun : gunNum);
        Store.SetInt(Keys.Gun, gunNum);
        // While this key is 0, model 0 is shown whatever gunNum is. The key is set to 1
        // afterwards, so later selections go through SelectedGunNum.
        if (Store.GetInt(Keys.OnlyFirstTime) != 0)
            GunsUnlockManager.SelectedGunNum(gunNum);
        else
            GunsUnlockManager.ShowModel(0);
        Store.SetInt(Keys.OnlyFirstTime, 1);
        GunObject.Transform.Rotation = Quaternion.Euler(0, DisplayHeading, 0);
    }

    public void DefaultWeapon()
    {
        // InitProfile leaves this false for a new player, for whom it selects GunVariants.FirstGun
        // itself.
        if (checkForDefaultWeapon)
            GameObjects.DefaultGunButton.Click();
    }

    public void ShowGunDetails(string gunName)
    {
        WeaponName.Text = gunName;
        Highlight(WeaponsButtons, gunName, NormalWeaponSprite, HighlightWeaponSprite);
        Run(ShowInsideGunDetails(gunName));
        GunDetails.Play(StatsState);
    }

    public void HighlightTopBarWeaponButton(string thisButton) =>
        Highlight(TopBarWeapons, thisButton, NormalTopBarSprite, HighlightTopBarWeaponSprite);

    private IEnumerable<Wait> ShowInsideGunDetails(string gunName)
    {
        yield return Wait.Seconds(StatsDelay);
        // A name without stats ends the routine before the bars are emptied, so the previous gun's
        // values and targets stay.
        if (
            WeaponDetails.SelectMany(type => type.AllWeapons).FirstOrDefault(gun => gun.Name == gunName)
            is not { } about
        )
            yield break;
        // Emptied so that every bar grows from zero, even when the previous gun had higher stats.
        DamageSlider.Value = ReloadSlider.Value = ShootingSlider.Value = MagazineSlider.Value = 0;
        statTargets = about;
    }

    private void GrowStatBars()
    {
        Grow(DamageSlider, statTargets.Damage);
        Grow(ReloadSlider, statTargets.Reload);
        Grow(ShootingSlider, statTargets.ShootingSpeed);
        Grow(MagazineSlider, statTargets.MagazineCapacity);
    }

    /// <summary>
    /// Moves at 100 units a second, so an empty bar with a target of 80 gets there in 0.8 seconds.
    /// MoveTowards stops at the target, so a long frame can't overshoot it.
    /// </summary>
    private void Grow(UiSlider bar, float target) =>
        bar.Value = Mathf.MoveTowards(bar.Value, target, StatGrowth * Time.Delta);

    private static void Highlight(List<UiButton> buttons, string chosen, Sprite normal, Sprite highlighted)
    {
        foreach (var button in buttons)
        {
            // The chosen button can't be pressed again until another is chosen. A name that
            // matches none leaves all of them normal and pressable.
            bool isChosen = button.Object.Name == chosen;
            (button.Sprite, button.Interactable) = (isChosen ? highlighted : normal, !isChosen);
            button.Object.Child(WeaponImage).Require<UiImage>().Color = isChosen ? Silhouette : Color.White;
            button.Object.GetInChildren<UiText>()?.Color = isChosen ? Silhouette : Color.White;
        }
    }
}
