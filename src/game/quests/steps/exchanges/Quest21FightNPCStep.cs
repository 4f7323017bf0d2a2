/*
 * Advances after the fight; the later talk swaps one pass for another and opens one floor.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class Quest21FightNPCStep : ItemExchangeStep
{
    public int removeItemID;
    public int indoorLayer;

    public void OnCompeleteFight() => Advance();

    protected override void Exchange()
    {
        // The base step adds the new pass after this method returns.
        User.Bag.RemoveItem(removeItemID);
        SetFloor(indoorLayer, open: true);
    }
}
