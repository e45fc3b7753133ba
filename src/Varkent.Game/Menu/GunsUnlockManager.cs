namespace Varkent.Game.Menu;

/// <param name="Materials">One for each of the record's parts.</param>
public sealed record GunSkinDetails(string SkinName, Material[] Materials);

/// <summary>A record of the catalogue.</summary>
/// <param name="BuyAmount">In the variant's currency.</param>
/// <param name="GunMaterial">The parts of the model that a skin changes.</param>
public sealed record Gun(int BuyAmount, int TotalAdsWatchToUnlock, MeshRenderer[] GunMaterial, GunSkinDetails Skin);

/// <summary>Shows the chosen gun in its skin, and sells it for money or for videos.</summary>
public sealed class GunsUnlockManager : Component
{
    public const string SkinBuyState = "GunSkinBuy";

    /// <summary>Coins a second by which the wallet counts down after a purchase.</summary>
    private const float CountingSpeed = 2000;

    /// <summary>Guns that come in one finish only, and what it is called.</summary>
    private static readonly Dictionary<int, string> FixedNames = new() { [0] = "SLICER", [6] = "FISH EYE" };

    public MenuManager MenuManager = null!;
    public Gun[] GunDetail = [];
    public SceneObject[] Guns = [];
    public SceneObject GunsParent = null!;
    public Animator GunAnimator = null!;
    public Widget SkinUnlockParticle = null!;
    public AudioSource AudioSource = null!;
    public AudioClip SkinBuyAudioClip = null!;

    public UiText GunNameText = null!;
    public UiButton SelectButton = null!;
    public UiButton BuyButton = null!;
    public UiText GunPriceText = null!;
    public UiImage CoinIcon = null!;
    public UiImage CashIcon = null!;
    public UiButton WatchMultipleVideoAdsButton = null!;
    public UiText GunVideoCountText = null!;

    private bool coinDeduction;
    private int oldCoins;

    /// <summary>The chosen gun, if it is still to be bought.</summary>
    private GunVariant? OnOffer =>
        Store.GetInt(Keys.Gun) is var gun && Store.IsLocked(gun) ? GunVariants.Of(gun) : null;

    public void SelectedGunNum(int num)
    {
        if (GunVariants.Of(num) is not { } gun)
            return;
        ShowModel(gun.Model);
        if (FixedNames.TryGetValue(num, out string? name))
            ChangeGunName(name);
        else
            ChangeGunSkins(RecordOf(gun));
        ShowButtons(gun);
    }

    public void ShowModel(int model)
    {
        for (int i = 0; i < Guns.Length; i++)
            Guns[i].Active = i == model;
    }

    public void ChangeGunName(string name) => GunNameText.Text = name;

    public void HideGunParent() => GunsParent.Active = false;

    public void ShowAllGuns()
    {
        if (MenuManager.GunSelectionPanel.Object.ActiveInScene)
            GunsParent.Active = true;
    }

    public void GunBuyBtn()
    {
        if (OnOffer is not { } gun)
            return;
        int coinsBefore = Store.Balance(Currency.Coins);
        if (!MenuManager.Buy(RecordOf(gun).BuyAmount, gun.Currency))
        {
            HideGunParent();
            return;
        }
        if (gun.Currency == Currency.Coins)
            CountCoinsDownFrom(coinsBefore);
        Unlock(gun);
    }

    public void BuyGunAfterWatchingVideoAd()
    {
        if (OnOffer is not { } gun)
            return;
        int watched = VideosWatchedFor(gun) + 1;
        Store.SetInt(gun.VideoKey, watched);
        if (watched == RecordOf(gun).TotalAdsWatchToUnlock)
            Unlock(gun);
        else
            ShowButtons(gun);
    }

    /// <summary>Lets the coins shown count down from what they were to what is left.</summary>
    private void CountCoinsDownFrom(int coins)
    {
        oldCoins = coins;
        coinDeduction = true;
        MenuManager.TotalCoinText.SetNumber(coins);
    }

    protected override void OnFrame()
    {
        if (!coinDeduction)
            return;
        int newCoins = Store.Balance(Currency.Coins);
        oldCoins = Math.Max(oldCoins - (int)(Time.Delta * CountingSpeed), newCoins);
        MenuManager.TotalCoinText.SetNumber(oldCoins);
        coinDeduction = oldCoins > newCoins;
    }

    private Gun RecordOf(GunVariant gun) => GunDetail[gun.Record!.Value];

    /// <summary>Always short of the total, so that the next video can complete it.</summary>
    private int VideosWatchedFor(GunVariant gun) =>
        Math.Min(Store.Count(gun.VideoKey), Math.Max(RecordOf(gun).TotalAdsWatchToUnlock - 1, 0));

    private void ChangeGunSkins(Gun record)
    {
        foreach (var (part, material) in record.GunMaterial.Zip(record.Skin.Materials))
            part.Material = material;
        ChangeGunName(record.Skin.SkinName);
    }

    private void Unlock(GunVariant gun)
    {
        Store.GiveGun(gun.Number);
        ShowButtons(gun);
        SkinUnlockParticle.Active = true;
        GunAnimator.Play(SkinBuyState);
        AudioSource.PlayOneShot(SkinBuyAudioClip);
    }

    private void ShowButtons(GunVariant gun)
    {
        bool locked = Store.IsLocked(gun.Number);
        SelectButton.Active = !locked;
        BuyButton.Active = WatchMultipleVideoAdsButton.Active = locked;
        if (!locked)
            return;
        var record = RecordOf(gun);
        (CoinIcon.Active, CashIcon.Active) = (gun.Currency == Currency.Coins, gun.Currency == Currency.Cash);
        GunPriceText.SetNumber(record.BuyAmount);
        GunVideoCountText.Format(
            "{0} / {1}\nGET IT <color=yellow>FREE</color>",
            VideosWatchedFor(gun),
            record.TotalAdsWatchToUnlock
        );
    }
}
