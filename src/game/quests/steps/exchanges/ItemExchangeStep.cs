using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>A talk after which the player holds a new pass, which opens other floors of a building.</summary>
public abstract class ItemExchangeStep : BaseQuestStep
{
    public int getItemID;
    public int mapID;
    public int indoorID;
    public string[] dialogueAfterUpgradeCards = [];

    public void StartDialogue()
    {
        ShowReward(null, RewardLine.Items(getItemID));
        Say(
            dialogueAfterUpgradeCards,
            () =>
            {
                Exchange();
                User.Bag.AddItem(getItemID, 1, StoryPlacement);
                Advance();
            }
        );
    }

    /// <summary>Takes the old pass, if there is one, and sets the floors.</summary>
    protected abstract void Exchange();

    protected void SetFloor(int floor, bool open) => SetFloorOpen(mapID, indoorID, floor, open);
}
