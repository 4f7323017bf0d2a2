/*
 * Turns a monster's free-skill flags on or off through Set, and off again when the status is
 * removed.
 */
namespace Vexlor.Game.Battle;

public sealed class UseSkillOneMoreTimeStatus() : StatusBase(new UseSkillOneMoreTimeFunc())
{
    public MonsterSkill skillToFree;

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        Set(target, false);

    internal void Set(MonsterController holder, bool inForce)
    {
        // Each test rules out only the other skill, so Both sets the two flags.
        if (skillToFree != MonsterSkill.Skill2)
            holder.freeUseSkill_1 = inForce;
        if (skillToFree != MonsterSkill.Skill1)
            holder.freeUseSkill_2 = inForce;
    }
}
