/*
 * Describes one monster reward of a pack by species, level, rank and amount.
 */
namespace Vexlor.Game.Data;

public record struct PackMonsterRecive(
    int monsterID,
    int monsterLevel,
    int monsterRank,
    int amount
);
