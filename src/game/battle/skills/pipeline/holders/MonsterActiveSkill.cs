/*
 * Ties the condition and the function of one active skill together for a monster. Init loads both
 * from the catalogue by the ids in the monster's record and passes the function's action to the
 * condition as its callback, so control runs from condition to effect.
 */
namespace Vexlor.Game.Battle;

public sealed class MonsterActiveSkill
{
    public readonly ActiveSkillCondition activeSkillCondition = new();
    public readonly ActiveSkillFunction activeSkillFunction = new();

    public void Init(
        MonsterController owner,
        List<MonsterController> listUserMonster,
        List<MonsterController> listOpponentMonster,
        int index
    )
    {
        // An empty slot stops here with a message that names the monster and index.
        var record =
            owner.userMonsterActiveSkill[index]
            ?? throw new InvalidOperationException(
                $"{owner.MonsterName} has no active record {index}."
            );
        activeSkillCondition.skillVariable = record.conditionSkillVariable;
        activeSkillCondition.basePassiveCondition = SkillAssets.Catalogue.dictionaryConditionSO[
            record.conditionID
        ];
        activeSkillFunction.skillVariable = record.functionSkillVariable;
        activeSkillFunction.basePassiveSkillFunction = SkillAssets.Catalogue.dictionaryFunctionSO[
            record.functionID
        ];
        // The function is set up before the condition, which may call it once it starts watching.
        activeSkillFunction.Init(owner, listUserMonster, listOpponentMonster);
        activeSkillCondition.Init(
            owner,
            listUserMonster,
            listOpponentMonster,
            activeSkillFunction.ActiveSkillAction
        );
    }
}
