/*
 * Keeps daily achievement progress in a list searched by id, adding a record on first request.
 */
namespace Vexlor.Game.Data;

public sealed class UserDailyAchievementDataRuntime
{
    public List<DailyAchievementDataRuntime> listDailyAchievementCompletionData = [];

    public DailyAchievementDataRuntime GetDailyAchievementCompleteDataRuntime(int id) =>
        listDailyAchievementCompletionData.FindOrAdd(id);
}
