namespace Varkent.Game.Match;

// The result sequences. The wave controller decides the outcome, which is written to the profile at that moment, and
// runs them, each at most once; their panels come later and show what was paid.
public sealed partial class GameManager
{
    private const float LabelDelay = 1;
    private const float LabelSeconds = 4;
    private const float FanfareDelay = 0.2f;
    private const float VictoryPanelDelay = 5;
    private const float DefeatPanelDelay = 3;
    private const float MusicUnderLabel = 0.1f;

    public required SceneObject VictoryLabel;
    public required SceneObject DefeatLabel;
    public required SceneObject TdmVictoryLabel;
    public required SceneObject TdmDefeatLabel;
    public required SceneObject TdmDrawLabel;
    public required ResultPanel LevelCompletePanel;
    public required ResultPanel LevelFailedPanel;
    public required SceneObject DoubleRewardTextObject;
    public required SceneObject DoubleRewardButtonObject;
    public required SceneObject ScoreCardPanel;
    public required UiText TdmCoinsText;
    public required UiText TdmGoldText;
    public required UiText VictoryOrDefeat;
    public required AudioSource VictoryAudioSource;
    public required AudioClip[] VictorySoundClips;

    public int TotalLevelCoins { get; private set; }
    public int TotalLevelCash { get; private set; }

    /// <summary>The kills and headshots that the result was paid for, counted when the match was decided.</summary>
    private (int Kills, int HeadShots) paidFor;

    private bool isSettled;

    public IEnumerable<Wait> ShowVictoryLabel() => Label(VictoryLabel, won: true);

    public IEnumerable<Wait> ShowDefeatLabel() => Label(DefeatLabel, won: false);

    public IEnumerable<Wait> TDMVictoryLabel() => DeathmatchEnd(TdmVictoryLabel, MatchEvents.DeathmatchVictory);

    public IEnumerable<Wait> TDMDefeatLabel() => DeathmatchEnd(TdmDefeatLabel, MatchEvents.DeathmatchDefeat);

    public IEnumerable<Wait> TDMDrawLabel() => DeathmatchEnd(TdmDrawLabel, MatchEvents.DeathmatchDraw);

    /// <summary>
    /// The level is won: it is unlocked and paid at once, so that a player who quits before the panel keeps both.
    /// Only the first result of a match is settled.
    /// </summary>
    public void SettleVictory()
    {
        if (!StartSettling())
            return;
        UnlockNextLevel();
        PayFor(PayRate.Victory);
    }

    /// <summary>The level is lost: it is paid at once.</summary>
    public void SettleDefeat()
    {
        if (StartSettling())
            PayFor(PayRate.Defeat);
    }

    /// <summary>The deathmatch is over: its coins and gold are paid at once.</summary>
    public void SettleDeathmatch()
    {
        if (!StartSettling())
            return;
        (TotalLevelCoins, TotalLevelCash) = (WaveController.TDMCoins, WaveController.TDMGold);
        Pay(TotalLevelCoins, TotalLevelCash);
    }

    public IEnumerable<Wait> LevelComplete()
    {
        yield return Wait.Seconds(VictoryPanelDelay);
        SettleVictory();
        LogEvent(MatchEvents.Of(Mode).Complete + ChosenLevel);
        ShowResult(LevelCompletePanel, PayRate.Victory);
    }

    public IEnumerable<Wait> LevelFailed()
    {
        yield return Wait.Seconds(DefeatPanelDelay);
        SettleDefeat();
        LogEvent(MatchEvents.Of(Mode).Failed + ChosenLevel);
        ShowResult(LevelFailedPanel, PayRate.Defeat);
    }

    /// <summary>Pays the level's reward a second time, once.</summary>
    public void DoubleYourRewardAdCompleted()
    {
        if (!DoubleRewardButtonObject.ActiveInScene)
            return;
        DoubleRewardButtonObject.Active = false;
        DoubleRewardTextObject.Active = true;
        Pay(TotalLevelCoins, TotalLevelCash);
        TotalLevelCoins *= 2;
        TotalLevelCash *= 2;
    }

    public void UpdateLevelCompleteText()
    {
        ShowPay(LevelCompletePanel);
        LevelCompletePanel.Coins.Color = LevelCompletePanel.Cash.Color = Color.Yellow;
    }

    private IEnumerable<Wait> Label(SceneObject label, bool won)
    {
        yield return Wait.Seconds(LabelDelay);
        TouchControlsPanel.Active = false;
        label.Active = true;
        MusicAudioSource.Volume = MathF.Min(MusicAudioSource.Volume, MusicUnderLabel);
        if (!won)
            yield break;
        WaveController.DisableSprintOnButtonClick();
        yield return Wait.Seconds(FanfareDelay);
        VictoryAudioSource.PlayOneShot(Random.Pick(VictorySoundClips));
    }

    private IEnumerable<Wait> DeathmatchEnd(SceneObject label, string analyticsEvent)
    {
        foreach (var wait in Label(label, won: label == TdmVictoryLabel))
            yield return wait;
        yield return Wait.Seconds(LabelSeconds);
        LogEvent(analyticsEvent);
        ScoreCard();
    }

    private void ScoreCard()
    {
        SettleDeathmatch();
        TdmCoinsText.SetNumber(TotalLevelCoins);
        TdmGoldText.SetNumber(TotalLevelCash);
        OpenResult(ScoreCardPanel);
    }

    /// <summary>The counter counts levels cleared in order, so replaying one unlocks nothing.</summary>
    private void UnlockNextLevel()
    {
        int cleared = Store.Count(Keys.LevelUnlock(Mode));
        if (cleared < GameModes.LevelCount && ChosenLevel >= cleared)
            Store.SetInt(Keys.LevelUnlock(Mode), cleared + 1);
    }

    private bool StartSettling()
    {
        if (isSettled)
            return false;
        isSettled = true;
        return true;
    }

    private void PayFor(PayRate rate)
    {
        paidFor = (TotalKilled, HeadShotCount);
        (TotalLevelCoins, TotalLevelCash) = rate.For(paidFor.Kills, paidFor.HeadShots);
        Pay(TotalLevelCoins, TotalLevelCash);
    }

    /// <summary>Shows what was paid when the match was decided; the panel itself pays nothing.</summary>
    private void ShowResult(ResultPanel result, PayRate rate)
    {
        result.Kills.Format("{0} X {1}", paidFor.Kills, rate.CoinsPerKill);
        result.HeadShots.Format("{0} X {1}", paidFor.HeadShots, rate.CoinsPerHeadShot);
        ShowPay(result);
        OpenResult(result.Panel);
    }

    private void Pay(int coins, int cash)
    {
        Store.Earn(Currency.Coins, coins);
        Store.Earn(Currency.Cash, cash);
    }

    private void ShowPay(ResultPanel result)
    {
        result.Coins.SetNumber(TotalLevelCoins);
        result.Cash.SetNumber(TotalLevelCash);
    }

    private void OpenResult(SceneObject panel)
    {
        MusicAudioSource.Stop();
        panel.Active = true;
        ManageTimeScale(0);
        CheckStandardBannerOnGamePlayPanels();
        ShowBottomRectangleBanner();
    }
}
