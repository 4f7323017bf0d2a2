namespace Vexlor.Content;

/// <summary>
/// What battles pay, by the sum of the enemy's levels. A wild monster feeds one of its own level
/// for about a level, and a trainer the whole team, so following the story needs no grinding.
/// </summary>
public static class BattleRewardCurves
{
    const int LargestTeam = 6;

    public static IEnumerable<BattleRewardConfig> Wild() =>
        BandStarts(SpeciesCurves.Levels)
            .Select(points =>
                Row(
                    points,
                    food: SpeciesCurves.FoodToFinish(points),
                    coins: 5 + 1.5f * points,
                    diamonds: 0
                )
            );

    public static IEnumerable<BattleRewardConfig> Trainer() =>
        BandStarts(LargestTeam * SpeciesCurves.Levels)
            .Select(points =>
                Row(
                    points,
                    food: 20 + 5 * points + 0.008f * points * points,
                    coins: 20 + 4 * points,
                    diamonds: 1 + points / 30
                )
            );

    /// <summary>Single points at first, then bands a tenth as wide as their start.</summary>
    static IEnumerable<int> BandStarts(int last)
    {
        for (var start = 0; start <= last; start += Math.Max(1, start / 10))
            yield return start;
    }

    static BattleRewardConfig Row(int points, float food, float coins, int diamonds) =>
        new(points, Maths.RoundToInt(food), Maths.RoundToInt(coins), diamonds);
}
