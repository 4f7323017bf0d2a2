/*
 * Makes one of each target's two active skills free, with an effect on the target and a notice
 * that shows the user.
 */
namespace Vexlor.Game.Battle;

public sealed class UseSkillMorePassiveSkillFunctionSO : BasePassiveSkillFunctionSO
{
    /// <summary>The active skill to make free: 1 or 2.</summary>
    public int skillID;

    public override void ActivePassiveSkillFunction(SkillAffection[] skillAffections)
    {
        // With any other skillID no flag, effect or notice follows.
        if (skillID is not (1 or 2))
            return;

        int cue = skillID == 1 ? SkillCue.FirstSkillFree : SkillCue.SecondSkillFree;
        foreach (var affection in skillAffections)
        {
            var target = affection.targetAffection;
            // Combining with the old flag keeps a free use granted earlier, so freeing skill 2
            // leaves skill 1 free.
            target.freeUseSkill_1 |= skillID == 1;
            target.freeUseSkill_2 |= skillID == 2;
            target.SpawnSkillFx(cue);
            SkillAssets.Announce(SkillAssets.NoticeOf(cue), affection.sourceAffection, 1);
        }
    }
}
