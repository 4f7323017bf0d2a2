/*
 * Plays the machine's lines with the player held, then swaps the passes, shows the reward and
 * advances.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A machine swaps one pass for a better one.</summary>
public sealed class Quest20UpgradeCardStep : MeetNpcQuest
{
    public string[] dialogueAfterUpgrades = [];
    public int removeItemID;
    public int getItemID;

    public void OnInteractingComputer()
    {
        // Released only in the dialogue's callback, so the player stays held for the whole talk.
        HoldPlayer(true);
        Say(
            dialogueAfterUpgrades,
            () =>
            {
                // The swap waits for the end of the talk; until then the old pass is still in the
                // bag.
                User.Bag.RemoveItem(removeItemID);
                User.Bag.AddItem(getItemID, 1, StoryPlacement);
                ShowReward(null, RewardLine.Items(getItemID));
                HoldPlayer(false);
                Advance();
            }
        );
    }
}
