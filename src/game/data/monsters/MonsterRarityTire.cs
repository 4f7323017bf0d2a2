/*
 * Orders the rarity tiers from Common, 0, up to Legendary, 4.
 */
namespace Vexlor.Game.Data;

public enum MonsterRarityTire
{
    Common,
    Rare,
    Epic,
    Mythic,
    Legendary,
}
