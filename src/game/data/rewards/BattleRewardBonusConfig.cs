namespace Vexlor.Game.Data;

/// <summary>One starter's reward multipliers in the first three worlds.</summary>
public record struct BattleRewardBonusConfig(float Map1, float Map2, float Map3);
