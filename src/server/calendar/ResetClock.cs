using System.Globalization;

namespace Vexlor.Server;

/// <summary>Today's date and the time left until a day or a week turns. Weeks begin on Monday.</summary>
public sealed record ResetClock(long DownTimeSeconds, string CurrentDate)
{
    const int DaysPerWeek = 7;

    public static ResetClock Daily(TimeProvider time) => Until(time, _ => 1);

    public static ResetClock Weekly(TimeProvider time) =>
        Until(time, today => DaysPerWeek - (today - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek);

    static ResetClock Until(TimeProvider time, Func<DayOfWeek, int> daysLeft)
    {
        var now = time.GetLocalNow();
        var midnight = now.Date.AddDays(daysLeft(now.DayOfWeek));
        var reset = new DateTimeOffset(midnight, time.LocalTimeZone.GetUtcOffset(midnight));

        // Rounded up, so the date has changed by the time a count-down reaches zero.
        var seconds = (long)Math.Ceiling((reset - now).TotalSeconds);
        return new ResetClock(seconds, now.ToString("yyyy-MM-d", CultureInfo.InvariantCulture));
    }
}
