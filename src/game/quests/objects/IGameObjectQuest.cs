namespace Vexlor.Game.Quests;

/// <summary>An object that the stages of a step switch.</summary>
public interface IGameObjectQuest
{
    void SetQuestStepProgress(bool isCulling);

    void SetActive(bool active);
}
