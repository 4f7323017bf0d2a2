using static Vexlor.Game.Quests.StoryWorld;

namespace Vexlor.Game.Quests;

/// <summary>Learn to follow the tracker and to walk, and have a first battle.</summary>
public sealed class IntroNPCFightQuestStep : CameraQuestStep
{
    const int OpenGameCheckpoint = 6;
    const float ShotSeconds = 5;
    const float TutorialDelaySeconds = 1.75f;

    bool holdsJoystick;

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

    /// <summary>A save from after the fight ends the step at once, and takes the wait below with it.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        LetGoOfJoystick();
    }

    IEnumerator<Wait> DelayShowTutQuest()
    {
        var home = Gui.HomeScreen;
        home.SetJoyStick(false);
        holdsJoystick = true;
        yield return Wait.Seconds(TutorialDelaySeconds + (Flags.TutMove ? ShotSeconds : 0));
        yield return Wait.Until(() => IsCalm);
        LetGoOfJoystick();
        home.ShowTutQuest(() =>
        {
            if (Flags.TutMove)
                home.TutMove.SetActive(true);
        });
    }

    void LetGoOfJoystick()
    {
        if (holdsJoystick && GameplaySceneManager.InstanceOrNone is { } hub)
            hub.guiManager.HomeScreen.SetJoyStick(true);
        holdsJoystick = false;
    }
}
