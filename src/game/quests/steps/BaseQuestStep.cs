namespace Vexlor.Game.Quests;

// TODO: declared only
public class BaseQuestStep : Component
{
    public QuestDataRuntime QuestDataRuntime { get; private set; } = null!;

    public List<NavigateCustomComponent> ListNavigateCustomComponent { get; } = [];

    public bool IsNavigated =>
        DataRuntimeManager.Instance.UserData.GetCurrentNavigateQuest() == QuestDataRuntime;

    public bool[] QuestStepBitDigits => QuestDataRuntime.questStep.questStepDigits;
}
