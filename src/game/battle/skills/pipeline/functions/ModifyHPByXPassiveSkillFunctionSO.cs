/*
 * Hands each target's new health to ModifyHealth and shows the result with an effect and a notice.
 */
namespace Vexlor.Game.Battle;

/// <summary>Brings each target's health down to a number.</summary>
public sealed class ModifyHPByXPassiveSkillFunctionSO : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        // The user's own effect plays once, and only when there is a target.
        if (skillAffections is [var first, ..])
            first.sourceAffection.SpawnSkillFx(SkillCue.AttackUp);
        foreach (var affection in skillAffections)
        {
            affection.targetAffection.ModifyHealth(affection);
            SkillAssets.Show(SkillCue.HealthSet, affection.targetAffection, affection.value);
        }
    }

    /// <summary>
    /// The minimum keeps this from healing: with Number 30, a health of 50 gives 30, while a health
    /// of 20 stays 20.
    /// </summary>
    protected override void Describe(SkillAffection affection, SkillVariable variable) =>
        (affection.affectionSourceType, affection.value) = (
            AffectionSourceType.ModifyHealth,
            Math.Min(affection.targetAffection.chealth, variable.Number)
        );
}
