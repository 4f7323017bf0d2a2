namespace Vexlor.Game.Battle;

/// <summary>One kind of ball, with an entry in each list for every band of levels.</summary>
/// <param name="rateFirstCactch">The base chance, in percent.</param>
/// <param name="bonusRate">The percent added by each ball of this kind thrown in the battle.</param>
/// <param name="maxBonus">How many balls count.</param>
public sealed record BallLevelRate(
    List<int> rateFirstCactch,
    List<int> bonusRate,
    List<int> maxBonus
);
