namespace Vexlor.Server;

/// <summary>What one battle pays. The game credits it; the server only names it.</summary>
public sealed record BattlePrize(int Coin, int Diamond, int ArenaCoin);
