using System.Globalization;

namespace Vexlor.Game.Data;

partial class DataRuntimeManager
{
    const int DaysPerWeek = 7;

    /// <summary>Asks the server for its day and week, and resets whatever has moved on.</summary>
    public void CheckDailyWeeklyNewDayReset()
    {
        Account.GetDailyQuestData(null, day => ApplyServerDay(day.currentDate));
        Account.GetWeeklyQuestData(null, week => ApplyServerWeek(week.currentDate));
    }

    /// <summary>Every screen that learns the server's date passes it here, so that no part of a new day is missed.</summary>
    public void ApplyServerDay(string currentDate)
    {
        if (!isLoaded || currentDate == OtherData.curDayTime)
            return;

        OtherData.curDayTime = currentDate;
        ClearDailyQuestDataRuntime();
        ClearDailyAchievementDataRuntime();
        Log.Info("ResetDailyQuest");

        Log.Info("init Daily runtime data");
        DailyData.dailyRewardDataRuntime.hasClaimedRewardToday = false;
        OtherData.NotifyDaily = true;
        UserData.UpdateNewDayLuckyPoint();
        DailyHandler.OnNotifyDailyChanged?.Invoke();
    }

    public void ApplyServerWeek(string currentDate)
    {
        var week = ConvertDateStringToWeekNumber(currentDate);
        if (!isLoaded || week == OtherData.curWeekTime)
            return;

        OtherData.curWeekTime = week;
        ClearWeeklyQuestDataRuntime();
        Log.Info("ResetWeeklyQuest");
    }

    /// <summary>The number of the date's Monday within that Monday's own year, so one week has one number.</summary>
    public static int ConvertDateStringToWeekNumber(string dateStr)
    {
        var date = DateTime.ParseExact(
            dateStr,
            ["yyyy-MM-d", "yyyy-M-d"],
            CultureInfo.InvariantCulture
        );
        var monday = date.AddDays(
            -((date.DayOfWeek - DayOfWeek.Monday + DaysPerWeek) % DaysPerWeek)
        );
        return CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(
            monday,
            CalendarWeekRule.FirstFourDayWeek,
            DayOfWeek.Monday
        );
    }

    // The files follow at the next save, together with the date that caused the reset.
    public void ClearDailyQuestDataRuntime() => records.UserDailyQuestDataRuntime = new();

    public void ClearDailyAchievementDataRuntime() =>
        records.UserDailyAchievementDataRuntime = new();

    public void ClearWeeklyQuestDataRuntime() => records.UserWeeklyQuestDataRuntime = new();
}
