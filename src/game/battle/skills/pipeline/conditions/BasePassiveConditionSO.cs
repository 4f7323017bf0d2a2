/*
 * Base of the tests that decide whether a skill triggers, given the monsters to look at and the
 * skill's numbers. The helpers search a monster's attack record by damage kind, cut to an int key
 * that must exist.
 */
namespace Vexlor.Game.Battle;

public abstract class BasePassiveConditionSO
{
    public abstract bool IsQualifyCondition(
        MonsterController[] targets,
        SkillVariable skillVariable
    );

    /// <summary>The attacks on a monster's record that are of a kind of <see cref="NewSkillDataSO.dictionaryDamageSO"/>.</summary>
    protected static IEnumerable<AttackAffection> Attacks(
        MonsterController monster,
        float damageKind
    ) =>
        AttackAffection
            .RecordOf(monster)
            .Where(SkillAssets.Catalogue.dictionaryDamageSO[(int)damageKind].IsDamageQualify);

    /// <summary>
    /// The record also holds attacks the monster made, so those are filtered out here.
    /// </summary>
    protected static IEnumerable<AttackAffection> AttacksOn(
        MonsterController monster,
        float damageKind
    ) => Attacks(monster, damageKind).Where(attack => attack.targetAffection == monster);
}
