namespace Vexlor.Game.BattleUI;

/// <summary>A monster on offer: its species, its level from 0, its rank, and its price in arena coins.</summary>
public readonly record struct ArenaStoreItem(int id, int level, int rank, int price);
