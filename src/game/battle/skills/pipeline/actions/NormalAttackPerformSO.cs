/*
 * Sends a normal attack at whichever monster TakeAim settles on once taunts have redirected it.
 */
namespace Vexlor.Game.Battle;

public sealed class NormalAttackPerformSO : BaseAttackPerformSO
{
    public override void OnPerformAttack(
        MonsterController userMonster,
        AttackAffection attackAffection
    ) => userMonster.NormalAttack(TakeAim(userMonster, attackAffection));
}
