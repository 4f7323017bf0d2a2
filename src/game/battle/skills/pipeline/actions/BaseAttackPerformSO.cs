namespace Vexlor.Game.Battle;

/// <summary>How an attack is acted out.</summary>
public abstract class BaseAttackPerformSO
{
    public virtual void OnPerformAttack(
        MonsterController userMonster,
        AttackAffection attackAffection
    ) { }

    public virtual void OnAfterAttack(
        MonsterController userMonster,
        AttackAffection attackAffection
    ) { }

    /// <summary>Hides the attacker's bars, and lets each taunt on the target pass the attack to a partner.</summary>
    protected static MonsterController TakeAim(MonsterController attacker, AttackAffection attack)
    {
        attacker.HideMonsterCanvas();
        int taunts = attack.targetAffection.listMonsterStatus.Count(entry =>
            entry.baseStatusSO is AllyTauntStatusSO
        );
        for (int taunt = 0; taunt < taunts; taunt++)
            attack.targetAffection =
                attack.targetAffection.monsterPassiveSkill.PartnerOf(attack.targetAffection)
                ?? attack.targetAffection;
        return attack.targetAffection;
    }
}
