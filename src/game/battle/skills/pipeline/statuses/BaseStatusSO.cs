namespace Vexlor.Game.Battle;

/// <summary>An asset-driven status. The <c>skillID</c> is the passive of the species that applied it.</summary>
public abstract class BaseStatusSO
{
    public virtual void OnApplyStatus(
        MonsterController owner,
        float value,
        float turnLeft,
        int skillID
    ) { }

    /// <summary>Runs on each of its turns.</summary>
    public abstract void ActiveStatus(MonsterController owner, float value, int skillID);

    public abstract void OnRemoveStatus(MonsterController owner, int skillID);
}
