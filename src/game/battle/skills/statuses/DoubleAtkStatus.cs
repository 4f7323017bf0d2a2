/*
 * Runs DoubleAtkFunc; removal clears the holder's double attack flag and its second-attack ratio
 * together.
 */
namespace Vexlor.Game.Battle;

public sealed class DoubleAtkStatus() : StatusBase(new DoubleAtkFunc())
{
    public override void OnRemoveStatus(MonsterController source, MonsterController target) =>
        (target.doubleAtk, target.secondAtkDamageRatio) = (false, 0);
}
