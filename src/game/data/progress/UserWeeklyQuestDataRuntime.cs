/*
 * Keeps weekly quest progress in a list searched by id, adding a record on first request.
 */
namespace Vexlor.Game.Data;

public sealed class UserWeeklyQuestDataRuntime
{
    public List<WeeklyQuestDataRuntime> listWeeklyQuestCompletionData = [];

    public WeeklyQuestDataRuntime GetWeeklyQuestCompleteDataRuntime(int id) =>
        listWeeklyQuestCompletionData.FindOrAdd(id);
}
