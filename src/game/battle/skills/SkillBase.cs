namespace Vexlor.Game.Battle;

/// <summary>
/// A skill: whom it aims at, which status it leaves on whom, and its numbers at each level. The catalogue's
/// records are shared, so a fighting monster takes its own with <see cref="AtLevel"/>.
/// </summary>
public abstract class SkillBase
{
    /// <summary>The kinds of skill that <see cref="GetSkillDescription"/> tells apart.</summary>
    public const int PassiveSlot = 0,
        FirstSlot = 1,
        SecondSlot = 2;

    const int Unset = -1;
    const char LevelSeparator = '@';

    public string nameKey = "";
    public string desKey = "";
    public int skillID = Unset;

    /// <summary>How often a passive may fire in a battle; negative for no limit.</summary>
    public int limit = Unset;
    public SkillType skillType;

    public int conditionID = Unset;
    public Target conditionTarget;
    public ConditionCheckTime conditionCheckTime;
    public List<ConditionValue> conditionValues = [];

    /// <summary>The key of its status in <see cref="NewSkillDataSO.statusBase"/>.</summary>
    public int functionID = Unset;
    public Target functionTarget;
    public ActiveFuntionTime activeTime;
    public List<FunctionValue> functionValues = [];
    public int turnRemain = Unset;

    /// <summary>Damage at each level, in percent of the user's attack.</summary>
    public List<int> powers = [];

    /// <summary>The chance at each level that the status lands, in percent.</summary>
    public List<int> rates = [];
    public Target skillTarget;

    public int Level { get; set; }

    /// <summary>The function's number at this level.</summary>
    public int Value => functionValues[0].values[Level];

    /// <summary>The chance that the status lands at this level.</summary>
    public int Rate => rates[Math.Clamp(Level, 0, rates.Count - 1)];

    public StatusBase Status => DatasSO.Instance.newSkillDataSO.statusBase[functionID];

    /// <summary>What a passive's condition measures against: a count, a percentage or an id.</summary>
    public int ConditionNumber => conditionValues[0].values[0];

    /// <summary>The kind of hit that a passive's condition counts.</summary>
    public DamageType ConditionDamageType => (DamageType)conditionValues[0].values[1];

    public SkillBase AtLevel(int level)
    {
        var own = (SkillBase)MemberwiseClone();
        own.Level = level;
        return own;
    }

    public void InitActiveSkillData(ActiveSkillDataConfig row)
    {
        ClearSkillData();
        (skillID, nameKey, desKey) = (row.Id, row.Name, row.Key);
        skillType = (SkillType)(row.TypeBuffID + 1);
        skillTarget = (Target)row.Action;
        powers = GetValue(row.Power);
        SetCondition(row.ConditionId, row.ConditionTarget, row.TimeCheckConditions);
        conditionValues = [new([row.ConditionValue1]), new([row.ConditionValue2])];
        SetFunction(
            row.FunctionId,
            row.FunctionTarget,
            row.FunctionActiveStatusTime,
            row.FunctionStatusturn
        );
        functionValues = [new(GetValue(row.FunctionValue))];
        rates = GetValue(row.Rate);
    }

    public void InitPassiveSkillData(PassiveSkillDataConfig row)
    {
        ClearSkillData();
        (skillID, nameKey, desKey) = (row.Id, row.Name, row.Key);
        skillType = (SkillType)(row.TypeBuffID + 1);
        limit = row.Limit;
        SetCondition(row.ConditionId, row.ConditionTarget, row.TimeCheckConditions);
        conditionValues = [new([row.ConditionValue1, row.ConditionValue2])];
        SetFunction(
            row.FunctionId,
            row.FunctionTarget,
            row.FunctionActiveStatusTime,
            row.FunctionStatusturn
        );
        functionValues = [new(GetValue(row.FunctionValue))];
        rates = GetValue(row.Rate);
    }

    public void ClearSkillData()
    {
        nameKey = desKey = "";
        skillID = limit = conditionID = functionID = turnRemain = Unset;
        skillType = SkillType.None;
        conditionTarget = functionTarget = skillTarget = Target.Foe;
        conditionCheckTime = ConditionCheckTime.BeforeAtk;
        activeTime = ActiveFuntionTime.BeforeTurn;
        (conditionValues, functionValues, powers, rates) = ([], [], [], []);
        Level = 0;
    }

    public static List<int> GetValue(string text) => SkillValueList.Parse(text);

    /// <summary>What the skill does for a monster of species <paramref name="mId"/> at level <paramref name="mLevel"/>.</summary>
    /// <param name="skillType"><see cref="PassiveSlot"/>, <see cref="FirstSlot"/> or <see cref="SecondSlot"/>.</param>
    public string GetSkillDescription(int mLevel, int mId, int skillType)
    {
        var tables = DataConfigManager.Instance;
        var species = tables.GetMonsterDataConfig(mId);
        int[] thresholds = skillType switch
        {
            PassiveSlot => species.passiveLevelIndices,
            FirstSlot => species.activeLevelIndices1,
            SecondSlot => species.activeLevelIndices2,
            _ => [],
        };
        var pieces = tables.GetDialogText(desKey).Split(LevelSeparator);
        return pieces[
            Math.Min(DataConfigManager.GetSkillLevel(mLevel, thresholds), pieces.Length - 1)
        ];
    }

    public void OnBeforeTurn(MonsterController source, MonsterController target) =>
        Status.ApplyStatus(source, target, this);

    public void OnAfterTurn(MonsterController source, MonsterController target) =>
        Status.ApplyStatus(source, target, this);

    public void OnRemove(MonsterController source, MonsterController target) =>
        Status.OnRemoveStatus(source, target);

    public void ShowSkillNotify(
        MonsterController source,
        MonsterController target,
        SkillBase skill
    ) => Status.ShowStatusNotify(source, target, skill);

    void SetCondition(int id, int target, int time) =>
        (conditionID, conditionTarget, conditionCheckTime) = (
            id,
            (Target)target,
            (ConditionCheckTime)time
        );

    void SetFunction(int id, int target, int time, int turns) =>
        (functionID, functionTarget, activeTime, turnRemain) = (
            id,
            (Target)target,
            (ActiveFuntionTime)time,
            turns
        );

    public readonly record struct ConditionValue(List<int> values);

    /// <summary>One number for each skill level.</summary>
    public readonly record struct FunctionValue(List<int> values);
}
