/*
 * Listens for defeats while enabled and passes each to the base counter, which ignores other
 * species and other stages.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class QuestDefeatMonster : CounterQuestStep
{
    /// <summary>
    /// Keep within 255, where the base counter saturates. With 3, the third matching defeat counts
    /// the stage.
    /// </summary>
    public int defeatMonsterRequire;
    public int defeatMonsterId;

    protected override int Required => defeatMonsterRequire;

    protected override void OnEnable()
    {
        base.OnEnable();
        Hub.OnDefeatMonster += Instance_OnDefeatMonster;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplaySceneManager.InstanceOrNone?.OnDefeatMonster -= Instance_OnDefeatMonster;
    }

    void Instance_OnDefeatMonster(int species) => Count(species == defeatMonsterId);
}
