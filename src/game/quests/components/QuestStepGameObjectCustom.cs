namespace Vexlor.Game.Quests;

/// <summary>How one of a step's objects behaves during a stage.</summary>
public readonly record struct QuestStepGameObjectCustom(
    GameObjectQuest gameObject,
    SceneObject minimapTransform,
    bool isNavigate,
    bool isActive = true,
    bool isCulling = false
)
{
    public void SetGameObjectQuestStepProgress()
    {
        gameObject.SetQuestStepProgress(isCulling);
        gameObject.SetFirstNavigate(isNavigate);
    }
}
