/*
 * Names an NPC's minigame by explicit numbers: Shop is 2, and 1 has no name.
 */
namespace Vexlor.Game.World;

public enum NPCMiniGame
{
    None = 0,
    Shop = 2,
}
