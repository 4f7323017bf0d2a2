/*
 * Sets the owner's berserk flag while in force; the base class refuses other statuses in the
 * meantime.
 */
namespace Vexlor.Game.Battle;

public sealed class BerserkStatusSO : ExclusiveStatusSO
{
    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show(SkillCue.Berserk, owner, value);

    protected override void Set(MonsterController owner, bool inForce) => owner.isBerserk = inForce;
}
