namespace Vexlor.Game.Data;

partial class UserDataRuntime
{
    /// <summary>For each apple pack, the shown levels of the player's best monster that it suits.</summary>
    static readonly (int Lowest, int Highest)[] FoodPackLevels =
    [
        (0, 50),
        (20, 70),
        (40, 100),
        (60, 150),
        (80, 200),
        (100, 300),
    ];

    /// <summary>Draws today's apple-pack offer.</summary>
    public void UpdateDailyFoodID()
    {
        var best = unlockedMonsters.Select(monster => monster.level + 1).DefaultIfEmpty().Max();
        var packs = Enumerable
            .Range(0, FoodPackLevels.Length)
            .Where(pack =>
                best >= FoodPackLevels[pack].Lowest && best <= FoodPackLevels[pack].Highest
            )
            .ToList();
        CurrentFoodPackID = packs.Count > 0 ? Chance.Pick(packs) : None;
        UpgradeMonsterAdsCounter = 0;
        HasBuyAppleSale = false;
    }

    public void ResetXmasDailyData() => xmasEventData.ResetDailyData();
}
