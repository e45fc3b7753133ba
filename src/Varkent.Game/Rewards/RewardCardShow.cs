namespace Varkent.Game.Rewards;

/// <summary>A card that pays a prize and counts the player's total up to its new value. Its animation calls the steps.</summary>
public sealed class RewardCardShow : Component
{
    private const float CountsPerSecond = 100;
    private const float SecondsBeforeClosing = 0.5f;
    private const float ClosingSeconds = 1;

    public required IPrizePayer MenuManager;

    /// <summary>Holds the card, and is shown and hidden with it.</summary>
    public required Widget CardRootPanel;
    public required CardFace Face;
    public required UiText RewardTotalCountText;
    public required Animator CardBackGlowImage;
    public required AudioSource AudioSource;
    public required AudioClip CardOpenAudioClip;
    public required AudioClip CardCloseAudioClip;
    public required AudioClip CardCircleAudioClip;
    public required AudioClip CoinsCount;

    private Prize? prize;
    private Action? closed;
    private int OldReward;
    private int NewReward;

    public void Reveal(Prize won, Action whenClosed)
    {
        (prize, closed) = (won, whenClosed);
        Face.Show(won);
        CardRootPanel.Active = true;
    }

    /// <summary>The grant: from here on the prize is the player's, whatever becomes of the card.</summary>
    public void ShowRewardOnCardAnimationEvent()
    {
        OldReward = Store.GetInt(prize!.Item.Key);
        NewReward = MenuManager.Grant(prize);
        RewardTotalCountText.SetNumber(OldReward);
    }

    public void UpdateRewardText() => Run(CountAndClose());

    public void CardOpenSound() => AudioSource.PlayOneShot(CardOpenAudioClip);

    public void CardCloseSound() => AudioSource.PlayOneShot(CardCloseAudioClip);

    public void CardCircleSound() => AudioSource.PlayOneShot(CardCircleAudioClip);

    private IEnumerable<Wait> CountAndClose()
    {
        AudioSource.PlayOneShot(CoinsCount);
        for (float counted = 0; counted < NewReward - OldReward; counted += CountsPerSecond * Time.Delta)
        {
            RewardTotalCountText.SetNumber(OldReward + (int)counted);
            yield return Wait.Frame;
        }
        RewardTotalCountText.SetNumber(NewReward);
        yield return Wait.Seconds(SecondsBeforeClosing);

        Object.Require<Animator>().Play(RewardAnimations.CardClose);
        CardBackGlowImage.Play(RewardAnimations.CardGlowClose);
        yield return Wait.Seconds(ClosingSeconds);
        CardRootPanel.Active = false;
        closed?.Invoke();
    }
}
