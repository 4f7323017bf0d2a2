namespace Vexlor.Game.Quests;

/// <summary>Stands after the last quest, and never ends.</summary>
public sealed class FinishAllQuest : BaseQuestStep
{
    /// <summary>
    /// The tracker keeps its card, and the card says that the story rests here until its next act: with no card
    /// and no word after the curtain call, the player was left to wonder what they had missed.
    /// </summary>
    public override void StartQuest()
    {
        base.StartQuest();
        QuestHandler.SetNavigateQuest(QuestDataRuntime);
    }
}
