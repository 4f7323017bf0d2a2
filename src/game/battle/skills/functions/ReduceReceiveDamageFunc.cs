/*
 * Passes the status's Set the share that the skill's percentage leaves: a value of 20 gives 0.8.
 */
namespace Vexlor.Game.Battle;

public sealed class ReduceReceiveDamageFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => ((ReduceReceivedDamageStatus)status).Set(target, 1 - Share(skill));
}
