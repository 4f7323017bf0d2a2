namespace Vexlor.Game.Quests;

/// <summary>Learn to skate. The rink is a scene of its own, which counts the stage when it is won.</summary>
public sealed class QuestSkating : BaseQuestStep
{
    public static QuestSkating? Instance
    {
        get => field.Exists() ? field : null;
        private set;
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>The world is switched off while the rink is open, so this is the way back from it.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (QuestDataRuntime is not null && DataRuntimeManager.Instance.isSkatingQuest)
            UpdateQuestStepProgress();
    }
}
