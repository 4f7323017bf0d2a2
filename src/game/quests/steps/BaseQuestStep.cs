using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>
/// One step of a quest: its people and objects, and the stages that it goes through. A subclass adds
/// handlers, and the step's template wires them to talks, fights and cameras.
/// </summary>
public partial class BaseQuestStep : Component
{
    const int NoStage = -1;
    const float TutorialDelaySeconds = 0.35f;

    public NpcController[] npcsInQuestStep = [];
    public GameObjectQuest[] gameObjectsInQuestStep = [];
    public Action? customInits;

    /// <summary>The stages. The step is done when its progress reaches their count.</summary>
    public QuestStepComponent[] progressComponents = [];
    public QuestStepWorldComponent[] worldComponentsAfterComplete = [];

    int _currentProgressComponentIndex = NoStage;

    public QuestDataRuntime QuestDataRuntime { get; private set; } = null!;

    public AssetReference<ITemplate<BaseQuestStep>> QuestAsset { get; private set; }

    /// <summary>From now on the record belongs to the next step, and late handlers leave it alone.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Whether the stage was loaded or begun again, and so not led into by the one before.</summary>
    public bool IsResumed { get; private set; }

    /// <summary>None before the first stage and after the last.</summary>
    public QuestStepComponent? CurrentProgressComponent =>
        IsComplete ? null : progressComponents.ElementAtOrDefault(_currentProgressComponentIndex);

    public int TotalQuestProgress => progressComponents.Length;

    public int QuestID => QuestDataRuntime.questId;

    public QuestType QuestType => QuestDataRuntime.questType;

    public int QuestStepProgress => QuestDataRuntime.questStep.questStepProgress;

    public bool[] QuestStepBitDigits => QuestDataRuntime.questStep.questStepDigits;

    public byte QuestCurrentDigit => QuestDataRuntime.questStep.questStepCurrentDigits;

    public virtual void Init(
        QuestDataRuntime questDataRuntime,
        AssetReference<ITemplate<BaseQuestStep>> questAsset
    )
    {
        (QuestDataRuntime, QuestAsset) = (questDataRuntime, questAsset);
        foreach (var npc in npcsInQuestStep)
            npc.InitQuest();

        // Nobody is on stage before the first stage names them: one who stood in the player's way meanwhile
        // would meet them in a part that the step has not given them yet.
        HideEverything();
        customInits?.Invoke();
    }

    /// <summary>Takes up the saved stage. A step that was saved as done completes at once.</summary>
    public virtual void StartQuest()
    {
        UpdateQuestStepProgress();
        OnChangedQuestStepNavigate();
    }

    /// <param name="update">False only counts, so that a save resumes past a popup that is still open.</param>
    public void SetQuestStepProgress(int progress, bool update)
    {
        if (IsComplete)
            return;
        QuestDataRuntime.questStep.questStepProgress = progress;
        if (update)
            UpdateQuestStepProgress();
    }

    /// <inheritdoc cref="SetQuestStepProgress"/>
    public void NextQuestStepProgress(bool update) =>
        SetQuestStepProgress(QuestStepProgress + 1, update);

    /// <summary>Goes on to the next stage.</summary>
    public void Advance() => NextQuestStepProgress(update: true);

    /// <summary>Ends the stage and starts the one that has been counted. Any in between never start.</summary>
    public void UpdateQuestStepProgress()
    {
        if (IsComplete)
            return;
        CurrentProgressComponent?.CompleteCurrentQuestProgress();
        if (CheckQuestStepComplete(QuestStepProgress))
            CompleteQuestStep();
        else
            SetProgressComponentIndex(QuestStepProgress);
    }

    public bool CheckQuestStepComplete(int progress) => progress >= TotalQuestProgress;

    /// <summary>Waits until nothing else has the player's attention.</summary>
    public void WhenCalm(Action action) => StartRoutine(AfterCalm(action));

    public virtual void AfterCompleteQuestStep()
    {
        foreach (var change in worldComponentsAfterComplete)
            change.SetQuestStepProgress();
    }

    /// <summary>Work that the next step must wait for.</summary>
    public virtual Task TaskAfterCompleteQuestStep() => Task.CompletedTask;

    /// <summary>Whether that work makes the world, which takes seconds.</summary>
    protected virtual bool MakesTheWorld => false;

    protected virtual void SetProgressComponentIndex(int index)
    {
        var seen = TalkersInSight();
        if (CurrentProgressComponent is { } previous)
            SwitchOff(previous, StopCulling);
        else
            HideEverything();

        IsResumed =
            _currentProgressComponentIndex is NoStage || _currentProgressComponentIndex == index;
        _currentProgressComponentIndex = index;
        var stage = progressComponents[index];
        BindMarkers(stage);
        stage.StartCurrentQuestProgress();
        // The tracker says what is left at this stage, for a step whose stages have words of their own.
        if (
            Gui.HomeScreen.Exists()
            && DataRuntimeManager.Instance.UserData.GetCurrentNavigateQuest() == QuestDataRuntime
        )
            Tracker.SetQuestIndicator(QuestDataRuntime);

        if (GameplaySceneManager.IsInHouse)
            OnShowIndoorMap();
        else
            OnShowMainMap();
        Linger(seen, stage);
    }

    protected virtual void CompleteQuestStep()
    {
        if (IsComplete)
            return;
        IsComplete = true;
        LeaveMaps();
        // Where the player stands in the world the next step is made in view: behind a dark page it read as a
        // load that led back to the very same spot. Before there is a world, between the opening's pages, a
        // fade goes from one to the next, over a picture that has nothing in it yet; the page that leads into the
        // world goes to the title's picture while the world is made.
        var switcher = SingletonSceneManager.Instance;
        Func<CustomAsyncOperation> next = () => QuestHandler.CompleteQuestStep(this);
        if (GameplaySceneManager.HasCharacter)
            switcher.DoCustomAsyncOperationLoadBar(next);
        else
            switcher.DoCustomAsyncOperationFade(next, isLong: MakesTheWorld);
        DataRuntimeManager.Instance.SaveProgress();
    }

    protected void CountStage() => NextQuestStepProgress(update: false);

    protected void SkipToEnd() => SetQuestStepProgress(TotalQuestProgress, update: true);

    /// <summary>Keeps the saved done-flags if there is one for each target.</summary>
    protected void PrepareFlags(int targets)
    {
        if (QuestStepBitDigits is null || QuestStepBitDigits.Length < targets)
            QuestDataRuntime.questStep.questStepDigits = new bool[targets];
        ShowFlagged();
    }

    protected void AdvanceIfAllFlagged()
    {
        ShowFlagged();
        if (!QuestStepBitDigits.Contains(false))
            Advance();
    }

    /// <summary>How many of the targets are done, on the tracker, until the last one is.</summary>
    void ShowFlagged() =>
        Tracker.SetQuestProgress(
            QuestStepBitDigits.Contains(false),
            QuestStepBitDigits.Count(done => done),
            QuestStepBitDigits.Length
        );

    /// <summary>Holds input for a moment, so that a stray tap does not land on the hand as it appears.</summary>
    protected void ShowMenuTutorial(Action show) =>
        WhenCalm(() =>
        {
            Gui.dontClickPanel.SetActive(true);
            Timer.Schedule(
                this,
                TutorialDelaySeconds,
                () =>
                {
                    Gui.dontClickPanel.SetActive(false);
                    show();
                }
            );
        });

    IEnumerator<Wait> AfterCalm(Action action)
    {
        yield return Wait.Until(() => IsCalm);
        if (!IsComplete)
            action();
    }
}
