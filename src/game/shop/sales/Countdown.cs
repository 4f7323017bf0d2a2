namespace Vexlor.Game.Shop;

static class Countdown
{
    /// <summary>
    /// Days and hours while a day or more is left, then the last day in hours, minutes and seconds: a
    /// sale with hours to go never reads "00d". Time that is up reads as zeros.
    /// </summary>
    public static string Text(TimeSpan left) =>
        left.TotalDays >= 1 ? $"{left.Days}d {left.Hours:00}h" : Short(left);

    /// <summary>Every unit from days to seconds, two figures each: "198d 13h 05m 12s". Time that is up reads as zeros.</summary>
    public static string ToTheSecond(TimeSpan left)
    {
        left = left > TimeSpan.Zero ? left : TimeSpan.Zero;
        return $"{left.Days:D2}d {left.Hours:D2}h {left.Minutes:D2}m {left.Seconds:D2}s";
    }

    /// <summary>Hours, minutes and seconds.</summary>
    public static string Short(TimeSpan left) =>
        GuiManager.FormatTime(Math.Max(0, left.TotalSeconds));
}
