/*
 * Tracks the running main quest by its number and keeps the quests' records in a list.
 * GetCurrentMainQuest must come first after a load or a change of number, since it finds or
 * creates the record that the two completion methods work on. Finishing the last step is only
 * reported; CompleteCurrentMainQuest is what moves the story on.
 */
namespace Vexlor.Game.Data;

/// <summary>Progress through the main story.</summary>
public sealed class UserQuestDataRuntime
{
    public List<QuestDataRuntime> listMainQuestDataCompleteRuntime = [];

    /// <summary>Equals the number of main quests once the story is over.</summary>
    public int currentMainQuestID;

    QuestDataRuntime? navigatedQuest;
    /// <summary>
    /// Caches the record for currentMainQuestID; SetCurrentQuestNumber clears it so that the two
    /// cannot disagree.
    /// </summary>
    QuestDataRuntime? currentMainQuest;

    QuestDataRuntime RunningQuest =>
        currentMainQuest ?? throw new InvalidOperationException("No main quest is running.");

    public QuestDataRuntime? GetCurrentNavigateQuest() => navigatedQuest;

    public void SetCurrentNavigateQuest(QuestDataRuntime? quest) => navigatedQuest = quest;

    /// <returns>Null once the story is over.</returns>
    public QuestDataRuntime? GetCurrentMainQuest(int maxQuestCount)
    {
        if (currentMainQuestID < maxQuestCount)
            currentMainQuest ??= listMainQuestDataCompleteRuntime.FindOrAdd(
                quest => quest.questId == currentMainQuestID,
                NewQuest
            );
        return currentMainQuest;
    }

    /// <returns>Whether that was the quest's last step.</returns>
    public bool CompleteCurrentMainQuestStep(int maxQuestStepCount)
    {
        var step = RunningQuest.questStep;
        step.questStepID++;
        step.questStepProgress = 0;
        step.questStepDigits = [];
        step.questStepCurrentDigits = 0;
        // Steps count from 0: with three steps, finishing step 2 makes the id 3 and returns true.
        return step.questStepID >= maxQuestStepCount;
    }

    /// <returns>Whether another quest follows.</returns>
    public bool CompleteCurrentMainQuest(int maxQuestCount)
    {
        RunningQuest.isCompleted = true;
        // This drops the cached quest, so the completed flag has to be set before it.
        SetCurrentQuestNumber(currentMainQuestID + 1);
        if (currentMainQuestID >= maxQuestCount)
            return false;

        currentMainQuest = NewQuest();
        listMainQuestDataCompleteRuntime.Add(currentMainQuest);
        return true;
    }

    public void SetCurrentQuestNumber(int questNumber)
    {
        currentMainQuestID = questNumber;
        currentMainQuest = null;
    }

    QuestDataRuntime NewQuest() => new() { questId = currentMainQuestID };
}
