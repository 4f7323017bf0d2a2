namespace Vexlor.Game.Quests;

/// <summary>How one of a step's people behaves during a stage.</summary>
public readonly record struct QuestStepNPCCustom(
    NpcController npcQuest,
    SceneObject minimapTransform,
    bool canPass,
    bool canInteract,
    bool isNavigate,
    bool isVisible = true,
    bool isCulling = false
)
{
    public void SetNPCQuestStepProgress()
    {
        npcQuest.SetQuestStepProgress(canPass, canInteract, isCulling);
        npcQuest.SetFirstNavigate(isNavigate);
    }
}
