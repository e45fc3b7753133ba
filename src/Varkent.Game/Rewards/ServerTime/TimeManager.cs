using Varkent.Game.Online;

namespace Varkent.Game.Rewards.ServerTime;

/// <summary>The client of the time service, against which the timed rewards measure their cool-downs.</summary>
public sealed class TimeManager : Component
{
    /// <summary>Real seconds after which a request with no answer has failed.</summary>
    private const float Patience = 10;

    /// <summary>No answer from before this version of the game was made can be the present.</summary>
    private static readonly DateTime Earliest = new(2026, 12, 1);

    /// <summary>Years that an answer may run ahead of the latest one taken in this run.</summary>
    private const int LeapYears = 1;

    /// <summary>Years after the earliest that the game may still be played, which bounds the run's first answer.</summary>
    private const int ShelfYears = 50;

    private static readonly Dictionary<string, string> headers = new()
    {
        ["User-Agent"] =
            "Mozilla/5.0 (Windows NT 10.0; WOW64) AppleWebKit/537.36 (KHTML, like Gecko) Chrome/55.0.2883.87 Safari/537.36",
    };

    public required string Url;

    /// <summary>Whether the last request that ended brought a time.</summary>
    public bool NetConnect { get; private set; }

    /// <summary>The whole text of the last good reply.</summary>
    public string TimeData { get; private set; } = "";

    public string CurrentDate { get; private set; } = "";
    public string CurrentTime { get; private set; } = "";

    /// <summary>The time of the last good reply, on the service's own clock; unset until there has been one.</summary>
    public DateTime? Moment { get; private set; }

    /// <summary>
    /// The service's time at this moment: its last answer, and what has passed since it came on the steady clock,
    /// which the player cannot set. Unset until there has been an answer.
    /// </summary>
    public DateTime? Present => Moment?.AddSeconds(SteadyClock.Seconds - answeredAt);

    /// <summary>The latest answer taken, which later answers may not leap far beyond.</summary>
    private DateTime? latest;

    /// <summary>The steady clock's reading when the last good reply came.</summary>
    private double answeredAt;

    private ISteadyClock SteadyClock => World.Service<ISteadyClock>();

    /// <summary>The digits of month, day and year in a row: 3 December 2024 is 1232024.</summary>
    public int GetCurrentDateNow() => Moment is { } now ? DateDigits(now) : 0;

    public static int DateDigits(DateTime date) => int.Parse($"{date.Month}{date.Day}{date.Year}");

    /// <summary>One request. A failed one changes nothing but <see cref="NetConnect"/>.</summary>
    public IEnumerable<Wait> GetTime()
    {
        using var giveUp = new CancellationTokenSource();
        var request = World.Service<ITimeService>().Ask(Url, headers, giveUp.Token);
        for (float deadline = Time.RealNow + Patience; !request.IsCompleted && Time.RealNow < deadline; )
            yield return Wait.Frame;
        NetConnect = request is { IsCompletedSuccessfully: true, Result: { } reply } && Take(reply);
        giveUp.Cancel();
    }

    protected override void OnStarted() => Run(GetTime());

    /// <summary>A reply reads DD-MM-YYYY HH:MM:SS, and must be a plausible present.</summary>
    private bool Take(string reply)
    {
        if (
            reply.Split(' ') is not [var date, var time, ..]
            || Numbers(date, '-') is not [var day, var month, var year, ..]
            || Numbers(time, ':') is not [var hour, var minute, var second, ..]
            || Dates.Of(year, month, day, hour, minute, second) is not { } moment
            || !IsPlausible(moment)
        )
            return false;
        (TimeData, CurrentDate, CurrentTime, Moment, answeredAt) = (reply, date, time, moment, SteadyClock.Seconds);
        latest = latest > moment ? latest : moment;
        return true;
    }

    /// <summary>
    /// A service that answers the year 1 or 9999 would pay a reward at once and then lock it for ages, so an answer
    /// before the game existed, or years ahead of what the service said before, is taken for no answer at all.
    /// </summary>
    private bool IsPlausible(DateTime moment)
    {
        var farthest = latest is { } before ? before.AddYears(LeapYears) : Earliest.AddYears(ShelfYears);
        return moment >= Earliest && moment <= farthest;
    }

    /// <summary>What is no number becomes -1, which no date accepts.</summary>
    private static int[] Numbers(string text, char separator) =>
        [.. text.Split(separator).Select(part => int.TryParse(part, out int number) ? number : -1)];
}
