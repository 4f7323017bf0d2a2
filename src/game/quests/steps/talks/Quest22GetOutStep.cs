/*
 * Plays dialogueAfterEspace with the player held; the callback passed to Say calls SkipToEnd first
 * and only then releases the hold.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class Quest22GetOutStep : BaseQuestStep
{
    public string[] dialogueAfterEspace = [];

    public void OnGetOut()
    {
        HoldPlayer(true);
        Say(
            dialogueAfterEspace,
            () =>
            {
                SkipToEnd();
                HoldPlayer(false);
            }
        );
    }
}
