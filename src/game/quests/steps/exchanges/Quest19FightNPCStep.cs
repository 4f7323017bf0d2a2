/*
 * Advances after the fight; the later talk gives a pass and opens two floors, taking nothing in
 * return.
 */
namespace Vexlor.Game.Quests;

public sealed class Quest19FightNPCStep : ItemExchangeStep
{
    public int indoorLayer1;
    public int indoorLayer2;

    public void OnCompeleteFight() => Advance();

    protected override void Exchange()
    {
        SetFloor(indoorLayer1, open: true);
        SetFloor(indoorLayer2, open: true);
    }
}
