/*
 * Bans one or both of the holder's skills, and lifts the same bans on removal.
 */
namespace Vexlor.Game.Battle;

public sealed class SkillBanStatus() : StatusBase(new SkillBannedFunc())
{
    public MonsterSkill skillToBan;

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        Set(target, false);

    internal void Set(MonsterController holder, bool inForce)
    {
        // Each test excludes the other skill, so a value that is neither Skill1 nor Skill2 affects
        // both.
        if (skillToBan != MonsterSkill.Skill2)
            holder.hasBanned_skill1 = inForce;
        if (skillToBan != MonsterSkill.Skill1)
            holder.hasBanned_skill2 = inForce;
    }
}
