/*
 * Adds a check to the owner's attack list that rejects damage matching baseDamageSO, until the
 * status is removed.
 */
namespace Vexlor.Game.Battle;

public sealed class ForbidAttackStatusSO : ExclusiveStatusSO
{
    public required BaseDamageSO baseDamageSO;

    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show("Passive_AttackBanned", skillID, owner, value);

    protected override void Set(MonsterController owner, bool inForce) =>
        SetVeto(owner.listCanAttack, Allows, inForce);

    /// <summary>
    /// The delegate is bound to this asset, so the same instance must add and remove it.
    /// </summary>
    bool Allows(IDamageSource damage) => !baseDamageSO.IsDamageQualify(damage);
}
