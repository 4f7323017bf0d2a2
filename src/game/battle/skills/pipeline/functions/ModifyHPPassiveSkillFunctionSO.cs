/*
 * Relies on the value GetSkillAffections has already set, the lower of the two monsters' health,
 * so a target below the user is not raised.
 */
namespace Vexlor.Game.Battle;

/// <summary>Brings each target's health down to the user's.</summary>
public sealed class ModifyHPPassiveSkillFunctionSO : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        foreach (var affection in skillAffections)
        {
            affection.targetAffection.ModifyHealth(affection);
            affection.targetAffection.SpawnSkillFx(SkillCue.HealthMatched);
        }
    }

    /// <summary>
    /// Only the kind changes; a user at 40 and a target at 70 leave the value at 40.
    /// </summary>
    protected override void Describe(SkillAffection affection, SkillVariable variable) =>
        affection.affectionSourceType = AffectionSourceType.ModifyHealth;
}
