namespace Varkent.Game.Menu;

/// <summary>A gun's stat bars, each from 0 to 100.</summary>
public sealed record AboutWeapon(string Name, float Damage, float Relaod, float ShootingSpeed, float magazineCapacity);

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
    public UiText weaponName = null!;
    public Animator gunDetails = null!;
    public UiSlider damageslider = null!;
    public UiSlider reloadslider = null!;
    public UiSlider shootingslider = null!;
    public UiSlider magazineslider = null!;

    /// <summary>Named after the guns they stand for.</summary>
    public List<UiButton> Weaponsbuttons = [];
    public List<UiButton> TopBarWeapons = [];
    public Sprite normal_WeaponSprite = null!;
    public Sprite highlight_WeaponSprite = null!;
    public Sprite normal_TopbarSprite = null!;
    public Sprite highlight_TopbarWeaponSprite = null!;

    private AboutWeapon statTargets = new("", 0, 0, 0, 0);

    public void GunSelectionn(int gunNum)
    {
        Store.SetInt(Keys.LastOwnedGun, Store.IsLocked(gunNum) ? Store.MatchGun : gunNum);
        Store.SetInt(Keys.Gun, gunNum);
        if (Store.GetInt(Keys.OnlyFirstTime) != 0)
            GunsUnlockManager.SelectedGunNumFnc(gunNum);
        else
            GunsUnlockManager.ShowModel(0);
        Store.SetInt(Keys.OnlyFirstTime, 1);
        GunObject.Transform.Rotation = Quaternion.Euler(0, DisplayHeading, 0);
    }

    public void DefaultWeapon()
    {
        if (checkForDefaultWeapon)
            gameobjects.DefaultGunButton.Click();
    }

    public void GunDetailsFunc(string gunName)
    {
        weaponName.Text = gunName;
        Highlight(Weaponsbuttons, gunName, normal_WeaponSprite, highlight_WeaponSprite);
        Run(InsideGunDetailsFunc(gunName));
        gunDetails.Play(StatsState);
    }

    public void HighlightTopbarWeaponButton(string thisButton) =>
        Highlight(TopBarWeapons, thisButton, normal_TopbarSprite, highlight_TopbarWeaponSprite);

    private IEnumerable<Wait> InsideGunDetailsFunc(string gunName)
    {
        yield return Wait.Seconds(StatsDelay);
        if (
            WeaponDetails.SelectMany(type => type.AllWeapons).FirstOrDefault(gun => gun.Name == gunName)
            is not { } about
        )
            yield break;
        damageslider.Value = reloadslider.Value = shootingslider.Value = magazineslider.Value = 0;
        statTargets = about;
    }

    private void GrowStatBars()
    {
        Grow(damageslider, statTargets.Damage);
        Grow(reloadslider, statTargets.Relaod);
        Grow(shootingslider, statTargets.ShootingSpeed);
        Grow(magazineslider, statTargets.magazineCapacity);
    }

    private void Grow(UiSlider bar, float target) =>
        bar.Value = Mathf.MoveTowards(bar.Value, target, StatGrowth * Time.Delta);

    private static void Highlight(List<UiButton> buttons, string chosen, Sprite normal, Sprite highlighted)
    {
        foreach (var button in buttons)
        {
            bool isChosen = button.Object.Name == chosen;
            (button.Sprite, button.Interactable) = (isChosen ? highlighted : normal, !isChosen);
            button.Object.Child(WeaponImage).Require<UiImage>().Color = isChosen ? Silhouette : Color.White;
            button.Object.GetInChildren<UiText>()?.Color = isChosen ? Silhouette : Color.White;
        }
    }
}
