/*
 * Runs LostXPercentHPToDamageFunc, and announces the source first and the target last, the reverse
 * of the default notice.
 */
namespace Vexlor.Game.Battle;

public sealed class LostHpToDamageStatus() : StatusBase(new LostXPercentHPToDamageFunc())
{
    public override void ShowStatusNotify(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => Announce(source, skill.Value, target);
}
