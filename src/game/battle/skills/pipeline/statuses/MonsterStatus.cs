/*
 * Counts down one applied status. Init applies the asset, and each matching OnTurn either triggers
 * it and takes off a turn, or removes it and tells the owner.
 */
namespace Vexlor.Game.Battle;

/// <summary>An asset-driven status on a monster.</summary>
public sealed class MonsterStatus : SkillStatus
{
    public int turnLeft;
    public float value;
    public required MonsterController monsterSource;
    public bool isActiveInPreAction;
    public int activeTime;

    /// <summary>
    /// Looked up on each use from the source monster's species, which must have at least one
    /// passive.
    /// </summary>
    int SkillId => DataConfigManager.Instance.GetMonsterDataConfig(monsterSource.Id).passives[0];

    public void Init(MonsterController owner) => OnApplyStatus(owner, value, turnLeft, SkillId);

    /// <returns>Whether the status has ended.</returns>
    public bool OnTurn(MonsterController owner, bool isActiveInPreAction, int activeTime)
    {
        if (activeTime != this.activeTime)
            return false;

        // Tested before the trigger, so a turnLeft of 2 triggers on two matching calls and ends on
        // the third.
        if (turnLeft < 1)
        {
            OnRemoveStatus(owner, SkillId);
            owner.OnStatusExpire(this);
            return true;
        }

        TriggerStatus(owner, value, SkillId);
        turnLeft--;
        return false;
    }
}
