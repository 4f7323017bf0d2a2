namespace Vexlor.Game.Data;

/// <summary>Tells the screens that show daily goals when those have changed.</summary>
public static class DailyHandler
{
    public static Action? OnNotifyDailyChanged;

    /// <summary>With <paramref name="reset"/>, opens a new day: the login reward can be claimed again.</summary>
    public static void Init(bool reset)
    {
        if (!reset)
            return;

        var player = DataRuntimeManager.Instance;
        player.UserData.ResetXmasDailyData();
        player.DailyData.dailyRewardDataRuntime.hasClaimedRewardToday = false;
        player.OtherData.NotifyDaily = true;
        player.UserData.LastTimeEnterGame = RealTimeCounter.CurrentDate;
        OnNotifyDailyChanged?.Invoke();
    }
}
