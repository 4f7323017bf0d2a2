/*
 * Adds a check that refuses every heal source to the owner's heal list, and takes it out on
 * removal.
 */
namespace Vexlor.Game.Battle;

public sealed class ForbidHealStatusSO : ExclusiveStatusSO
{
    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Announce("BanHealDescription", owner, value);

    protected override void Set(MonsterController owner, bool inForce) =>
        SetVeto(owner.listCanHeal, Allows, inForce);

    static bool Allows(IHealSource heal) => false;
}
