namespace Vexlor.Game.Quests;

/// <summary>Someone whom a story step directs.</summary>
public interface INPCQuest
{
    /// <summary>Builds the figure from the values of the step's template.</summary>
    void InitQuest();

    void SetQuestStepProgress(bool canPass, bool canInteract, bool isCulling);

    void SetCanPass(bool val);

    void SetCanInteract(bool val);

    void SetVisible(bool val);

    void SetCulling(bool val);
}
