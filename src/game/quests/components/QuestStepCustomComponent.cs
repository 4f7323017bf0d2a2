namespace Vexlor.Game.Quests;

/// <summary>Those of a stage's people and objects that stand on one map.</summary>
public sealed class QuestStepCustomComponent(MapAddress target)
{
    public readonly MapAddress target = target;
    public List<QuestStepNPCCustom> npcCustomComponents = [];
    public List<QuestStepGameObjectCustom> gameObjectCustomComponents = [];

    /// <summary>Raised each time that the group is switched on.</summary>
    public Action? eventComponent;

    public void SetQuestStepProgress()
    {
        npcCustomComponents.ForEach(npc => npc.SetNPCQuestStepProgress());
        gameObjectCustomComponents.ForEach(thing => thing.SetGameObjectQuestStepProgress());
    }

    public void SetComponentOn(Action<ICullingTransform>? onSetTransOnMap) =>
        Switch(true, onSetTransOnMap);

    public void SetComponenetOff(Action<ICullingTransform>? onSetTransOffMap) =>
        Switch(false, onSetTransOffMap);

    public void InvokeEventComponent() => eventComponent?.Invoke();

    /// <summary>Everyone is listed; each says for itself whether its marker shows.</summary>
    public List<NavigateCustomComponent> GetListNavigateComponent() =>
        [
            .. npcCustomComponents.Select(npc => new NavigateCustomComponent(
                npc.npcQuest,
                npc.minimapTransform,
                target
            )),
            .. gameObjectCustomComponents.Select(thing => new NavigateCustomComponent(
                thing.gameObject,
                thing.minimapTransform,
                target
            )),
        ];

    void Switch(bool on, Action<ICullingTransform>? onEach)
    {
        foreach (var npc in npcCustomComponents)
        {
            onEach?.Invoke(npc.npcQuest);
            npc.npcQuest.SetVisible(on && npc.isVisible);
        }
        foreach (var thing in gameObjectCustomComponents)
        {
            onEach?.Invoke(thing.gameObject);
            thing.gameObject.SetActive(on && thing.isActive);
        }
    }
}
