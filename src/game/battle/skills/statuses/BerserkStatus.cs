/*
 * Can be refused under StunAndBerserk; removal clears the berserk flag and also lets the holder
 * act again.
 */
namespace Vexlor.Game.Battle;

public sealed class BerserkStatus() : StatusBase(new BerserkFunc())
{
    protected override Status RejectedAs => Status.StunAndBerserk;

    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        (target.isBerserk, target.canAction) = (false, true);
}
