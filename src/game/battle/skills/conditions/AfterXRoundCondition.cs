/*
 * Compares the target's own round counter with the skill's number.
 */
namespace Vexlor.Game.Battle;

/// <summary>Passes every so many rounds.</summary>
public sealed class AfterXRoundCondition : ConditionBase
{
    public override bool CheckCondition(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    )
    {
        if (target.battleRoundCount < skill.ConditionNumber)
            return false;

        // A pass spends the count, so asking again straight away fails for any number above 0.
        target.battleRoundCount = 0;
        return true;
    }
}
