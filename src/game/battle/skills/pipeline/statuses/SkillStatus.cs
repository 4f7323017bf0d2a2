/*
 * Holds a status asset and passes apply, trigger and remove calls to it. The owner and the numbers
 * travel as arguments, while the countdown is kept in the derived MonsterStatus.
 */
namespace Vexlor.Game.Battle;

/// <summary>Forwards to a status asset.</summary>
public class SkillStatus
{
    public required BaseStatusSO baseStatusSO;

    public void OnApplyStatus(MonsterController owner, float value, float turnLeft, int skillID) =>
        baseStatusSO.OnApplyStatus(owner, value, turnLeft, skillID);

    public void TriggerStatus(MonsterController owner, float value, int skillID) =>
        baseStatusSO.ActiveStatus(owner, value, skillID);

    public void OnRemoveStatus(MonsterController owner, int skillID) =>
        baseStatusSO.OnRemoveStatus(owner, skillID);
}
