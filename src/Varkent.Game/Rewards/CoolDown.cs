using Varkent.Game.Online;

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

    public CoolDownState State { get; private set; }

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

    /// <summary>Starts the wait anew. It is stamped at once too, so that leaving during the fetch gains nothing.</summary>
    public void Restart()
    {
        Stamp.Write(Store, World.ServerTime);
        Check(CoolDownState.GettingData, stampsFirst: true);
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

    private void Check(CoolDownState meanwhile, bool stampsFirst = false)
    {
        Enter(meanwhile);
        check?.Stop();
        check = Run(CheckDateAndTime(stampsFirst));
    }

    private IEnumerable<Wait> CheckDateAndTime(bool stampsFirst)
    {
        var service = World.ServerTime;
        yield return Wait.For(Run(service.GetTime()));
        while (!service.NetConnect)
        {
            Enter(CoolDownState.NoInternet);
            yield return Wait.Seconds(RetrySeconds);
            yield return Wait.For(Run(service.GetTime()));
        }

        // Stamped again with a time fresh from the service, which the stamp at once may not have had. A stamp ahead
        // of the service's clock would hold the reward for longer than its length, so the wait starts over from now.
        var now = service.Moment!.Value;
        if (stampsFirst || Stamp.Read(Store) > now)
            Stamp.Write(Store, service);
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
