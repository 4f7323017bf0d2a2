namespace Vexlor.Game.Data;

/// <summary>What a battle pays from <paramref name="Point"/> on: the sum of the shown levels of the enemy's monsters.</summary>
public record struct BattleRewardConfig(float Point, int Food, int Coin, int Diamond);
