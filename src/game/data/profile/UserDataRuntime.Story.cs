/*
 * Passes story quest calls on to userQuest, which holds the current main quest and the one being
 * navigated. Nothing is checked or stored here, so the limits that callers give reach it
 * unchanged.
 */
namespace Vexlor.Game.Data;

partial class UserDataRuntime
{
    public int CurrentMainQuestID => userQuest.currentMainQuestID;

    public QuestDataRuntime? GetCurrentNavigateQuest() => userQuest.GetCurrentNavigateQuest();

    public void SetCurrentNavigateQuest(QuestDataRuntime? quest) =>
        userQuest.SetCurrentNavigateQuest(quest);

    public QuestDataRuntime? GetCurrentMainQuest(int maxQuest) =>
        userQuest.GetCurrentMainQuest(maxQuest);

    public bool CompleteCurrentMainStepQuest(int maxStepQuest) =>
        userQuest.CompleteCurrentMainQuestStep(maxStepQuest);

    public bool CompleteCurrentMainQuest(int maxQuest) =>
        userQuest.CompleteCurrentMainQuest(maxQuest);
}
