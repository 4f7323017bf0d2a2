/*
 * Keeps achievement progress in a list searched by id, adding a record on first request.
 */
namespace Vexlor.Game.Data;

public sealed class UserAchievementDataRuntime
{
    public List<AchievementDataRuntime> listAchievementCompletionData = [];

    public AchievementDataRuntime GetAchievementCompleteDataRuntime(int id) =>
        listAchievementCompletionData.FindOrAdd(id);
}
