namespace Vexlor.Game.Battle;

// TODO: declared only
public class NewSkillDataSO
{
    public List<SkillBase> activeSkillCollection = [];
    public List<SkillBase> passiveSkillCollection = [];
    public List<SkillDataSO> skillDataSOCollection = [];
    public Dictionary<int, SkillBase> activeSkillDict = [];
    public Dictionary<int, SkillBase> passiveSkillDict = [];
    public Dictionary<int, SkillDataSO> skillDataSoDict = [];
}
