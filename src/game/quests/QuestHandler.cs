using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Moves the main story on: loads the current step, and swaps it for the next when it is done.</summary>
public static partial class QuestHandler
{
    const int BreathMilliseconds = 5;
    const int SettleMilliseconds = 30;

    /// <summary>A new quest in this range starts with a hand on the tracker.</summary>
    const int FirstHintedQuest = 2;
    const int LastHintedQuest = 12;

    /// <summary>The step that is loaded; empty once the story is over.</summary>
    public static List<BaseQuestStep> ListCurrentQuestStep = [];

    /// <summary>A new main quest has begun, or the list of quests has been read.</summary>
    public static Action? OnNotifyQuestChanged;

    /// <summary>The markers follow another quest, or none.</summary>
    public static Action? OnChangedQuestStepNavigate;

    /// <summary>A step is done and its quest goes on.</summary>
    public static Action? OnCompleteQuestStep;
    public static Action? OnCompleteQuest;

    public static BaseQuestStep? CurrentStep => ListCurrentQuestStep.Find(step => step.IsAlive);

    public static void ClearQuest()
    {
        ListCurrentQuestStep = [];
        OnNotifyQuestChanged =
            OnChangedQuestStepNavigate =
            OnCompleteQuestStep =
            OnCompleteQuest =
                null;
    }

    /// <summary>Loads the current step without starting it.</summary>
    public static CustomAsyncOperation InitAsync() => Run(AsyncInit);

    public static void StartQuests()
    {
        foreach (var step in ListCurrentQuestStep.ToArray())
            step.StartQuest();
    }

    /// <summary>Runs while a finished step holds the player, in view: nobody changes place.</summary>
    public static CustomAsyncOperation CompleteQuestStep(BaseQuestStep oldQuestStep) =>
        Run(operation => AsyncAdvance(operation, oldQuestStep));

    public static void SetNavigateQuest(QuestDataRuntime? questDataRuntime)
    {
        User.SetCurrentNavigateQuest(questDataRuntime);
        // A quest put aside stays so through a restart, until the player follows it or the next begins.
        PlayerPrefsManager.UnfollowedQuest = questDataRuntime is null
            ? CurrentQuest?.questId ?? PlayerPrefsManager.NoQuest
            : PlayerPrefsManager.NoQuest;
        OnChangedQuestStepNavigate?.Invoke();
    }

    /// <summary>The operation always ends, so that a fault never leaves the screen black.</summary>
    static CustomAsyncOperation Run(Func<CustomAsyncOperation, Task> work)
    {
        var operation = new CustomAsyncOperation();
        Finish().Forget();
        return operation;

        async Task Finish()
        {
            try
            {
                await work(operation);
                await MainThread.Delay(SettleMilliseconds);
            }
            catch (Exception error)
            {
                Log.Exception(error, nameof(QuestHandler));
                GameplaySceneManager.InstanceOrNone?.guiManager.Notify("Quest_load_failed");
            }
            operation.Complete();
        }
    }

    static async Task AsyncInit(CustomAsyncOperation operation)
    {
        // A step dies with the world scene, which may be loaded again.
        ListCurrentQuestStep.RemoveAll(step => !step.IsAlive);
        if (CurrentQuest is not { } quest)
            return;
        await Load(quest);
        SetNavigateQuest(PlayerPrefsManager.UnfollowedQuest == quest.questId ? null : quest);
        ReportStart(quest);
    }

    static Task AsyncAdvance(CustomAsyncOperation operation, BaseQuestStep oldStep)
    {
        if (oldStep.QuestType != QuestType.Main || CurrentQuest is not { } quest)
            throw new InvalidOperationException($"{oldStep} belongs to no running main quest.");

        if (
            !User.CompleteCurrentMainStepQuest(
                Catalogue.Definition(quest.questId).questStepDataConfigs.Length
            )
        )
        {
            OnCompleteQuestStep?.Invoke();
            return AsyncInitNextMainQuestStep(operation, quest, oldStep);
        }

        OnCompleteQuest?.Invoke();
        return User.CompleteCurrentMainQuest(Catalogue.TotalMainQuest)
            ? AsyncInitNextMainQuest(operation, quest, oldStep)
            : AsyncInitCompleteAllMainQuest(operation, quest, oldStep);
    }

    static async Task AsyncInitNextMainQuestStep(
        CustomAsyncOperation operation,
        QuestDataRuntime quest,
        BaseQuestStep oldStep
    )
    {
        await Retire(oldStep);
        await Reach(operation, 0.5f);
        (await Load(quest)).StartQuest();
        await Reach(operation, 0.9f);
        ReportEnd(quest);
        ReportStart(quest);
    }

    static async Task AsyncInitNextMainQuest(
        CustomAsyncOperation operation,
        QuestDataRuntime completed,
        BaseQuestStep oldStep
    )
    {
        Reward(completed, onContinue: HintAtTracker);
        await Reach(operation, 0.333f);
        await Retire(oldStep);
        await Reach(operation, 0.666f);

        var next = CurrentQuest!;
        var step = await Load(next);
        SetNavigateQuest(next);
        step.StartQuest();
        await Reach(operation, 0.9f);

        ReportStart(next);
        Flags.NotifyQuest = true;
        OnNotifyQuestChanged?.Invoke();
        ReportEnd(completed);
    }

    static async Task AsyncInitCompleteAllMainQuest(
        CustomAsyncOperation operation,
        QuestDataRuntime completed,
        BaseQuestStep oldStep
    )
    {
        Reward(completed, onContinue: null);
        await Reach(operation, 0.5f);
        await Retire(oldStep);
        await Reach(operation, 0.9f);
        SetNavigateQuest(null);
    }

    static async Task<BaseQuestStep> Load(QuestDataRuntime quest)
    {
        var reference = Catalogue
            .Definition(quest.questId)
            .questStepDataConfigs[quest.questStep.questStepID]
            .assetReference;
        var template =
            await AddressableAssetManager.LoadAssetAsync(reference)
            ?? throw new InvalidOperationException(
                $"The step \"{reference.Key}\" could not be loaded."
            );

        var step = template.Instantiate(Hub.Object);
        step.Init(quest, reference);
        ListCurrentQuestStep.Add(step);
        return step;
    }

    static async Task Retire(BaseQuestStep step)
    {
        ListCurrentQuestStep.Remove(step);
        step.AfterCompleteQuestStep();
        await step.TaskAfterCompleteQuestStep();
        AddressableAssetManager.UnloadAsset(step.QuestAsset);
        step.LeaveStage();
    }

    static Task Reach(CustomAsyncOperation operation, float progress)
    {
        operation.SetProgress(progress);
        return MainThread.Delay(BreathMilliseconds);
    }

    static void HintAtTracker()
    {
        if (User.CurrentMainQuestID is >= FirstHintedQuest and <= LastHintedQuest)
            Gui.HomeScreen.ShowHandTap();
    }

    static void ReportStart(QuestDataRuntime quest) =>
        FirebaseManager.Instance.Event_StartQuest(quest.questId, quest.questStep.questStepID);

    static void ReportEnd(QuestDataRuntime quest) =>
        FirebaseManager.Instance.Event_EndQuest(quest.questId, quest.questStep.questStepID - 1);
}
