/*
 * Names the grades of chest, one of which each timed chest pack stores.
 */
namespace Vexlor.Game.Data;

public enum ChestType
{
    Chest_Normal,
    Chest_Epic,
    Chest_Legend,
}
