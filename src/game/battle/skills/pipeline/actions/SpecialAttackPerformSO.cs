namespace Vexlor.Game.Battle;

public sealed class SpecialAttackPerformSO : BaseAttackPerformSO
{
    public override void OnPerformAttack(
        MonsterController userMonster,
        AttackAffection attackAffection
    )
    {
        var target = TakeAim(userMonster, attackAffection);
        userMonster.specialSkill = Pool.Spawn(userMonster.specialSkillPrefab);
        userMonster.specialSkill.ShowFx(userMonster.firePoint.Position, target, 1);
    }

    public override void OnAfterAttack(
        MonsterController userMonster,
        AttackAffection attackAffection
    ) => userMonster.specialSkill?.FireFx(userMonster);
}
