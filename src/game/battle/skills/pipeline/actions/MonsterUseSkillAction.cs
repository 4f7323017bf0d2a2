/*
 * Acts out a skill with the attack's source as user; unlike MonsterAttackAction, it has no
 * after-step.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterUseSkillAction : MonsterActiveAction
{
    public required AttackAffection attackAffection;
    public required BaseAttackPerformSO attackPerformSO;

    public override void DoAction() =>
        attackPerformSO.OnPerformAttack(attackAffection.sourceAffection, attackAffection);
}
