/*
 * Clears the owner's canSwitchIn flag on application and sets it to true on removal, whatever it
 * was before.
 */
namespace Vexlor.Game.Battle;

public sealed class ForbidSwitchInStatusSO : ExclusiveStatusSO
{
    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show("Passive_SwitchBanned", skillID, owner, value);

    protected override void Set(MonsterController owner, bool inForce) =>
        owner.canSwitchIn = !inForce;
}
