using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Learn to follow the tracker and to walk, and have a first battle.</summary>
public sealed class IntroNPCFightQuestStep : CameraQuestStep
{
    const int OpenGameCheckpoint = 6;
    const float ShotSeconds = 5;
    const float TutorialDelaySeconds = 1.75f;

    public override void Init(
        QuestDataRuntime questDataRuntime,
        AssetReference<ITemplate<BaseQuestStep>> questAsset
    )
    {
        base.Init(questDataRuntime, questAsset);
        FirebaseManager.Instance.Event_OpenGame(OpenGameCheckpoint);
        StartRoutine(DelayShowTutQuest());
    }

    public void OnCompleteFight() => Advance();

    IEnumerator<Wait> DelayShowTutQuest()
    {
        var home = Gui.HomeScreen;
        home.SetJoyStick(false);
        yield return Wait.Seconds(TutorialDelaySeconds + (Flags.TutMove ? ShotSeconds : 0));
        yield return Wait.Until(() => IsCalm);
        home.SetJoyStick(true);
        home.ShowTutQuest(() =>
        {
            if (Flags.TutMove)
                home.TutMove.SetActive(true);
        });
    }
}
