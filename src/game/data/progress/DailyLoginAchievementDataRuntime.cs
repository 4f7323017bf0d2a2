namespace Vexlor.Game.Data;

/// <summary>Which milestone gifts of the login calendar have been claimed.</summary>
public sealed class DailyLoginAchievementDataRuntime
{
    const int GiftCount = 4;

    public List<bool> dailyAchievementDataRuntime = [];

    public bool GetAchievementValue(int id)
    {
        if (dailyAchievementDataRuntime.Count == 0)
            dailyAchievementDataRuntime = [.. new bool[GiftCount]];
        return dailyAchievementDataRuntime[id];
    }
}
