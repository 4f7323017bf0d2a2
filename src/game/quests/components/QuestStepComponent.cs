namespace Vexlor.Game.Quests;

/// <summary>One stage of a step: who is where while it lasts, and what it sets off.</summary>
public sealed class QuestStepComponent
{
    public List<QuestStepCustomComponent> customComponents = [];

    /// <summary>Changes to the world's own people, made as the stage starts.</summary>
    public List<QuestStepWorldComponent> worldComponents = [];
    public Action? onComponentEventStart;
    public Action? onShowMainMapEvent;
    public Action? onShowIndoorMapEvent;
    public Action? onShowBattleMapEvent;
    public Action? onComponentEventComplete;

    /// <summary>Nothing is shown yet: that waits for the map.</summary>
    public void StartCurrentQuestProgress()
    {
        customComponents.ForEach(group => group.SetQuestStepProgress());
        worldComponents.ForEach(change => change.SetQuestStepProgress());
        onComponentEventStart?.Invoke();
    }

    public void CompleteCurrentQuestProgress() => onComponentEventComplete?.Invoke();

    public List<NavigateCustomComponent> GetListNavigateComponent() =>
        [.. customComponents.SelectMany(group => group.GetListNavigateComponent())];
}
