using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Holds the player still while a scene of its template plays, and then completes.</summary>
public sealed class CutScene3DStep : BaseQuestStep
{
    /// <summary>In real seconds.</summary>
    public float timeIntro;

    public override void Init(
        QuestDataRuntime questDataRuntime,
        AssetReference<ITemplate<BaseQuestStep>> questAsset
    )
    {
        PlayerBody.SetBonusSpeed(0);
        base.Init(questDataRuntime, questAsset);
    }

    public override void StartQuest()
    {
        base.StartQuest();
        Timer.Schedule(this, IsComplete ? 0 : timeIntro, NextStep, update: true);
    }

    public void NextStep()
    {
        StopAllRoutines();
        PlayerBody.SetBonusSpeed(1);
        SkipToEnd();
    }
}
