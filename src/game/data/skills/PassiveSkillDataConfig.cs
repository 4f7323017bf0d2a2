namespace Vexlor.Game.Data;

/// <summary>One row of the passive skills; the columns are those of <see cref="ActiveSkillDataConfig"/>.</summary>
public struct PassiveSkillDataConfig
{
    public int Id { get; set; }

    /// <summary>How often it may fire in a battle; negative for no limit.</summary>
    public int Limit { get; set; }
    public int TypeBuffID { get; set; }
    public int ConditionId { get; set; }
    public int TimeCheckConditions { get; set; }
    public int ConditionTarget { get; set; }
    public int ConditionValue1 { get; set; }
    public int ConditionValue2 { get; set; }
    public int FunctionId { get; set; }
    public int FunctionTarget { get; set; }
    public int FunctionActiveStatusTime { get; set; }
    public int FunctionStatusturn { get; set; }
    public string Rate { get; set; }
    public string FunctionValue { get; set; }
    public string Key { get; set; }
    public string Name { get; set; }
}
