/*
 * Puts a status on each target. Describe first copies the status id, strength, turns and timing
 * from the skill's numbers into the affection, and activation then hands them all to
 * OnApplyStatus.
 */
namespace Vexlor.Game.Battle;

public sealed class ApplyStatusPassiveSkillFunction : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        foreach (var affection in skillAffections)
            affection.targetAffection.OnApplyStatus(
                affection.sourceAffection,
                affection.status,
                affection.value,
                affection.turn,
                affection.isActiveInPre,
                affection.activeTime
            );
    }

    protected override void Describe(SkillAffection affection, SkillVariable variable)
    {
        affection.affectionSourceType = AffectionSourceType.ModifyStatus;
        // Replaces the lower-of-two-healths value that GetSkillAffections puts in before calling
        // Describe.
        affection.value = variable.Number;
        affection.turn = variable.Turns;
        affection.status = variable.StatusId;
        // An ActiveTime of 0 gives true and any other value false.
        affection.isActiveInPre = IsActiveInPreActionPhase(variable);
        affection.activeTime = variable.ActiveTime;
    }
}
