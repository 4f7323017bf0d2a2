using static Vexlor.Game.Battle.CurrentBattle;

namespace Vexlor.Game.BattleUI;

/// <summary>What the battle being fought pays, by the levels of the opponent's line-up.</summary>
public readonly record struct BattleReward(int Food, int Coin, int Diamond)
{
    public static BattleReward ForTrainer() => From(isFirstTable: false);

    public static BattleReward ForCatch() => From(isFirstTable: true);

    /// <summary>Letting a legend go pays as well as beating a trainer.</summary>
    public static BattleReward ForRelease() => From(isFirstTable: !Shell.IsLegentMonsterBattle());

    static BattleReward From(bool isFirstTable)
    {
        float points = Shell.GetBattlePoint();
        return new(
            Config.GetBattleFoodReward(points, isFirstTable),
            Config.GetBattleCoinReward(points, isFirstTable),
            Config.GetBattleDiamondReward(points, isFirstTable)
        );
    }
}
