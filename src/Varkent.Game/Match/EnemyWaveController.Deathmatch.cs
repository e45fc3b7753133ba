/*
 * Carries a team deathmatch through its countdown, its clock, the player's deaths and its result.
 * StartDeathmatch is called once from OnStarted and launches the spawning and the countdown side
 * by side; RunDeathmatch then does the work of each frame from OnFrame. A death runs as a routine
 * of its own, from DieAndRespawn through Timer to Respawn, guarded by PlayerIsDown. Once
 * EndDeathmatch has set IsDecided, the clock, the result test and new deaths stop, and only the
 * score display goes on.
 */
using Varkent.Game.Soldiers;

namespace Varkent.Game.Match;

// The deathmatch's clock and result, and the player's deaths in it.
public sealed partial class EnemyWaveController
{
    public const int KillsToWin = 20;

    private const string PlayerName = "Player";
    private const float CountdownSeconds = 3;
    private const float ClockWarning = 30;
    /// <summary>
    /// Health of 5 or less already counts as a death; DieAndRespawn then sets it to 0.
    /// </summary>
    private const float DownAtHealth = 5;
    private const float FullHealth = 100;
    private const float FadeToBlackSeconds = 1.5f;
    private const float FadeFromBlackSeconds = 2;

    private static readonly Vector3 DeathCameraRest = new(0.0000923875f, 0.4675102f, -0.710598f);
    private static readonly Vector3 PlayerRest = new(0, 0.95f, 0);

    /// <summary>Supplied by the mission maps, on which a deathmatch can be played.</summary>
    public DeathmatchSetup Deathmatch { get; set; } = null!;

    /// <summary>Seconds left on the match clock, wound to the tuned length as the match is created; exactly 0 once time is up.</summary>
    public float TimeRemaining { get; set; }

    /// <summary>
    /// Shown in the player's row and multiplied into his points, but the match itself is decided by
    /// TKills and EKills.
    /// </summary>
    public int PlayerKillCount { get; set; }

    /// <summary>
    /// Starts at a number the clock cannot show, which forces the first text to be written.
    /// </summary>
    private int shownSeconds = -1;

    /// <summary>
    /// Raised by DieAndRespawn together with EKills, as his death is also a kill for the other
    /// side.
    /// </summary>
    public int PlayerDeathsCount { get; private set; }

    /// <summary>The countdown before the match is over.</summary>
    public bool MatchStart { get; private set; }

    public bool PlayerIsDown { get; private set; }

    private void StartDeathmatch()
    {
        Deathmatch.DeathStatsPrefabParent.Active = Deathmatch.TeamMateHealthPanel.Active = true;
        Deathmatch.AliveEnemiesObject.Active = false;
        Run(SpawnEnemiesAndTeammates());
        Run(CountDownToStart());
    }

    private void RunDeathmatch()
    {
        Deathmatch.PlayerScore.Show(PlayerKillCount, PlayerDeathsCount, PlayerKillCount * PointsPerKill);
        Deathmatch.PlayerHealth.Bar.Fill = FpsPlayerObject.HitPoints / FullHealth;
        Deathmatch.OurScoreText.SetNumber(TKills);
        Deathmatch.OpponentScoreText.SetNumber(EKills);
        if (IsDecided)
            return;
        // Clock first, then result, then death: time running out is settled at once, and a match
        // decided in this frame starts no more deaths.
        RunClock();
        CheckForTDM();
        if (!IsDecided && !PlayerIsDown && FpsPlayerObject.HitPoints <= DownAtHealth)
            Run(DieAndRespawn());
    }

    private void RunClock()
    {
        // The floor of 0 makes the later comparisons with 0 exact; a last frame of 0.02 taken from
        // 0.01 would otherwise leave -0.01 and no end of time.
        TimeRemaining = MathF.Max(TimeRemaining - Time.Delta, 0);
        if (TimeRemaining == 0)
            Log.Info("Time has run out!");
        DisplayTime(TimeRemaining);
    }

    private void DisplayTime(float timeToDisplay)
    {
        Deathmatch.TimeText.Color = timeToDisplay <= ClockWarning ? Color.Red : Color.White;
        // Rounding up keeps the last second on screen as 00:01 until time is gone; 125.3 seconds
        // become 126 and read 02:06.
        int seconds = (int)MathF.Ceiling(timeToDisplay);
        if (seconds != shownSeconds)
            Deathmatch.TimeText.Text = $"{seconds / 60:00}:{seconds % 60:00}";
        shownSeconds = seconds;
    }

