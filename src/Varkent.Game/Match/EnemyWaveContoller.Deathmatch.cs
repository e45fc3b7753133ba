/*
 * Runs a team deathmatch from its opening countdown to its result. OnStarted calls StartDeathmatch
 * once; after that OnFrame calls RunDeathmatch, which refreshes the scores, winds down the clock,
 * tests for a result and then looks for the player's death. The countdown, the death and the
 * respawn are routines spread over many frames, and PlayerIsDown keeps a second death from
 * starting while one is played out. EndDeathmatch sets IsDecided, which freezes the clock, the
 * result and the deaths.
 */
using Varkent.Game.Soldiers;

namespace Varkent.Game.Match;

// The deathmatch's clock and result, and the player's deaths in it.
public sealed partial class EnemyWaveContoller
{
    public const int KillsToWin = 20;

    private const string PlayerName = "Player";
    private const float CountdownSeconds = 3;
    private const float ClockWarning = 30;
    private const float DownAtHealth = 5;
    private const float FullHealth = 100;
    private const float FadeToBlackSeconds = 1.5f;
    private const float FadeFromBlackSeconds = 2;

    private static readonly Vector3 DeathCameraRest = new(0.0000923875f, 0.4675102f, -0.710598f);
    private static readonly Vector3 PlayerRest = new(0, 0.95f, 0);

    /// <summary>Supplied by the mission maps, on which a deathmatch can be played.</summary>
    public DeathmatchSetup deathmatch { get; set; } = null!;

    /// <summary>Seconds left on the match clock; exactly 0 once time is up.</summary>
    public float timeRemaining = 300;

    /// <summary>
    /// Feeds the player's own score row; the result goes by TKills and EKills instead.
    /// </summary>
    public int PlayerKillCount;

    /// <summary>
    /// No clock reading is -1, so the first call of DisplayTime writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public int PlayerDeathsCount { get; private set; }

    /// <summary>The countdown before the match is over.</summary>
    public bool matchStart { get; private set; }

    /// <summary>
    /// Holds from the death until Respawn, a time in which health stays under DownAtHealth and
    /// would otherwise count as a new death.
    /// </summary>
    public bool PlayerIsDown { get; private set; }

    private void StartDeathmatch()
    {
        deathmatch.deathStatsPrefabParent.Active = deathmatch.TeamMateHealthPanal.Active = true;
        deathmatch.AliveEnemiesObject.Active = false;
        Run(SpawnEnemiesandTeamamtes());
        Run(CountDownToStart());
    }

    private void RunDeathmatch()
    {
        // The score is drawn ahead of the IsDecided test, so the final kills still reach the
        // screen after the result.
        deathmatch.PlayerScore.Show(PlayerKillCount, PlayerDeathsCount, PlayerKillCount * PointsPerKill);
        deathmatch.PlayerHealth.Bar.Fill = fpsplayerobject.hitPoints / FullHealth;
        deathmatch.Ourscoretext.SetNumber(TKills);
        deathmatch.Opponentscoretext.SetNumber(EKills);
        if (IsDecided)
            return;
        // The clock moves before the result is tested, so running out of time is judged in the
        // same frame. A player's death is looked for last, and its kill counts from the next
        // frame's test.
        RunClock();
        CheckForTDM();
        if (!IsDecided && !PlayerIsDown && fpsplayerobject.hitPoints <= DownAtHealth)
            Run(DieAndRespawn());
    }

    private void RunClock()
    {
        // Clamping gives exactly 0, on which the equality tests here and in CheckForTDM rely: 0.01
        // left less a frame of 0.02 is 0, not -0.01.
        timeRemaining = MathF.Max(timeRemaining - Time.Delta, 0);
        if (timeRemaining == 0)
            Log.Info("Time has run out!");
        DisplayTime(timeRemaining);
    }

    private void DisplayTime(float timeToDisplay)
    {
        deathmatch.timeText.Color = timeToDisplay <= ClockWarning ? Color.Red : Color.White;
        // Rounds up, so 61.2 seconds read 01:02 and 00:00 appears only when time is really up. The
        // text is rebuilt only when the whole second changes.
        int seconds = (int)MathF.Ceiling(timeToDisplay);
        if (seconds != shownSeconds)
            deathmatch.timeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }

