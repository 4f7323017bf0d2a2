/*
 * Numbers the kinds of achievement from 0 in this order, so inserting one shifts those after it.
 */
namespace Vexlor.Game.Data;

public enum AchievementType
{
    UpgradeMonster,
    CompleteMap,
    CollectMonster,
    CollectCoin,
    SpendCoin,
    CollectFood,
    CollectDiamond,
    WinMonsterRace,
    DigSlot,
    OpenBoxCommon,
    OpenBoxRare,
    OpenBoxLegend,
}
