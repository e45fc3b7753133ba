namespace Varkent.Game.Ads;

/// <summary>What a watched video grants in a match.</summary>
public interface IMatchVideoRewards
{
    void RevivePanelPlayerHealthRewardedAdCompleted();
    void DoubleYourRewardAdCompleted();
}

/// <summary>What a watched video grants in the menu.</summary>
public interface IMenuVideoRewards
{
    void BuyGunAfterWatchingVideoAd();
    void AddCoins(int amount);
    void AddCash(int amount);
    void SpinWheelRewardedAdCompleted();
    void SlotMachineRevealCardAfterAd();
    void AddGrenadeAfterWatchingAds();
    void AddVestAfterWatchingAds();
    void AddHelmetAfterWatchingAds();
    void AddHealthKitAfterWatchingAds();
}
