namespace Vexlor.Server;

/// <summary>One monster of a defence line-up; <paramref name="Id"/> is its species.</summary>
sealed record LineupCard(int Id, int Level, int Rank, int UniqueId);
