/*
 * Init stores the owner and the two sides. TryPrepareAction then resolves the targets through the
 * skill variable's target kind and builds a new passiveAction from the function asset. Init must
 * come first, because the owner is null until then.
 */
namespace Vexlor.Game.Battle;

/// <summary>Turns a skill's function into an action on the monsters that it means at that moment.</summary>
public abstract class SkillFunction
{
    public BasePassiveSkillFunctionSO basePassiveSkillFunction = null!;
    public SkillVariable skillVariable = new();
    public MonsterController[]? targets;
    public MonsterActivePassiveAction passiveAction = new();

    MonsterController _owner = null!;
    List<MonsterController> _listUserMonster = [];
    List<MonsterController> _listOpponentMonster = [];

    public void Init(
        MonsterController owner,
        List<MonsterController> listUserMonster,
        List<MonsterController> listOpponentMonster
    ) =>
        (_owner, _listUserMonster, _listOpponentMonster) = (
            owner,
            listUserMonster,
            listOpponentMonster
        );

    /// <summary>
    /// Returns false only when the target kind gives null; an empty array still builds an action.
    /// On false, passiveAction keeps its earlier value, so check the result before using it.
    /// </summary>
    protected bool TryPrepareAction()
    {
        // The lists are copied into arrays on each call, so monsters added or removed since Init
        // are taken into account.
        targets = skillVariable.TargetKind.GetTargetsForFunction(
            _owner,
            [.. _listUserMonster],
            [.. _listOpponentMonster]
        );
        if (targets is null)
            return false;

        passiveAction = new()
        {
            turnLeftToActive = basePassiveSkillFunction.GetTurnActiveLeft(skillVariable),
            skillAffections = basePassiveSkillFunction.GetSkillAffections(
                _owner,
                targets,
                skillVariable
            ),
            passiveSkillFunctionSO = basePassiveSkillFunction,
        };
        return true;
    }
}
