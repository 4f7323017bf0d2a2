/*
 * Weakens each target's shield by a percentage and redraws its bar, passing over targets that have
 * no shield.
 */
namespace Vexlor.Game.Battle;

public sealed class BreakShieldSkillFunctionSO : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        foreach (
            var affection in skillAffections.Where(each => each.targetAffection.shieldValue > 0)
        )
        {
            var target = affection.targetAffection;
            // The value is a percentage: a shield of 80 with value 25 becomes 80 * 0.75 = 60.
            target.shieldValue *= 1 - affection.value / 100;
            target.monsterCanvas.SetShieldValue(target.shieldValue, target.healthStat);
        }
    }

    protected override void Describe(SkillAffection affection, SkillVariable variable) =>
        affection.value = variable.Number;
}
