namespace Vexlor.Game.Shop;

static class Countdown
{
    /// <summary>Fills a format with days, hours, minutes and seconds. Time that is up reads as zeros.</summary>
    public static string Format(string format, TimeSpan left) =>
        left > TimeSpan.Zero
            ? string.Format(format, left.Days, left.Hours, left.Minutes, left.Seconds)
            : string.Format(format, 0, 0, 0, 0);

    /// <summary>Hours, minutes and seconds.</summary>
    public static string Short(TimeSpan left) =>
        GuiManager.FormatTime(Math.Max(0, left.TotalSeconds));
}
