/*
 * Tests the target's current health against ConditionNumber percent of its healthStat, by the
 * comparison chosen in compareType.
 */
namespace Vexlor.Game.Battle;

/// <summary>Compares health with a percentage of the maximum.</summary>
public sealed class HealthByPercentCondition : ConditionBase
{
    public CompareType compareType;

    public enum CompareType
    {
        greater,
        smaller,
        equal,
        greaterOrEqual,
        smallerOrEqual,
    }

    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    )
    {
        // With a healthStat of 90 and a number of 25 the threshold is 22.5; it is not rounded.
        float threshold = target.healthStat * skill.ConditionNumber / 100f;
        // Equality is exact, so health of 22 or 23 does not equal 22.5. A value outside the enum
        // passes.
        return compareType switch
        {
            CompareType.greater => target.chealth > threshold,
            CompareType.smaller => target.chealth < threshold,
            CompareType.equal => target.chealth == threshold,
            CompareType.greaterOrEqual => target.chealth >= threshold,
            CompareType.smallerOrEqual => target.chealth <= threshold,
            _ => true,
        };
    }
}
