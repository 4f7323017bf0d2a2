/*
 * Can be refused under StunAndBerserk, and sets the holder's canAction to true on removal.
 */
namespace Vexlor.Game.Battle;

public sealed class SkipTurnStatus() : StatusBase(new SkipTurnFunc())
{
    protected override Status RejectedAs => Status.StunAndBerserk;

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        target.canAction = true;
}
