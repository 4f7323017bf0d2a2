/*
 * Leaves the work to the status, whose Set receives the holder and true; the skill's number is not
 * used.
 */
namespace Vexlor.Game.Battle;

public sealed class ProtectFromSpecialDamageFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => ((ProtectFromSpecialDamageStatus)status).Set(target, true);
}
