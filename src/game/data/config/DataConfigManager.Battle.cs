namespace Vexlor.Game.Data;

public partial class DataConfigManager
{
    /// <summary>A fighting monster's chance to dodge, measured against its attack at rank 0.</summary>
    public float GetDodgeRate(MonsterController monster, float speed) =>
        GetDodgeRate(speed, GetAttackStat(monster.Id, monster.level, rank: 0), monster.healthStat);

    /// <summary>A fighting monster's chance of a critical hit, measured against its attack at rank 0.</summary>
    public float GetCritRate(MonsterController monster, float crit) =>
        GetCritRate(crit, GetAttackStat(monster.Id, monster.level, rank: 0), monster.healthStat);

    /// <summary>Fills the skill catalogue from the two skill tables. Rows and skills pair by position, not by id.</summary>
    public void LoadBattleSkillData()
    {
        activeSkillDatas = ReadPlain<ActiveSkillDataConfig>(Assets.activeSkillDataText);
        passiveSKillDatas = ReadPlain<PassiveSkillDataConfig>(Assets.passiveSKillDataText);

        var skills = DatasSO.Instance.newSkillDataSO;
        foreach (var (skill, row) in skills.activeSkillCollection.Zip(activeSkillDatas))
        {
            skill.InitActiveSkillData(row);
            skills.activeSkillDict.TryAdd(skill.skillID, skill);
        }
        foreach (var (skill, row) in skills.passiveSkillCollection.Zip(passiveSKillDatas))
        {
            skill.InitPassiveSkillData(row);
            skills.passiveSkillDict.TryAdd(skill.skillID, skill);
        }
    }

    public void ResetBattleSkillData()
    {
        var skills = DatasSO.Instance.newSkillDataSO;
        foreach (var skill in skills.activeSkillCollection.Take(activeSkillDatas.Count))
            skill.ClearSkillData();
        foreach (var skill in skills.passiveSkillCollection.Take(passiveSKillDatas.Count))
            skill.ClearSkillData();
        skills.activeSkillDict.Clear();
        skills.passiveSkillDict.Clear();
    }

    /// <summary>Gives each icon and effect the id of the active skill at its position.</summary>
    public void LoadSkillSOData()
    {
        var skills = DatasSO.Instance.newSkillDataSO;
        foreach (
            var (look, skill) in skills.skillDataSOCollection.Zip(skills.activeSkillCollection)
        )
            look.skillID = skill.skillID;
    }
}
