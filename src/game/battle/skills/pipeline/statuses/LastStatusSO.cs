/*
 * Shows the go-last notice when active; refusing other statuses comes from the base class.
 */
namespace Vexlor.Game.Battle;

public sealed class LastStatusSO : ExclusiveStatusSO
{
    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show("Passive_GoLast", skillID, owner, value);
}
