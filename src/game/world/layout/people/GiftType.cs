/*
 * Names what an NPC gives; for a monster, the NPC's monsterGiftId adds species and level.
 */
namespace Vexlor.Game.World;

public enum GiftType
{
    None,
    Bike,
    Box,
    Egg,
    Ticket_Legend_0,
    Ticket_Legend_1,
    Ticket_Legend_2,
    Box_Rare,
    Egg_Normal_Grass,
    Egg_Normal_Fire,
    Egg_Normal_Water,
    Monster,
}
