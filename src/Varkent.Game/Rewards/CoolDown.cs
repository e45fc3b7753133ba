using Varkent.Game.Online;
using Varkent.Game.Rewards.ServerTime;

namespace Varkent.Game.Rewards;

public enum CoolDownState
{
    /// <summary>Not started: the player has not earned this reward yet.</summary>
    Idle,
    GettingData,
    NoInternet,
    Cooling,
    Ready,
}

/// <summary>
/// The wait for one timed reward. It asks the time service how long is left, counts that down by itself, and asks
/// again at zero.
/// </summary>
public sealed class CoolDown : Component
{
    /// <summary>Seconds before a check that could not get the time is made again.</summary>
    private const float RetrySeconds = 20;

    public required Stamp Stamp;

    /// <summary>Each shows the state, or the time left.</summary>
    public List<UiText> Texts = [];

    public Action<CoolDownState>? Changed;

    private Routine? check;
    private int shownSeconds;

    /// <summary>The steady clock's reading at the press that restarted the wait, until the stamp has been renewed.</summary>
    private double? pressedAt;

    public CoolDownState State { get; private set; }

    private double SteadySeconds => World.Service<ISteadyClock>().Seconds;

    /// <summary>Seconds left.</summary>
    public double Timer { get; private set; }

    /// <summary>Takes up the wait where the profile says it stands.</summary>
    public void Begin()
    {
        if (!World.ServerTime.NetConnect)
            Check(CoolDownState.NoInternet);
        else if (Stamp.Read(Store) is null)
            Enter(CoolDownState.Ready);
        else
            Check(CoolDownState.GettingData);
    }

    /// <summary>
    /// Starts the wait anew from this moment. It is stamped at once, with the service's last answer and the time since
    /// it came, so that leaving during the fetch gains nothing; the fetch then stamps the same moment again.
    /// </summary>
    public void Restart()
    {
        pressedAt = SteadySeconds;
        if (World.ServerTime.Present is { } now)
            Stamp.Write(Store, now);
        Check(CoolDownState.GettingData);
    }

    protected override void OnFrame()
    {
        if (State != CoolDownState.Cooling)
            return;
        Timer -= Time.Delta;
        if (Timer > 0)
            ShowTimer();
        else
            Check(CoolDownState.GettingData);
    }

    private void Check(CoolDownState meanwhile)
    {
        Enter(meanwhile);
        check?.Stop();
        check = Run(CheckDateAndTime());
    }

    private IEnumerable<Wait> CheckDateAndTime()
    {
        var service = World.ServerTime;
        yield return Wait.For(Run(service.GetTime()));
        while (!service.NetConnect)
        {
            Enter(CoolDownState.NoInternet);
            yield return Wait.Seconds(RetrySeconds);
            yield return Wait.For(Run(service.GetTime()));
        }

        // A press is stamped again on a time fresh from the service, which the stamp at once may not have had. A
        // stamp ahead of the service's clock would hold the reward for longer than its length, so the wait starts
        // over from now.
        var now = service.Present!.Value;
        if (pressedAt is { } pressed)
            Stamp.Write(Store, now.AddSeconds(pressed - SteadySeconds));
        else if (Stamp.Read(Store) > now)
            Stamp.Write(Store, now);
        pressedAt = null;
        Timer = Stamp.Remaining(Store, now);
        Enter(Timer > 0 ? CoolDownState.Cooling : CoolDownState.Ready);
    }

    private void Enter(CoolDownState state)
    {
        (State, shownSeconds) = (state, -1);
        if (state == CoolDownState.Cooling)
            ShowTimer();
        else
            Show(
                state switch
                {
                    CoolDownState.Ready => "READY !!",
                    CoolDownState.NoInternet => "NO INTERNET!!",
                    _ => "GETTING DATA!!",
                }
            );
        Changed?.Invoke(state);
    }

    private void ShowTimer()
    {
        int seconds = (int)Timer;
        if (seconds != shownSeconds)
            Show($"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}");
        shownSeconds = seconds;
    }

    private void Show(string text)
    {
        foreach (var label in Texts)
            (label.Translates, label.Text) = (State != CoolDownState.Cooling, text);
    }
}
