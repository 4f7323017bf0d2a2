/*
 * Holds the stat that is restored on the target when the status is removed. Its notice shows the
 * skill's remaining turns instead of its value.
 */
namespace Vexlor.Game.Battle;

public sealed class ChangeSpecifiedStatStatus() : StatusBase(new ChangeStatBySpecifiedNumberFunc())
{
    public Stat stat;

    public override void ShowStatusNotify(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => Announce(target, skill.turnRemain, source);

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        target.RestoreStat(stat);
}
