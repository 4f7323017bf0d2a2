namespace Vexlor.Game.Data;

/// <summary>
/// The chances, in percent, of a wild spot's three lists. The columns count from the rarest:
/// <paramref name="tier_3"/> is the chance of the first, commonest list.
/// </summary>
public record struct LuckyRateConfig(int lucky_point, int tier_1, int tier_2, int tier_3)
{
    /// <summary>The list, 0 to 2, that a roll from 0 to 99 picks.</summary>
    public readonly int ListFor(int roll) =>
        roll < tier_3 ? 0
        : roll < tier_3 + tier_2 ? 1
        : 2;
}
