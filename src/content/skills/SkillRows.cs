/*
 * Flattens the designs in SpeciesSkills into the numeric rows that SkillCatalogue loads. A
 * design's position becomes its id and part of its text keys, so inserting one in the middle
 * renumbers those after it. Numbers that depend on the level are written by Column as one string.
 */
namespace Vexlor.Content;

/// <summary>Turns the designs into the rows of the two skill tables.</summary>
public static class SkillRows
{
    const int NoLimit = -1;

    /// <summary>
    /// Value and chance are asked for levels 0 to 4, but power for 1 to 5. A power of 100 gives
    /// 100,105,115,120,120: gains of 8, 16 and 24 are cut down to steps of 5, and the last level
    /// adds nothing.
    /// </summary>
    public static IEnumerable<ActiveSkillDataConfig> Actives() =>
        SpeciesSkills.Actives.Select(
            (skill, id) =>
                new ActiveSkillDataConfig
                {
                    Id = id,
                    Action = (int)skill.Aim,
                    TypeBuffID = (int)skill.Recipe.Type - 1,
                    FunctionId = (int)skill.status,
                    FunctionTarget = (int)skill.Holder,
                    FunctionActiveStatusTime = (int)skill.Recipe.Time,
                    FunctionStatusturn = skill.Turns,
                    FunctionValue = Column(skill.ValueAt),
                    Rate = Column(skill.ChanceAt),

                    // Battles index this column one below the skill level.
                    Power = Column(index => skill.PowerAt(index + 1)),
                    Key = $"Skill_{id}_Des",
                    Name = $"Skill_{id}",
                }
        );

    /// <summary>
    /// A limit in the design wins over the default, which is 1 for the attack-count condition and
    /// NoLimit otherwise.
    /// </summary>
    public static IEnumerable<PassiveSkillDataConfig> Passives() =>
        SpeciesSkills.Passives.Select(
            (skill, id) =>
                new PassiveSkillDataConfig
                {
                    Id = id,

                    // A count of attacks stands still while its owner is stunned, and must not pay out again.
                    Limit =
                        skill.limit
                        ?? (skill.Trigger.Condition is TargetHasAttackXTimeCondition ? 1 : NoLimit),
                    TypeBuffID = (int)skill.Recipe.Type - 1,
                    ConditionId = (int)skill.when,
                    TimeCheckConditions = (int)skill.Trigger.Time,
                    ConditionTarget = (int)skill.Trigger.About,
                    ConditionValue1 = skill.Number,
                    ConditionValue2 = (int)skill.Trigger.Counts,
                    FunctionId = (int)skill.status,
                    FunctionTarget = (int)skill.Holder,
                    FunctionActiveStatusTime = (int)skill.Recipe.Time,
                    FunctionStatusturn = skill.Turns,
                    FunctionValue = Column(skill.ValueAt),
                    Rate = Column(skill.ChanceAt),
                    Key = $"PassiveSkill_{id}_Des",
                    Name = $"PassiveSkill_{id}",
                }
        );

    /// <summary>
    /// Calls valueAt with 0 to 4 and joins the results without spaces, so a value of [10, 30]
    /// becomes 10,15,20,25,30.
    /// </summary>
    static string Column(Func<int, int> valueAt) =>
        string.Join(',', Enumerable.Range(0, SkillDesign.Levels).Select(valueAt));
}
