/*
 * Connects the inherited Watch and React to a callback given at Init.
 */
namespace Vexlor.Game.Battle;

public sealed class ActiveSkillCondition : SkillCondition
{
    Action? _onListenerAffection;

    public void Init(
        MonsterController owner,
        List<MonsterController> listUserMonster,
        List<MonsterController> listOpponentMonster,
        Action callback
    )
    {
        // Stored before Watch, so the callback is in place when watching starts; until Init has
        // run, a reaction calls nothing.
        _onListenerAffection = callback;
        Watch(owner, listUserMonster, listOpponentMonster);
    }

    public void OnActiveConditionAfftectionListener(MonsterPassiveAction action) =>
        React(action, () => _onListenerAffection?.Invoke());
}
