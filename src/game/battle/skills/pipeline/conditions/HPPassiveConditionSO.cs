/*
 * Compares the first target's health percentage with Number, in the way hpEquation selects; later
 * targets are ignored.
 */
namespace Vexlor.Game.Battle;

public sealed class HPPassiveConditionSO : BasePassiveConditionSO
{
    public HPEquation hpEquation;

    public override bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    )
    {
        if (targets is not [var first, ..])
            return false;

        // With 30 health out of 120 this is 25, so Smaller against a Number of 30 holds.
        float percent = first.chealth / first.healthStat * 100;
        return hpEquation switch
        {
            HPEquation.Greater => percent > skillVariable.Number,
            HPEquation.Equal => percent == skillVariable.Number,
            _ => percent < skillVariable.Number,
        };
    }
}
