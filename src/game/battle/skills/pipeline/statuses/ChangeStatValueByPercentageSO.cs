/*
 * Sets crit or dodge once, on application, and calls the matching method without a value on
 * removal. The active turns only show a notice, so they do not add further steps.
 */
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
        // Anything but Dodge is treated as Crit, here and in the two methods below, so a new Type
        // member needs a branch in all three.
        if (statType == Type.Dodge)
            owner.SetNewDodge(value);
        else
            owner.SetNewCrit(value);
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
            owner.SetDodge();
        else
            owner.SetCrit();
    }
}
