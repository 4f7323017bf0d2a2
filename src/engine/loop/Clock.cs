/*
 * Reads the date through a replaceable provider, so that a FrameClock can tie it to the frames.
 */
namespace Vexlor.Engine;

/// <summary>The device's date and time.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();
}
