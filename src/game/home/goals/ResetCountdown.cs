namespace Vexlor.Game.Home;

/// <summary>
/// Counts down to the server's next reset while it is shown. It asks for the server's date each
/// time that it appears and each time that it runs out, and starts a new day or week if one has come.
/// </summary>
public sealed class ResetCountdown(
    ResetCountdown.Period period,
    Label timeTxt,
    Action onDateChecked
) : Component
{
    public enum Period
    {
        Day,
        Week,
    }

    /// <param name="onDateChecked">Runs after each answer, once any reset is done.</param>
    public static Image Create(Period period, Action onDateChecked)
    {
        var label = Kit.Label(TextStyle.Small, "--:--:--");
        var pill = Kit.Countdown(label).MinSize(400, 60);
        pill.Add(new ResetCountdown(period, label, onDateChecked));
        return pill;
    }

    protected override void OnEnable() => AskServer();

    void AskServer()
    {
        var (server, player) = (AccountManager.Instance, DataRuntimeManager.Instance);
        if (period == Period.Day)
            server.GetDailyQuestData(
                null,
                day => Receive(() => player.ApplyServerDay(day.currentDate), day.downTimeSeconds)
            );
        else
            server.GetWeeklyQuestData(
                null,
                week =>
                    Receive(() => player.ApplyServerWeek(week.currentDate), week.downTimeSeconds)
            );
    }

    void Receive(Action applyDate, long secondsLeft)
    {
        applyDate();
        DailyGoals.RefreshRedDot();
        if (!IsRunning)
            return;

        onDateChecked();
        StopAllRoutines();
        StartRoutine(CountDown(secondsLeft));
    }

    IEnumerator<Wait> CountDown(long seconds)
    {
        // Always one second at least, or a time that has already passed would ask without a pause. The reset
        // comes by the clock on the wall, so the count keeps to real seconds however fast the world runs.
        for (long left = Math.Max(seconds, 0); left >= 0; left--)
        {
            timeTxt.Text =
                $"{DataConfigManager.Instance.GetLocalize("Reset_in")} {GuiManager.FormatTime(left)}";
            yield return Wait.RealSeconds(1);
        }
        AskServer();
    }
}
