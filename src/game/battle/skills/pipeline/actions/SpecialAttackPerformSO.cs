/*
 * Readies a missile at the monster TakeAim settles on, and leaves the special skill's effect to
 * the after-attack step. A monster without a special skill skips that effect.
 */
namespace Vexlor.Game.Battle;

public sealed class SpecialAttackPerformSO : BaseAttackPerformSO
{
    public override void OnPerformAttack(
        MonsterController userMonster,
        AttackAffection attackAffection
    ) => userMonster.ReadyMissile(TakeAim(userMonster, attackAffection));

    public override void OnAfterAttack(
        MonsterController userMonster,
        AttackAffection attackAffection
    ) => userMonster.specialSkill?.FireFx(userMonster);
}
