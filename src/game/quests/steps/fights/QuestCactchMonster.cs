/*
 * Listens for catches while enabled and passes each to the base counter, which ignores other
 * species and other stages.
 */
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

public sealed class QuestCactchMonster : CounterQuestStep
{
    public int catchMonsterRequire;
    public int monsterID;

    protected override int Required => catchMonsterRequire;

    protected override void OnEnable()
    {
        base.OnEnable();
        Hub.OnCatchMonster += Instance_OnCatchMonster;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The scene manager may already be gone here, and then there is nothing to unsubscribe
        // from.
        GameplaySceneManager.InstanceOrNone?.OnCatchMonster -= Instance_OnCatchMonster;
    }

    void Instance_OnCatchMonster(int species) => Count(species == monsterID);
}
