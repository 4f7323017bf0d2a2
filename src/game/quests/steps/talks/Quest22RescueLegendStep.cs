/*
 * Moves the quest on in two ways: after a talk that holds the player, or at once when the control
 * panel is used.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class Quest22RescueLegendStep : BaseQuestStep
{
    public string[] talkDialogues = [];

    public void StartPlayDialogue()
    {
        HoldPlayer(true);
        Say(
            talkDialogues,
            () =>
            {
                HoldPlayer(false);
                Advance();
            }
        );
    }

    public void OnInteractControlPanel() => Advance();
}
