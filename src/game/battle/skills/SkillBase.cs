namespace Vexlor.Game.Battle;

// TODO: declared only
public abstract class SkillBase
{
    public int skillID = -1;

    public void InitActiveSkillData(ActiveSkillDataConfig data) => skillID = data.Id;

    public void InitPassiveSkillData(PassiveSkillDataConfig data) => skillID = data.Id;

    public void ClearSkillData() => skillID = -1;
}
