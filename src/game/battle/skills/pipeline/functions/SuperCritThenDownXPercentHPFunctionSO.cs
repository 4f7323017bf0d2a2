/*
 * Puts Number into each affection's value; activation is the empty inherited one.
 */
namespace Vexlor.Game.Battle;

public sealed class SuperCritThenDownXPercentHPFunctionSO : BasePassiveSkillFunctionSO
{
    protected override void Describe(SkillAffection affection, SkillVariable variable) =>
        affection.value = variable.Number;
}
