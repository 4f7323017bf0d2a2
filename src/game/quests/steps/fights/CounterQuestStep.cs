using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Counts something that happens in battles, and shows the count on the tracker.</summary>
public abstract class CounterQuestStep : BaseQuestStep
{
    /// <summary>Nothing is counted in the other stages.</summary>
    public int countingStage;

    protected abstract int Required { get; }

    public override void Init(
        QuestDataRuntime questDataRuntime,
        AssetReference<ITemplate<BaseQuestStep>> questAsset
    )
    {
        base.Init(questDataRuntime, questAsset);
        ShowCount();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplaySceneManager.InstanceOrNone?.guiManager.HomeScreen?.questInfoUI.HideProgress();
    }

    protected void Count(bool matches)
    {
        if (!matches || IsComplete || QuestStepProgress != countingStage)
            return;
        QuestDataRuntime.questStep.questStepCurrentDigits = byte.CreateSaturating(
            QuestCurrentDigit + 1
        );
        ShowCount();
        if (QuestCurrentDigit < Required)
            return;

        // The battle is still open, and its opponent may be one of this step's own.
        CountStage();
        WhenCalm(UpdateQuestStepProgress);
    }

    void ShowCount() => Tracker.SetQuestProgress(true, QuestCurrentDigit, Required);
}
