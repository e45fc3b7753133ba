namespace Varkent.Game.Rewards;

/// <summary>The prize wheel. A spin picks its segment first, and then turns the wheel until that is under the pointer.</summary>
public sealed class SpinWheel : Component
{
    public const float AnglePerItem = 45;

    /// <summary>A spin makes one turn a second on average.</summary>
    private const int FewestTurns = 10;
    private const int MostTurns = 11;
    private const float SecondsAfterVideo = 0.5f;

    /// <summary>Each maps the share of a spin's time to the share of its turn.</summary>
    public required Curve[] AnimationCurves;
    public required AudioSource AudioSource;
    public required AudioClip RewardClip;
    public required RewardCardShow RewardCard;
    public required DailyReward DailyReward;
    public required UiButton SpinButton;
    public required UiButton BackButton;
    public required Animator TopBarCashCoinPanel;
    public required Widget WatchVideoAdForNewSpin;
    public required Widget SpinWheelText;

    /// <summary>Takes the place of the caption while the wheel turns.</summary>
    public required Widget GoodLuckText;
    public required Widget Hand;

    private bool SpinWheelAd;

    /// <summary>From the request for a spin until its card has closed.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>A free spin starts the cool-down before its prize is drawn, so that quitting at any moment after
    /// the press cannot win a second spin.</summary>
    public void StartWheel()
    {
        if (!SpinWheelAd)
            DailyReward.SpinWheelComplete();
        Engage();
        int randomTime = Random.Range(FewestTurns, MostTurns + 1);
        int itemNumber = Random.Range(1, Prizes.Wheel.Count + 1);
        Run(SpinTheWheel(randomTime, 360 * randomTime + AnglePerItem * itemNumber, Prizes.Wheel[itemNumber - 1]));
    }

    public void SpinWheelAfterRewardVideoAd()
    {
        if (IsBusy || !IsLive)
            return;
        SpinWheelAd = true;
        Engage();
        After(SecondsAfterVideo, StartWheel);
    }

    protected override void OnFrame() =>
        SpinButton.Interactable = !IsBusy && DailyReward.SpinWheelTimer.State == CoolDownState.Ready;

    private void Engage()
    {
        if (!IsBusy)
            TopBarCashCoinPanel.Play(RewardAnimations.TopBarBack);
        IsBusy = true;
        SpinButton.Interactable = BackButton.Interactable = false;
        Hand.Active = SpinWheelText.Active = WatchVideoAdForNewSpin.Active = false;
        GoodLuckText.Active = true;
    }

    private IEnumerable<Wait> SpinTheWheel(float time, float maxAngle, Prize prize)
    {
        var wheel = Object.Require<Widget>();
        float start = Mathf.Repeat(wheel.Angle, 360);
        var curve = Random.Pick(AnimationCurves);
        for (float t = 0; t < time; t += Time.Delta)
        {
            wheel.Angle = start + (maxAngle - start) * curve.Evaluate(t / time);
            yield return Wait.Frame;
        }
        wheel.Angle = maxAngle % 360;
        RewardCard.Reveal(prize, SpinWheelComplete);
        AudioSource.PlayOneShot(RewardClip);
    }

    /// <summary>A free spin earns the offer of one more for a video.</summary>
    private void SpinWheelComplete()
    {
        TopBarCashCoinPanel.Play(RewardAnimations.TopBarBackUnhide);
        SpinWheelText.Active = BackButton.Interactable = true;
        GoodLuckText.Active = false;
        WatchVideoAdForNewSpin.Active = !SpinWheelAd;
        IsBusy = SpinWheelAd = false;
    }
}
