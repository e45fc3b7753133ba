using Varkent.Engine.Physics2D;

namespace Varkent.Game.Rewards;

/// <summary>One reel, the detector on its stop line, and the face-down card that will show its prize.</summary>
public sealed record SlotReel(ReelSpinner Spinner, SlotDetector Detector, SlotMachineCardOpen Card);

/// <summary>
/// The slot machine, on its page. Each reel pays its own prize: the reels stop, the player turns a card for each,
/// and the prizes are counted in one after another. The page can't be left until they are.
/// </summary>
public sealed class SlotMachineMatch : Component
{
    private const float SecondsBeforeCards = 0.5f;
    private const float SecondsToAdmire = 1.2f;

    public required SlotReel[] Reels;
    public required SlotMachineCardOpen VideoCard;
    public required RewardCardShow RewardCard;
    public required DailyReward DailyReward;
    public required Collider2D StopLineColliderSound;
    public required Animator Handle;
    public required Animator TopBarCashCoinPanel;
    public required Widget SlotMachineCardOpenPanel;
    public required Widget TurnCardsText;

    /// <summary>The time until the next play, which began with the pull; shown once the cards have paid.</summary>
    public required Widget CoolDownText;
    public required Widget Hand;

    /// <summary>The lever, and the button that pulls it too.</summary>
    public required UiButton[] SlotMachineButtons;

    /// <summary>Those that close the page.</summary>
    public required UiButton[] BackButtons;
    public required AudioSource SlotMachineAudioSource;
    public required AudioClip LeverPull;

    /// <summary>The pull starts the cool-down before any reel turns, so that quitting while the cards are dealt
    /// cannot win a second pull.</summary>
    public void StartScrolling()
    {
        DailyReward.SlotMachineComplete();
        TopBarCashCoinPanel.Play(RewardAnimations.TopBarBack);
        Handle.Play(RewardAnimations.SlotHandle);
        SlotMachineAudioSource.PlayOneShot(LeverPull);
        (Hand.Active, StopLineColliderSound.Enabled) = (false, true);
        Switch(SlotMachineButtons, on: false);
        Switch(BackButtons, on: false);
        foreach (var reel in Reels)
            reel.Spinner.Spin();
        Run(Play());
    }

    public void BackButtonUnhide() => Object.Active = false;

    /// <summary>The page opens only when the cool-down is over, so each opening is a fresh go.</summary>
    protected override void OnEnabled()
    {
        (Hand.Active, TurnCardsText.Active, CoolDownText.Active) = (true, true, false);
        SlotMachineCardOpenPanel.Active = StopLineColliderSound.Enabled = false;
        Switch(SlotMachineButtons, on: true);
        VideoCard.TurnFaceDown();
        foreach (var reel in Reels)
            reel.Card.TurnFaceDown();
    }

    private static void Switch(UiButton[] buttons, bool on)
    {
        foreach (var button in buttons)
            button.Interactable = on;
    }

    private IEnumerable<Wait> Play()
    {
        while (Array.Exists(Reels, static reel => reel.Spinner.Velocity != 0))
            yield return Wait.Frame;
        foreach (var reel in Reels)
            reel.Detector.Read();
        yield return Wait.Seconds(SecondsBeforeCards);

        SlotMachineCardOpenPanel.Active = true;
        foreach (var reel in Reels)
            reel.Card.Face.Show(reel.Detector.Prize);
        while (Array.Exists(Reels, static reel => !reel.Card.IsTurned))
            yield return Wait.Frame;
        TurnCardsText.Active = false;
        yield return Wait.Seconds(SecondsToAdmire);
        PlayNextCard(0);
    }

    private void PlayNextCard(int reel)
    {
        if (reel < Reels.Length)
        {
            RewardCard.Reveal(Reels[reel].Detector.Prize, () => PlayNextCard(reel + 1));
            return;
        }
        CoolDownText.Active = true;
        TopBarCashCoinPanel.Play(RewardAnimations.TopBarBackUnhide);
        Switch(BackButtons, on: true);
    }
}
