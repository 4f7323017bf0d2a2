/*
 * Clears the holder's canAction, as BerserkFunc does for a monster without a partner.
 */
namespace Vexlor.Game.Battle;

public sealed class SkipTurnFunc : FunctionBase
{
    public override void Perform(
        MonsterController source,
        MonsterController target,
        SkillBase skill,
        StatusBase status
    ) => target.canAction = false;
}
