namespace Vexlor.Game.Quests;

/// <summary>The parts of the world that the story reaches for, by short names.</summary>
public static class StoryWorld
{
    /// <summary>The building and the floor of anything under the open sky.</summary>
    public const int Outdoors = GameplaySceneManager.Outdoors;

    /// <summary>What analytics is told of an item that the story hands out.</summary>
    public const string StoryPlacement = "Claim Story Quest";

    public static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    public static GuiManager Gui => Hub.guiManager;

    public static BottomPanel Menu => Gui.bottomPanel;

    public static QuestInfoUI Tracker => Gui.HomeScreen.questInfoUI;

    public static BaseController PlayerBody => Hub.player;

    public static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    public static OtherDataRuntime Flags => DataRuntimeManager.Instance.OtherData;

    public static TransformDataRuntime Whereabouts => DataRuntimeManager.Instance.TransformData;

    public static QuestDataAssetSO Catalogue => AssetsSO.Instance.questDataAssetSO;

    public static QuestDataRuntime? CurrentQuest =>
        User.GetCurrentMainQuest(Catalogue.TotalMainQuest);

    /// <summary>Whether the player stands free on the home screen, with no talk, popup or fade in the way.</summary>
    public static bool IsCalm =>
        !Hub.NoBattle
        && !Hub.IsTravelling
        && GameplaySceneManager.worldSpeed > 0
        && !SingletonSceneManager.Instance.IsBusy
        && Gui.newMainUI.ActiveInHierarchy
        && !Gui.dontClickPanel.ActiveSelf
        && !Gui.collectionPopup.Object.ActiveSelf
        && !QuestHandler.ListCurrentQuestStep.Exists(step =>
            step is UnlockQuestStep { IsAlive: true, IsShowingCard: true }
        );

    public static float BlendSeconds
    {
        get => CameraBrain.Main!.DefaultBlendSeconds;
        set => CameraBrain.Main!.DefaultBlendSeconds = value;
    }

    /// <summary>Keeps the player still and out of battles, or lets go.</summary>
    public static void HoldPlayer(bool held)
    {
        Hub.canBattle = !held;
        PlayerBody.SetBonusSpeed(held ? 0 : 1);
    }

    public static void Say(string[] lines, Action onDone) =>
        Gui.HomeScreen.barkUI.ShowSequenceTexts(lines, onDone, null, null);

    /// <summary>Only shows: the caller grants.</summary>
    public static void ShowReward(Action? onContinue, params RewardLine[] lines)
    {
        Gui.collectionPopup.Show(CollectRewardPopUptype.storyQuest, lines);
        Gui.collectionPopup.callback = onContinue;
    }

    /// <summary>Lends a piece of equipment, and shows it.</summary>
    public static void Lend(int equipmentId, TimeSpan time, Action? onContinue = null)
    {
        User.Bag.AddEquipment(equipmentId, true, time);
        ShowReward(onContinue, RewardLine.Equipment(equipmentId, (int)time.TotalMinutes));
    }

    /// <summary>A world's record, marked for the next upload: unasked, only the player's own world is sent.</summary>
    public static MapDataRuntime EditWorld(int world)
    {
        DataRuntimeManager.Instance.ChangeWorldMap(world);
        return DataRuntimeManager.Instance.WorldData.GetMapDataRuntime(world);
    }

    /// <summary>Lists a floor in its building's elevator, or takes it off the list.</summary>
    public static void SetFloorOpen(int world, int building, int floor, bool open)
    {
        var record = EditWorld(world).GetIndoorDataRuntime(building, floor);
        record.unlockInElevator = record.appearInElevator = open;
    }

    public static void PlayWorldMusic()
    {
        AudioManager.Instance.SetBGMusicVolumn(0);
        AudioManager.Instance.TweeningBGMusicVolumn(1, 1);
        AudioManager.Instance.PlayMainMusicBG(Whereabouts.currentWorldID);
    }
}
