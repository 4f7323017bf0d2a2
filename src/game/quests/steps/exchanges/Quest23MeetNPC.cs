/*
 * Swaps one pass for another after its dialogue, opening one floor and closing another.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class Quest23MeetNPC : ItemExchangeStep
{
    public int removeItemID;
    public int indoorLayerUnlock;
    public int indoorLayerLock;

    public void OnCompleteTalk() => Advance();

    protected override void Exchange()
    {
        User.Bag.RemoveItem(removeItemID);
        SetFloor(indoorLayerUnlock, open: true);
        // Runs last, so a floor named in both fields ends up closed.
        SetFloor(indoorLayerLock, open: false);
    }
}
