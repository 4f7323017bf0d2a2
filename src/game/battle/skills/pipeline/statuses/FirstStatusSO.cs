/*
 * Shows the go-first notice when active; refusing other statuses comes from the base class.
 */
namespace Vexlor.Game.Battle;

public sealed class FirstStatusSO : ExclusiveStatusSO
{
    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show("Passive_GoFirst", skillID, owner, value);
}
