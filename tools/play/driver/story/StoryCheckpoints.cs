using Vexlor.Content;
using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Play;

/// <summary>Shortcuts into the main story.</summary>
public static class StoryCheckpoints
{
    /// <summary>The stage is the one that a save would hold, which may be ahead of the one on show.</summary>
    public static (int Quest, int Step, int Stage) Progress =>
        CurrentQuest is { } quest
            ? (quest.questId, quest.questStep.questStepID, quest.questStep.questStepProgress)
            : (User.CurrentMainQuestID, 0, 0);

    /// <summary>A new profile that was saved in a stage of the story, standing near a place.</summary>
    /// <param name="level">The starter's, as stored.</param>
    /// <param name="offers">Lets the shop's offers open by themselves, as they do for a player.</param>
    public static Driver EnterStory(
        this Driver game,
        (int Quest, int Step, int Stage) at,
        Spot? near = null,
        int level = 4,
        Action<DataRuntimeManager>? prepare = null,
        bool offers = false
    ) =>
        game.EnterWorld(
            level: level,
            quest: at.Quest,
            offers: offers,
            prepare: data =>
            {
                var step = CurrentQuest!.questStep;
                (step.questStepID, step.questStepProgress) = (at.Step, at.Stage);
                if (near is { } spot)
                    StandAt(data.TransformData, spot);
                prepare?.Invoke(data);
            }
        );

    /// <summary>Swaps the story for one quest, and starts it where the player stands.</summary>
    public static TStep Rehearse<TStep>(this Driver game, Action<TStep, StepScript> write)
        where TStep : BaseQuestStep, new()
    {
        QuestHandler.CurrentStep?.LeaveMaps();
        QuestHandler.CurrentStep?.Object.Destroy();

        // Far enough into the catalogue for the world to exist, and followed by a quest that never ends.
        var quest = new Quest("QuestEnd", "menu/quests", $"rehearsal {Time.Frame}")
            .Step(write)
            .Build();
        var end = new Quest("QuestEnd", "menu/quests", $"after {Time.Frame}")
            .Step<FinishAllQuest>((_, script) => script.Stage())
            .Build();
        Catalogue.mainQuests = [end, quest, end];
        User.userQuest.listMainQuestDataCompleteRuntime.Clear();
        User.userQuest.SetCurrentQuestNumber(1);

        var loading = QuestHandler.InitAsync();
        game.Until(() => loading.IsDone);
        QuestHandler.StartQuests();
        return (TStep)QuestHandler.CurrentStep!;
    }

    public static Driver UntilRehearsed(this Driver game, float seconds = 60) =>
        game.Until(
            () => QuestHandler.CurrentStep is FinishAllQuest && IsCalm,
            seconds,
            "the step to complete"
        );

    static void StandAt(TransformDataRuntime saved, Spot spot)
    {
        (saved.currentWorldID, saved.currentIndoorID, saved.currentIndoorLayer) = spot.Map;
        saved.worldPos = saved.indoorPos = spot.Position;
    }
}
