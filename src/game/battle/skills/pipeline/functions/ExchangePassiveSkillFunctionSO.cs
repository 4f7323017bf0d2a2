/*
 * Gives each target the user's passive skill record and plays the reset effect on both. The
 * assignment goes one way, so the user's own record stays as it was.
 */
namespace Vexlor.Game.Battle;

public sealed class ExchangePassiveSkillFunctionSO : BasePassiveSkillFunctionSO
{
    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        foreach (var affection in skillAffections)
        {
            affection.targetAffection.userMonsterPassiveSkill = affection
                .sourceAffection
                .userMonsterPassiveSkill;
            affection.targetAffection.SpawnSkillFx(SkillCue.Reset);
            affection.sourceAffection.SpawnSkillFx(SkillCue.Reset);
        }
    }
}
