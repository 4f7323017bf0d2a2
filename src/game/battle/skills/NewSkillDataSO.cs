namespace Vexlor.Game.Battle;

/// <summary>Every skill, and the conditions and statuses that they name by id.</summary>
public sealed partial class NewSkillDataSO
{
    // In table order.
    public List<SkillBase> activeSkillCollection = [];
    public List<SkillBase> passiveSkillCollection = [];
    public List<SkillDataSO> skillDataSOCollection = [];

    public Dictionary<int, SkillBase> activeSkillDict = [];
    public Dictionary<int, SkillBase> passiveSkillDict = [];
    public Dictionary<int, FunctionBase> functionBase = [];
    public Dictionary<int, ConditionBase> conditionBase = [];
    public Dictionary<int, StatusBase> statusBase = [];
    public Dictionary<int, SkillDataSO> skillDataSoDict = [];
}
