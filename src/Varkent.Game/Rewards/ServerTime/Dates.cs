/*
 * Builds a date from numbers that TimeManager parsed, giving null where the constructor would
 * throw.
 */
namespace Varkent.Game.Rewards.ServerTime;

internal static class Dates
{
    /// <summary>Nothing when the numbers are no real date and time.</summary>
    public static DateTime? Of(int year, int month, int day, int hour, int minute, int second)
    {
        bool isDate = year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1;
        bool isTime = hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;
        // DaysInMonth throws on a bad year or month, so isDate is tested first; 30 February fails
        // here.
        return isDate && isTime && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day, hour, minute, second)
            : null;
    }
}
