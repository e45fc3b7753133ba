/*
 * Runs the chest popup in steps. Open stores the reward's kind and amount, hides the prize
 * widgets, shows the popup and starts the wait that closes it. RewardChestOpenImage reads the
 * stored values, so Open must come first. Nothing is paid here: DailyReward adds the reward before
 * it calls Open.
 */
namespace Varkent.Game.Rewards;

/// <summary>The chest that shakes open to show what the daily reward paid. Its animation calls the steps.</summary>
public sealed class ChestOpeningSound : Component
{
    private const float SecondsShown = 6;

    public required Widget Popup;
    public required AudioSource OpeningSound;
    public required AudioClip OpeningClip;
    public required AudioClip ShakeClip;
    public required Widget ChestCoin;
    public required Widget ChestCash;
    public required Widget RewardParticle;
    public required UiText RewardShowText;
    public required UiImage UnlockImage;
    public required Sprite CoinSprite;
    public required Sprite CashSprite;

    private bool IsChestCoin;
    private int AddValue;

    public void Open(ItemType reward)
    {
        (IsChestCoin, AddValue) = (reward.RewardType == ItemType.MyType.Coins, reward.GiveThisCount);
        // Hidden again on each opening, or the last prize would show before the chest opens.
        RewardParticle.Active = ChestCoin.Active = ChestCash.Active = false;
        Popup.Active = true;
        Run(CloseLater());
    }

    public void Close() => Popup.Active = false;

    public void PlayShakeAnim() => OpeningSound.PlayOneShot(ShakeClip);

    public void PlayAnimationSound() => OpeningSound.PlayOneShot(OpeningClip);

    /// <summary>
    /// Shows just one of coin and cash; 50 of Cash reads "50 GOLD".
    /// </summary>
    public void RewardChestOpenImage()
    {
        (RewardParticle.Active, ChestCoin.Active, ChestCash.Active) = (true, IsChestCoin, !IsChestCoin);
        UnlockImage.Sprite = IsChestCoin ? CoinSprite : CashSprite;
        RewardShowText.Format(IsChestCoin ? "{0} COINS" : "{0} GOLD", AddValue);
    }

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.Seconds(SecondsShown);
        Close();
    }
}
