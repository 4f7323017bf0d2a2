/*
 * Performs nothing, for a status that needs a function but no effect from it.
 */
namespace Vexlor.Game.Battle;

public sealed class NothingFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) { }
}
