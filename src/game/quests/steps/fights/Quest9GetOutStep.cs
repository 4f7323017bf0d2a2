using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Unmask a trainer, beat them and leave. The stage holds until they have run off.</summary>
public sealed class Quest9GetOutStep : BaseQuestStep
{
    public string[] dialogueAfterEspace = [];

    public void OnCompleteTalk() => CountStage();

    public void OnCompleteFight() => CountStage();

    public void OnCompleteRunAway() => UpdateQuestStepProgress();

    public void OnGetOut()
    {
        Hub.canBattle = false;
        Say(
            dialogueAfterEspace,
            () =>
            {
                Advance();
                Hub.canBattle = true;
            }
        );
    }
}
