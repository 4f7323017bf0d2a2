namespace Vexlor.Game.Quests;

/// <summary>A talk, and then a battle.</summary>
public class QuestFightTrainer : BaseQuestStep
{
    public void OnCompleteTalk1() => Advance();

    public void OnCompleteFight() => Advance();
}
