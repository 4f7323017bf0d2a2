namespace Vexlor.Server;

/// <summary>What a band of final places, counted from 1, earns.</summary>
public sealed record SeasonPrize(int TopMin, int TopMax, int Coin, int Diamond, int ArenaCoin);
