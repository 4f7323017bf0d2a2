namespace Vexlor.Game.Battle;

/// <summary>Attacks on the holder go to its partner.</summary>
public sealed class AllyTauntStatusSO : ExclusiveStatusSO
{
    public override void ActiveStatus(MonsterController owner, float value, int skillID) =>
        SkillAssets.Show("AllyTauntStatus", skillID, owner, value);
}
