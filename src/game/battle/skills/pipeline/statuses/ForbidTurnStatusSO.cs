/*
 * Clears the owner's canAction flag on application and sets it to true on removal, whatever it was
 * before.
 */
namespace Vexlor.Game.Battle;

public sealed class ForbidTurnStatusSO : ExclusiveStatusSO
{
    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show(SkillCue.Stunned, owner, value);

    protected override void Set(MonsterController owner, bool inForce) =>
        owner.canAction = !inForce;
}
