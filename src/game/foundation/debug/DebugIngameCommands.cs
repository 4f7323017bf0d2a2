/*
 * Registers console commands that change the player's data, unlock buttons and move between
 * worlds. Allow is the way in: it shows or hides the window and, when debugging is on, calls
 * Register, which ties each name to a method or lambda here. A command that returns text gives the
 * tester a refusal; null means it was carried out. The Unlock methods for buttons set the saved
 * flag first and then refresh the bottom bar, and GoToQuest reuses them to open the whole set.
 */
namespace Vexlor.Game.Foundation;

/// <summary>The testers' commands. They exist only when the server's debug flag is on.</summary>
public sealed partial class DebugIngameCommands : Singleton<DebugIngameCommands>
{
    /// <summary>
    /// The highest world index that MoveToWorld lets through; worlds count from 0.
    /// </summary>
    const int LastWorld = 4;
    /// <summary>
    /// A count, not an index: GoToQuest gives badges 0 to 4.
    /// </summary>
    const int Badges = 5;

    /// <summary>A monster strong enough for any quest that is jumped to.</summary>
    static readonly (int Id, int Level, int Rank) Champion = (31, 499, 14);

    /// <summary>
    /// Looked up at each use, as are the properties below, so a command works on the data in force
    /// when it is run, not when it was registered.
    /// </summary>
    static UserDataRuntime User => DataRuntimeManager.Instance.UserData;

    static OtherDataRuntime Flags => DataRuntimeManager.Instance.OtherData;

    static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    static BottomPanel Bar => Hub.guiManager.bottomPanel;

    static MapDataRuntime CurrentMap =>
        DataRuntimeManager.Instance.WorldData.GetMapDataRuntime(
            DataRuntimeManager.Instance.TransformData.currentWorldID
        );

    public bool IsAllowed { get; private set; }

    /// <summary>
    /// The template must have built the window before this is called, since it is switched here.
    /// </summary>
    public void Allow(bool isDebug)
    {
        IsAllowed = isDebug;
        window.SetActive(isDebug);
        if (isDebug)
            Register();
    }

    protected override void OnCreatedSingleton() => Object.KeepAcrossScenes();

    static void Register()
    {
        DebugConsole.Register<int>("goto_quest", "Go to quest", GoToQuest);
        // The balance is read inside the lambda, so Grant checks against the amount held when the
        // command runs.
        DebugConsole.Register<int>(
            "add_gold",
            "Add ammount of golds",
            amount => Grant(amount, User.Coin, () => User.AddCoin(amount, ""))
        );
        DebugConsole.Register<int>(
            "add_food",
            "Add ammount of foods",
            amount => Grant(amount, User.Food, () => User.AddFood(amount, ""))
        );
        DebugConsole.Register<int>(
            "add_diamond",
            "Add ammount of diamonds",
            amount => Grant(amount, User.Diamond, () => User.AddDiamond(amount, ""))
        );
        DebugConsole.Register<int>("move_to_world", "Move To World", MoveToWorld);
        DebugConsole.Register<bool>("enable_npc", "Enable NPC", EnableNpcs);
        DebugConsole.Register(
            "unlock_all_tp_current_world",
            "Unlock All Teleport Waypoint In Current Map",
            UnlockWaypoints
        );
        DebugConsole.Register(
            "unlock_all_elevator_current_indoor",
            "Unlock All Elevator Floor In Current Indoor",
            UnlockFloors
        );
        DebugConsole.Register(
            "give_skill_break",
            "Give Player Break Skill",
            () => User.CanBreaking = true
        );
        DebugConsole.Register(
            "give_skill_surf",
            "Give Player Surfing Skill",
            () => User.CanSurfing = true
        );
        DebugConsole.Register(
            "give_skill_skate",
            "Give Player Skating Skill",
            () => User.CanSkating = true
        );
        DebugConsole.Register(
            "give_skill_teleport",
            "Give Player Teleport Skill",
            () => User.CanTeleporting = true
        );
        DebugConsole.Register("unlock_btn_map", "Unlock Button Map", UnlockMap);
        DebugConsole.Register("unlock_btn_upgrade", "Unlock Button Upgrade", UnlockUpgrade);
        DebugConsole.Register("unlock_btn_shop", "Unlock Button Shop", UnlockShop);
        DebugConsole.Register("unlock_btn_bag", "Unlock Button Bag", UnlockBag);
        DebugConsole.Register("unlock_btn_journey", "Unlock Button Journey", UnlockJourney);
        DebugConsole.Register("complete_achievement_map", "Complete Map Achievemnt", CompleteMap);
        DebugConsole.Register(
            "show_test_ads",
            "Show Test Ads",
            () => AdsController.Instance.ShowInter(null, "")
        );
        DebugConsole.Register(
            "show_test_rewards",
            "Show Test Rewards",
            () => AdsController.Instance.ShowReward(null, "")
        );
    }

