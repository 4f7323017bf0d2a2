/*
 * Joins a monster's passive condition to its passive function. Init takes the settings of both
 * from the owner's passive record, looks up their assets by ID, and gives the condition the
 * function's queueing method as its callback. When the condition later reacts, that callback picks
 * targets and performs the action.
 */
namespace Vexlor.Game.Battle;

/// <summary>A monster's asset-driven passive. It does nothing until <see cref="Init"/> is called, which no battle does.</summary>
public sealed class MonsterPassiveSkill
{
    public readonly PassiveSkillCondition passiveSkillCondition = new();
    public readonly PassiveSkillFunction passiveSkillFunction = new();

    public void Init(
        MonsterController owner,
        List<MonsterController> listUserMonster,
        List<MonsterController> listOpponentMonster
    )
    {
        // A missing record throws here, before either half has been changed.
        var record =
            owner.userMonsterPassiveSkill
            ?? throw new InvalidOperationException($"{owner.MonsterName} has no passive record.");
        passiveSkillCondition.skillVariable = record.conditionSkillVariable;
        passiveSkillCondition.basePassiveCondition = SkillAssets.Catalogue.dictionaryConditionSO[
            record.conditionID
        ];
        passiveSkillFunction.skillVariable = record.functionSkillVariable;
        passiveSkillFunction.basePassiveSkillFunction = SkillAssets.Catalogue.dictionaryFunctionSO[
            record.functionID
        ];
        passiveSkillFunction.Init(owner, listUserMonster, listOpponentMonster);
        passiveSkillCondition.Init(
            owner,
            listUserMonster,
            listOpponentMonster,
            passiveSkillFunction.QueuePassiveSkillAction
        );
    }

    /// <summary>
    /// Searches the list that Init stored in the condition, so the result is null before then. If
    /// several others are listed, the first one wins.
    /// </summary>
    public MonsterController? PartnerOf(MonsterController owner) =>
        passiveSkillCondition._listUserMonster.Find(monster => monster != owner);
}
