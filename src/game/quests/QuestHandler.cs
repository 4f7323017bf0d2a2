namespace Vexlor.Game.Quests;

// TODO: declared only
public static class QuestHandler
{
    public static List<BaseQuestStep> ListCurrentQuestStep = [];
    public static Action? OnNotifyQuestChanged;
    public static Action? OnChangedQuestStepNavigate;

    public static void ClearQuest() { }

    public static CustomAsyncOperation InitAsync() => CustomAsyncOperation.Completed();

    public static void StartQuests() { }
}
