/*
 * Keeps daily quest progress in a list searched by id, adding a record on first request.
 */
namespace Vexlor.Game.Data;

public sealed class UserDailyQuestDataRuntime
{
    public List<DailyQuestDataRuntime> listDailyQuestCompletionData = [];

    public DailyQuestDataRuntime GetDailyQuestCompleteDataRuntime(int id) =>
        listDailyQuestCompletionData.FindOrAdd(id);
}
