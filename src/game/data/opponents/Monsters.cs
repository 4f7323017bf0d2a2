namespace Vexlor.Game.Data;

/// <summary>One monster of an arena opponent's line-up.</summary>
public record struct Monsters(int Id, int level, int uniqueID, int rank);
