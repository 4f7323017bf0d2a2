using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Stands after the last quest, and never ends.</summary>
public sealed class FinishAllQuest : BaseQuestStep
{
    public override void StartQuest()
    {
        base.StartQuest();

        // The home screen brings the tracker back for as long as any quest is followed.
        QuestHandler.SetNavigateQuest(null);
        Tracker.DisableQuest();
    }
}
