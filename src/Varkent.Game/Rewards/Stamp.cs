using System.Globalization;
using Varkent.Game.Rewards.ServerTime;

namespace Varkent.Game.Rewards;

/// <summary>Where in the profile a cool-down keeps the moment it began and how many seconds it lasts.</summary>
/// <param name="Prefix">Goes before "Year", "Month" and the other parts of the moment.</param>
/// <param name="RunningKey">Is 1 once stamped. Without one, a time text that is not empty says the same.</param>
public sealed record Stamp(string Prefix, string TimeKey, string LengthKey, float Length, string? RunningKey = null)
{
    public static readonly Stamp Daily = new("", "Time", "DailyRewardTimer", 24 * 3600);

    public static readonly Stamp SlotMachine = new(
        "SlotMachine",
        "SlotMachineTimeAndDate",
        "SlotMachineTimer",
        2 * 3600,
        "SlotMachineStart"
    );

    public static readonly Stamp SpinWheel = new(
        "SpinWheel",
        "SpinWheelTimeAndDate",
        "SpinWheelTimer",
        3600,
        "SpinWheelTimerStart"
    );

    /// <summary>Nothing when there is no stamp, or what is stored is no real date.</summary>
    public DateTime? Read(KeyValueStore store)
    {
        bool isStamped = RunningKey is null ? store.GetString(TimeKey) != "" : store.GetInt(RunningKey) != 0;
        return isStamped
            ? Dates.Of(Part("Year"), Part("Month"), Part("Day"), Part("Hour"), Part("Minute"), Part("Seconds"))
            : null;

        int Part(string name) => store.GetInt(Prefix + name);
    }

    /// <summary>Seconds still to wait: none without a stamp.</summary>
    public double Remaining(KeyValueStore store, DateTime now) =>
        Read(store) is { } began ? Length - (now - began).TotalSeconds : 0;

    /// <summary>Stamps that moment of the service's clock as the one at which the wait began.</summary>
    public void Write(KeyValueStore store, DateTime began)
    {
        (string Name, int Value)[] parts =
        [
            ("Date", TimeManager.DateDigits(began)),
            ("Year", began.Year),
            ("Month", began.Month),
            ("Day", began.Day),
            ("Hour", began.Hour),
            ("Minute", began.Minute),
            ("Seconds", began.Second),
        ];
        foreach (var (name, value) in parts)
            store.SetInt(Prefix + name, value);
        store.SetString(TimeKey, began.ToString("HH:mm:ss", CultureInfo.InvariantCulture));
        store.SetFloat(LengthKey, Length);
        if (RunningKey is not null)
            store.SetInt(RunningKey, 1);
        store.Flush();
    }
}
