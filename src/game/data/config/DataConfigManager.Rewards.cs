namespace Vexlor.Game.Data;

public partial class DataConfigManager
{
    /// <summary>The multiplier of the last reward that was asked for.</summary>
    public float bonusReward = 1;

    /// <summary>What an ordinary wild monster pays.</summary>
    public BattleRewardConfig GetBattleRewardConfig(float point) =>
        Bands.Find(battleRewardDatas, point, row => row.Point);

    /// <summary>What a trainer or a legend pays.</summary>
    public BattleRewardConfig GetBattleRewardConfig_2(float point) =>
        Bands.Find(battleRewardDatas_2, point, row => row.Point);

    public int GetBattleCoinReward(float point, bool isReward1) =>
        WithBonus(RewardRow(point, isReward1).Coin);

    public int GetBattleFoodReward(float point, bool isReward1) =>
        WithBonus(RewardRow(point, isReward1).Food);

    public int GetBattleDiamondReward(float point, bool isReward1) =>
        WithBonus(RewardRow(point, isReward1).Diamond);

    /// <summary>Pays more in the early worlds that are hard on the player's starter.</summary>
    public void CheckBattleRewardBonus()
    {
        var player = DataRuntimeManager.Instance;
        var starter = battleRewardBonusData[(int)Enum.Parse<Element>(player.GetTypeFirstMonster())];
        bonusReward = player.TransformData.currentWorldID switch
        {
            0 => starter.Map1,
            1 => starter.Map2,
            2 => starter.Map3,
            _ => 1,
        };
    }

    public int GetLuckyPointBase(int vipPoint) =>
        Bands.Find(luckyPointBaseConfigs, vipPoint, row => row.vip_point).lucky_point_base;

    public void GetLuckyRate(out int tier1, out int tier2, out int tier3) =>
        (_, tier1, tier2, tier3) = CurrentLuckyRate();

    /// <summary>Draws which of its three lists a wild spot takes its monster from.</summary>
    public int GetTier() => CurrentLuckyRate().ListFor(Chance.Range(0, 100));

    LuckyRateConfig CurrentLuckyRate() =>
        Bands.Find(
            luckyRateConfigs,
            DataRuntimeManager.Instance.UserData.GetLuckyPointRealtime(),
            row => row.lucky_point
        );

    BattleRewardConfig RewardRow(float point, bool isReward1) =>
        isReward1 ? GetBattleRewardConfig(point) : GetBattleRewardConfig_2(point);

    int WithBonus(int amount)
    {
        CheckBattleRewardBonus();
        return (int)MathF.Ceiling(bonusReward * amount);
    }
}
