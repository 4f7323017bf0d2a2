/*
 * Moves a fixed amount of HP from the user to each target.
 */
namespace Vexlor.Game.Battle;

public sealed class ConvertSelfHPToTargetSkillFunctionSO : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        // The user pays once however many targets there are: with value 20 and three targets it
        // gives 20, and each target gets 20.
        if (skillAffections is [var first, ..])
            first.sourceAffection.ModifyStats(StatsType.HP, -first.value);
        foreach (var affection in skillAffections)
            affection.targetAffection.ModifyStats(StatsType.HP, affection.value);
    }

    protected override void Describe(SkillAffection affection, SkillVariable variable) =>
        affection.value = variable.Number;
}