    private void CheckForTDM()
    {
        bool timeIsUp = timeRemaining == 0;
        // With time left a side needs KillsToWin; at 0 the higher count wins, and 12 to 12 is a
        // draw. Defeat is tested first, so both sides reaching 20 in one frame before time is up
        // is a defeat.
        if (timeIsUp ? TKills < EKills : EKills >= KillsToWin)
            EndDeathmatch("DEFEAT", gameManager.TDMDefeatLabel());
        else if (timeIsUp ? TKills > EKills : TKills >= KillsToWin)
            EndDeathmatch("VICTORY", gameManager.TDMVictoryLabel());
        else if (timeIsUp)
            EndDeathmatch("DRAW", gameManager.TDMDrawLabel());
    }

    private void EndDeathmatch(string result, IEnumerable<Wait> sequence)
    {
        // The living's kills are shown too, but coins came only with the team mates' deaths.
        foreach (var survivor in Scene.All<NPC>())
            AddToScoreCard(survivor.NPCNameInDatabase, survivor.myKillCount, 0);
        IsDecided = true;
        gameManager.SettleDeathmatch();
        // Cuts off a countdown or respawn under way. It has to come before the result sequence is
        // run, or that would be stopped as well.
        StopRoutines();
        // A stopped Timer does not reach its own last line, so the number is hidden here.
        deathmatch.countdownText.Active = false;
        gameManager.VicOrDef.Text = result;
        Run(sequence);
    }

    private IEnumerable<Wait> CountDownToStart()
    {
        deathmatch.cameraBeforeMatchStart.Active = true;
        GiveControl(false);
        yield return Wait.For(Run(Timer()));
        deathmatch.cameraBeforeMatchStart.Active = false;
        matchStart = true;
        JoinTheFight();
    }

    private IEnumerable<Wait> DieAndRespawn()
    {
        PlayerIsDown = true;
        fpsplayerobject.hitPoints = 0;
        Object.Require<AudioSource>().PlayOneShot(deathmatch.playerDeathSound);
        EKills++;
        PlayerDeathsCount++;
        // Red, as for a team mate: the line says which side lost a man.
        ShowDeathStatsnotifi(fpsplayerobject.MyMuderer, PlayerName, Color.Red);
        CreditPlayersKiller();
        deathmatch.dropcamera.Active = true;
        GiveControl(false);
        yield return Wait.For(Run(Timer()));

        // The screen goes black before Respawn, which hides the jump to the new place.
        deathmatch.levelLoadFadeRef.Fade(Color.Black, FadeToBlackSeconds, fadeIn: false);
        yield return Wait.Seconds(FadeToBlackSeconds);
        Respawn();
    }

    private void Respawn()
    {
        deathmatch.dropcamera.Active = false;
        deathmatch.dropcamera.Transform.LocalPosition = DeathCameraRest;
        // This resets his place within the rig; ChangeRotationofPlayer then moves the rig itself,
        // so a leftover offset would put him beside the spawn point.
        fpsplayerobject.Transform.LocalPosition = PlayerRest;
        fpsplayerobject.hitPoints = FullHealth;
        fpsplayerobject.LastEnemyHit = "";
        gameManager.Helmet.Renew();
        gameManager.Vest.Renew();
        // Cleared together with the refilled health; with the flag down and health still 0,
        // RunDeathmatch would count another death.
        PlayerIsDown = false;
        ChangeRotationofPlayer();
        JoinTheFight();
    }

    private void JoinTheFight()
    {
        GiveControl(true);
        deathmatch.PrimaryButton.Click();
        deathmatch.levelLoadFadeRef.Fade(Color.Black, FadeFromBlackSeconds, fadeIn: true);
    }

    /// <summary>Shows or hides the controls, the crosshair and the held weapon.</summary>
    private void GiveControl(bool given)
    {
        gameManager.OvriPanal.Active = deathmatch.CrossHair_Gap.Active = given;
        // Only the gun layer's bit is taken out or put back, so the camera's other layers stay as
        // they were.
        int others = deathmatch.weaponcamera.LayerMask & ~Layers.Mask(Layers.Gun);
        deathmatch.weaponcamera.LayerMask = given ? others | Layers.Mask(Layers.Gun) : others;
    }

    private IEnumerable<Wait> Timer()
    {
        deathmatch.countdownText.Active = true;
        for (float timeLeft = CountdownSeconds; timeLeft > 0; timeLeft -= Time.Delta)
        {
            // Rounds up, so the player reads 3, 2, 1 and never 0; 2.4 seconds left still show 3.
            deathmatch.countdownText.SetNumber((int)MathF.Ceiling(timeLeft));
            yield return Wait.Frame;
        }
        deathmatch.countdownText.Active = false;
    }
}
