/*
 * Passes a passive's trigger on to a stored callback. Init stores the callback and fixes the
 * watched targets, and React then decides how often to call it.
 */
namespace Vexlor.Game.Battle;

public sealed class PassiveSkillCondition : SkillCondition
{
    Action<bool>? _onListenerAffection;

    public void Init(
        MonsterController owner,
        List<MonsterController> listUserMonster,
        List<MonsterController> listOpponentMonster,
        Action<bool> callback
    )
    {
        _onListenerAffection = callback;
        Watch(owner, listUserMonster, listOpponentMonster);
    }

    /// <summary>
    /// Two living targets that qualify mean two callbacks with the same phase flag.
    /// </summary>
    public void OnPassiveConditionAfftectionListener(
        MonsterPassiveAction action,
        bool isActiveInPreAction
    ) => React(action, () => _onListenerAffection?.Invoke(isActiveInPreAction));
}
