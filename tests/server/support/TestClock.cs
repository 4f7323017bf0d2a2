/*
 * Gives a fixed time that moves only through Advance, in the given zone or else in UTC.
 */
namespace Vexlor.Server.Tests;

public sealed class TestClock(DateTimeOffset now, TimeZoneInfo? zone = null) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now.ToUniversalTime();

    public void Advance(TimeSpan time) => now += time;
}