    /// <summary>The console only adds, and never past what a balance can hold.</summary>
    static string? Grant(int amount, int balance, Action add)
    {
        // Zero and negative amounts are refused before the next check, which relies on a positive
        // amount.
        if (amount <= 0)
            return "Give a number above 0: the console only adds.";
        // Compares with the room left rather than adding first, because the sum itself could
        // overflow. With a balance of 2,147,483,000 the room is 647, so 647 is added and 648 is
        // refused. This holds for balances of 0 or more.
        if (amount > int.MaxValue - balance)
            return $"More than a balance holds: give at most {int.MaxValue - balance}.";
        add();
        return null;
    }

    /// <summary>
    /// Puts the player in a fit state for the quest as well as setting its number: buttons, a
    /// strong monster, badges and tutorial flags. Each successful run adds another Champion.
    /// </summary>
    static string? GoToQuest(int quest)
    {
        int last = AssetsSO.Instance.questDataAssetSO.TotalMainQuest;
        // Both ends are allowed, and the check comes before any change, so a refused number leaves
        // the player's data as it was.
        if (quest < 0 || quest > last)
            return $"Give a quest from 0 to {last}.";
        User.userQuest.currentMainQuestID = quest;
        UnlockBag();
        UnlockUpgrade();
        UnlockShop();
        UnlockJourney();
        UnlockMap();
        User.AddMonster(Champion.Id, Champion.Level, Champion.Rank, descending: true);
        for (int badge = 0; badge < Badges; badge++)
            User.Bag.AddBadges(badge);
        // The tutorial and first-battle flags are cleared together, each chain giving false to the
        // whole row.
        Flags.TutSuperCrit = Flags.TutBattle = Flags.TutSkill = Flags.TutSpeedUpGame = false;
        Flags.TutFusion = Flags.FirstBattle = Flags.TutSwap = Flags.TutTarget = false;
        return null;
    }

    static void MoveToWorld(int world)
    {
        // A number out of range is pulled to the nearest end, not refused: 9 becomes 4 and -1
        // becomes 0.
        world = Math.Clamp(world, 0, LastWorld);
        var layouts = AssetsSO.Instance.textAssetsSO.worldTextAssetsSO.worldTextAssetDatas;
        // The clamp only knows LastWorld, so a world within it may still have no layout or an
        // empty one. The length is tested first, which keeps the index within the array.
        if (world >= layouts.Length || layouts[world].mapMainTextAsset.Length == 0)
        {
            Hub.guiManager.ShowComingSoon();
            return;
        }
        // The target is set before the load is asked for, so that the load can go by it.
        Hub.TargetNextWorldIndex = world;
        Hub.LoadTargetCityMap();
    }

    /// <summary>
    /// Switches the holders of both the main and the indoor map, so the choice doesn't depend on
    /// where the player stands.
    /// </summary>
    static void EnableNpcs(bool shown)
    {
        Hub.worldMapController.mainMapController.npcHolder.SetActive(shown);
        Hub.worldMapController.indoorMapController.npcHolder.SetActive(shown);
    }

    static void UnlockWaypoints()
    {
        foreach (var waypoint in CurrentMap.listTeleportWaypointDataRuntimes)
            waypoint.isActive = true;
    }

    /// <summary>
    /// Each floor needs both flags here: one to be listed in the elevator and one to be unlocked
    /// there.
    /// </summary>
    static void UnlockFloors()
    {
        foreach (var floor in CurrentMap.listIndoorDataRuntime)
            floor.appearInElevator = floor.unlockInElevator = true;
    }

    static void UnlockMap()
    {
        // Set before the refresh, so the bar is redrawn with the new value; the four methods below
        // keep the same order.
        Flags.ShowMapBtn = true;
        Bar.RefreshButtonMap();
    }

    static void UnlockUpgrade()
    {
        Flags.ShowUpgradeBtn = true;
        Bar.RefreshButtonUpgrade();
    }

    static void UnlockShop()
    {
        Flags.ShowShopIAPBtn = true;
        Bar.RefreshButtonShop();
    }

    static void UnlockBag()
    {
        Flags.ShowBagBtn = true;
        Bar.RefreshButtonBag();
    }

    static void UnlockJourney()
    {
        Flags.ShowJourneyBtn = true;
        Bar.RefreshButtonJourney();
    }

    static void CompleteMap()
    {
        Flags.NotifyAchievement = true;
        AchievementHandler.OnPerformAchievementQuest(AchievementType.CompleteMap, 1, -1);
    }
}
