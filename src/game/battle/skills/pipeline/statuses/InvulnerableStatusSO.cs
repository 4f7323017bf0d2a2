/*
 * Adds a check to the owner's take-damage list that rejects damage matching baseDamageSO; other
 * damage still passes this check.
 */
namespace Vexlor.Game.Battle;

public sealed class InvulnerableStatusSO : ExclusiveStatusSO
{
    public required BaseDamageSO baseDamageSO;

    public override void ActiveStatus(MonsterController owner, float value, int skillID)
    {
        // The notice is given the damage asset's name in place of the value, so the bark and the
        // effect are sent separately here.
        CurrentBattle.Bark(
            SkillAssets.NoticeOf(SkillCue.Invulnerable),
            owner.GetMonsterIcon(),
            owner.GetMonsterNameColor(),
            baseDamageSO.name
        );
        owner.SpawnSkillFx(SkillCue.Invulnerable);
    }

    protected override void Set(MonsterController owner, bool inForce) =>
        SetVeto(owner.listCanTakeDamage, Allows, inForce);

    bool Allows(IDamageSource damage) => !baseDamageSO.IsDamageQualify(damage);
}
