using static Vexlor.Game.Battle.EnemyAI;

namespace Vexlor.Game.Battle;

/// <summary>How the enemy chooses at one level of skill. Rolls run from 0 to 100, and rates are percentages.</summary>
/// <param name="TargetRates">How often it seeks a foe that it is strong against, or even with; otherwise a weak match.</param>
/// <param name="SwapRates">When it could knock a foe out, when it is strong against one, and otherwise.</param>
/// <param name="BonusHand">One hand of attack bonuses, as indexes for <see cref="BonusOf"/>.</param>
/// <param name="WarmUps">The attempts that every monster makes before its first critical hit or dodge.</param>
public sealed record EnemyTactics(
    (int Strong, int Even) TargetRates,
    (int Finishing, int Strong, int Otherwise) SwapRates,
    int[] BonusHand,
    int SkillRate,
    int WarmUps
)
{
    const float Strong = 2;
    const float Even = 1;
    const float Weak = 0.5f;

    static readonly EnemyTactics[] Levels =
    [
        new((20, 50), (50, 50, 10), [0], SkillRate: 20, WarmUps: 3),
        new((40, 50), (30, 30, 20), [0, 1, 2], SkillRate: 100, WarmUps: 2),
        new((85, 15), (10, 10, 40), [1, 1, 2], SkillRate: 60, WarmUps: 1),
        new((100, 0), (0, 0, 60), [1, 2, 2], SkillRate: 80, WarmUps: 0),
    ];

    static readonly float[] Bonuses = [AttackBonus.Plain, AttackBonus.Good, AttackBonus.Excellent];

    /// <summary>The weight of each level for an arena opponent, by the player's luck tier.</summary>
    static readonly int[][] ArenaLevelRates =
    [
        [30, 30, 20, 20],
        [20, 20, 30, 30],
        [10, 20, 30, 40],
    ];

    public static EnemyTactics Of(AILevel level) => Levels[(int)level];

    public static float BonusOf(int card) => Bonuses[card];

    public static AILevel ArenaLevel(int tier, int roll)
    {
        foreach (var (level, weight) in ArenaLevelRates[tier].Index())
        {
            if ((roll -= weight) < 0)
                return (AILevel)level;
        }
        return AILevel.easy;
    }

    /// <summary>The weakest of the group that the leaving monster's element matches best, or else worst.</summary>
    public static T? ChooseReplacement<T>(List<T> bag, Func<T, float> factor, Func<T, float> power)
    {
        int direction = bag.Exists(entry => factor(entry) == Strong) ? -1 : 1;
        return bag.OrderBy(entry => direction * factor(entry)).ThenBy(power).FirstOrDefault();
    }

    /// <summary>Those that are strong against a rival, or failing that those that are even with it.</summary>
    public static List<T> Suited<T>(List<T> own, Func<T, float> factor) =>
        own.FindAll(entry => factor(entry) == Strong) is { Count: > 0 } strong
            ? strong
            : own.FindAll(entry => factor(entry) == Even);

    /// <summary>The strongest or the weakest. Ties go to the later entry.</summary>
    public static T Extreme<T>(List<T> entries, Func<T, float> power, bool strongest) =>
        Enumerable.Reverse(entries).MaxBy(entry => strongest ? power(entry) : -power(entry))!;

    /// <returns>An index into the foes. Between two that suit it equally, it goes for the more wounded.</returns>
    public int ChooseTarget(List<Foe> foes, int roll)
    {
        float wanted =
            roll <= TargetRates.Strong ? Strong
            : roll <= TargetRates.Strong + TargetRates.Even ? Even
            : Weak;
        int match = foes.FindIndex(foe => foe.Factor == wanted);
        if (foes.Count < 2)
            return 0;
        if (match > 0 || (match == 0 && foes[1].Factor != wanted))
            return match;
        return foes[0].Health < foes[1].Health ? 0 : 1;
    }

    public int SwapChance(float attack, List<Foe> foes) =>
        foes.Count == 0 ? 0
        : foes.Exists(foe => foe.Health <= attack * foe.Factor) ? SwapRates.Finishing
        : foes.Exists(foe => foe.Factor == Strong) ? SwapRates.Strong
        : SwapRates.Otherwise;

    /// <returns>The skill to use, 1 or 2; 0 for none.</returns>
    public int ChooseSkill(bool hasFirst, bool hasSecond, int roll) =>
        roll > SkillRate ? 0
        : hasFirst ? 1
        : hasSecond ? 2
        : 0;
}
