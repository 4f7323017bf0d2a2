namespace Vexlor.Game.Data;

/// <summary>One row of the active skills. The value lists are whole numbers between commas, one for each skill level.</summary>
public struct ActiveSkillDataConfig
{
    public int Id { get; set; }

    /// <summary>Whom the skill strikes.</summary>
    public int Action { get; set; }

    /// <summary>-1 for neither, 0 for a buff, 1 for a debuff.</summary>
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
    public string FunctionValue { get; set; }
    public string Rate { get; set; }
    public string Power { get; set; }

    /// <summary>The dialogue key of the description.</summary>
    public string Key { get; set; }

    /// <summary>The dialogue key of the name.</summary>
    public string Name { get; set; }
}
