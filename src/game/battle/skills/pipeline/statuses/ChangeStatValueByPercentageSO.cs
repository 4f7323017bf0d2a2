namespace Vexlor.Game.Battle;

/// <summary>Moves the holder's chance to crit or to dodge along its ladder, by as many steps as the value.</summary>
public sealed class ChangeStatValueByPercentageSO : BaseStatusSO
{
    public Type statType;

    public enum Type
    {
        Crit,
        Dodge,
    }

    public override void OnApplyStatus(
        MonsterController owner,
        float value,
        float turnLeft,
        int skillID
    )
    {
        if (statType == Type.Dodge)
            owner.SetNewDodge((int)value);
        else
            owner.SetNewCrit((int)value);
    }

    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show(
            statType == Type.Dodge ? "Passive_DodgeRate_byLevel" : "Passive_CritRate_byLevel",
            skillID,
            owner,
            value
        );

    public override void OnRemoveStatus(MonsterController owner, int skillID)
    {
        if (statType == Type.Dodge)
            owner.SetDodge(DataConfigManager.Instance.GetDodgeRate(owner, owner.speedStat));
        else
            owner.SetCrit();
    }
}
