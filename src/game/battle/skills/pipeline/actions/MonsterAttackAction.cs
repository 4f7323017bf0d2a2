/*
 * Pairs an attack with the way it is acted out, taking the attack's own source as the user.
 * DoAfterAction is a separate step that DoAction does not trigger.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterAttackAction : MonsterActiveAction
{
    public required AttackAffection attackAffection;
    public required BaseAttackPerformSO attackPerformSO;

    public override void DoAction() =>
        attackPerformSO.OnPerformAttack(attackAffection.sourceAffection, attackAffection);

    public void DoAfterAction() =>
        attackPerformSO.OnAfterAttack(attackAffection.sourceAffection, attackAffection);
}