    private void CheckForTDM()
    {
        bool timeIsUp = TimeRemaining == 0;
        // While time remains, the first side with KillsToWin decides the match, and a tie at 20 in
        // one frame goes to the enemy because his side is tested first. At 0 the counts are
        // compared instead: 15 to 14 is a victory, 14 to 14 a draw.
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
            AddToScoreCard(survivor.NPCNameInDatabase, survivor.MyKillCount, 0);
        IsDecided = true;
        gameManager.SettleDeathmatch();
        // Ends the countdown or a pending respawn, so neither hands control back after the result.
        // The result sequence is started only afterwards, since it would be stopped too.
        StopRoutines();
        // Timer hides this text on its last line, which it does not reach once stopped.
        Deathmatch.CountdownText.Active = false;
        gameManager.VictoryOrDefeat.Text = result;
        Run(sequence);
    }

    private IEnumerable<Wait> CountDownToStart()
    {
        Deathmatch.CameraBeforeMatchStart.Active = true;
        GiveControl(false);
        // The opening camera stays on and control stays away until Timer has finished.
        yield return Wait.For(Run(Timer()));
        Deathmatch.CameraBeforeMatchStart.Active = false;
        MatchStart = true;
        JoinTheFight();
    }

    private IEnumerable<Wait> DieAndRespawn()
    {
        // Raised for the whole routine, so that the frames spent waiting do not start it again.
        PlayerIsDown = true;
        FpsPlayerObject.HitPoints = 0;
        Object.Require<AudioSource>().PlayOneShot(Deathmatch.PlayerDeathSound);
        EKills++;
        PlayerDeathsCount++;
        // Red, as for a team mate: the line says which side lost a man.
        ShowDeathStatsNotification(FpsPlayerObject.MyMurderer, PlayerName, Color.Red);
        CreditPlayersKiller();
        Deathmatch.DropCamera.Active = true;
        GiveControl(false);
        yield return Wait.For(Run(Timer()));

        Deathmatch.LevelLoadFadeRef.Fade(Color.Black, FadeToBlackSeconds, fadeIn: false);
        // Waits for exactly the length of the fade, so the player is moved while the screen is
        // black.
        yield return Wait.Seconds(FadeToBlackSeconds);
        Respawn();
    }

    private void Respawn()
    {
        Deathmatch.DropCamera.Active = false;
        Deathmatch.DropCamera.Transform.LocalPosition = DeathCameraRest;
        // Puts him back at his rest within the rig before ChangeRotationOfPlayer may move the rig
        // to a new spawn point.
        FpsPlayerObject.Transform.LocalPosition = PlayerRest;
        FpsPlayerObject.HitPoints = FullHealth;
        FpsPlayerObject.LastEnemyHit = "";
        gameManager.Helmet.Renew();
        gameManager.Vest.Renew();
        // Health is full by now; lowering the flag without refilling it would bring on the next
        // death at once.
        PlayerIsDown = false;
        ChangeRotationOfPlayer();
        JoinTheFight();
    }

    private void JoinTheFight()
    {
        GiveControl(true);
        Deathmatch.PrimaryButton.Click();
        Deathmatch.LevelLoadFadeRef.Fade(Color.Black, FadeFromBlackSeconds, fadeIn: true);
    }

    /// <summary>Shows or hides the controls, the crosshair and the held weapon.</summary>
    private void GiveControl(bool given)
    {
        gameManager.TouchControlsPanel.Active = Deathmatch.CrossHairGap.Active = given;
        // Clears the gun layer's bit first and adds it back only when control is given, leaving
        // the other layers untouched.
        int others = Deathmatch.WeaponCamera.LayerMask & ~Layers.Mask(Layers.Gun);
        Deathmatch.WeaponCamera.LayerMask = given ? others | Layers.Mask(Layers.Gun) : others;
    }

    private IEnumerable<Wait> Timer()
    {
        Deathmatch.CountdownText.Active = true;
        // Used by both the opening and each respawn. The number is rounded up and the loop ends at
        // 0, so 3, 2 and 1 are shown but not 0.
        for (float timeLeft = CountdownSeconds; timeLeft > 0; timeLeft -= Time.Delta)
        {
            Deathmatch.CountdownText.SetNumber((int)MathF.Ceiling(timeLeft));
            yield return Wait.Frame;
        }
        Deathmatch.CountdownText.Active = false;
    }
}
