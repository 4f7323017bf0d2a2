/*
 * Turns a skill's Target values into lists of monsters and fires passives whose moment and
 * condition fit. The three CheckPassiveSkill methods differ only in the moment they pass to
 * CheckPassiveAt, which leads to CheckPassiveConditionHandle and, if the condition holds, to
 * AddFunction. It keeps no state of its own: the current foe comes from CurrentBattle.Rounds and
 * the remaining firings from the source monster.
 */
namespace Vexlor.Game.Battle;

/// <summary>Finds whom a skill means, and fires passives.</summary>
public static class BattleSkillSystem
{
    /// <summary>
    /// Foe prefers the chosen target, falls back to the current monster, and gives an empty list if
    /// neither is set. Ally means all teammates but the source, or the source itself when it has no
    /// teammate.
    /// </summary>
    public static List<MonsterController> GetMonsters(
        MonsterController source,
        Target targetType
    ) =>
        targetType switch
        {
            Target.Foe => (CurrentBattle.Rounds.targetMonter ?? CurrentBattle.Rounds.curMonster)
                is { } foe
                ? [foe]
                : [],
            Target.Self => [source],
            Target.Ally when source.GetTeammate().Count > 1 =>
            [
                .. source.GetTeammate().Where(ally => ally != source),
            ],
            Target.Ally => [source],
            Target.Enemies => [.. source.GetOpponents()],
            Target.Allies => [.. source.GetTeammate()],
            _ => [],
        };

    public static List<MonsterController> GetConditionTarget(
        MonsterController source,
        SkillBase skill
    ) => GetMonsters(source, skill.conditionTarget);

    public static List<MonsterController> GetFunctionTarget(
        MonsterController source,
        SkillBase skill
    ) => GetMonsters(source, skill.functionTarget);

    public static List<MonsterController> GetSkillTarget(
        MonsterController source,
        SkillBase skill
    ) => GetMonsters(source, skill.skillTarget);

    /// <summary>Offers the skill's status to each target.</summary>
    public static void AddFunction(
        MonsterController source,
        List<MonsterController> targets,
        SkillBase skill
    )
    {
        foreach (var target in targets)
            target.AddStatusEffect(source, target, skill);
    }

    public static void CheckPassiveSkillBeforeAtk(MonsterController source, SkillBase skill) =>
        CheckPassiveAt(ConditionCheckTime.BeforeAtk, source, skill);

    public static void CheckPassiveSkillInAtk(MonsterController source, SkillBase skill) =>
        CheckPassiveAt(ConditionCheckTime.OnAtk, source, skill);

    public static void CheckPassiveSkillAfterAtk(MonsterController source, SkillBase skill) =>
        CheckPassiveAt(ConditionCheckTime.AfterAtk, source, skill);

    /// <summary>
    /// Call this directly only when the moment has already been checked, as it ignores
    /// conditionCheckTime.
    /// </summary>
    public static void CheckPassiveConditionHandle(MonsterController source, SkillBase skill)
    {
        // Only exactly zero blocks a passive. A limit of 2 allows two firings, while a negative
        // one counts further down and never meets zero in practice.
        if (source.passiveLimit == 0)
            return;

        // The indexer throws if conditionID has no entry, so a passive needs a valid one.
        var condition = DatasSO.Instance.newSkillDataSO.conditionBase[skill.conditionID];
        // Every condition target must pass; an empty list passes too, since All is true when there
        // is nothing to test.
        if (
            !GetConditionTarget(source, skill)
                .All(monster => condition.CheckCondition(source, monster, skill))
        )
            return;

        // The firing is spent before the status is offered, whether or not it then lands.
        source.passiveLimit--;
        AddFunction(source, GetFunctionTarget(source, skill), skill);
    }

    static void CheckPassiveAt(ConditionCheckTime moment, MonsterController source, SkillBase skill)
    {
        if (skill.conditionCheckTime == moment)
            CheckPassiveConditionHandle(source, skill);
    }
}
