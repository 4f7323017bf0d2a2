/*
 * Answers taps on the home screen's action buttons by starting minigames, changing the world's
 * state or loading maps. Many handlers go through UnlessInQuest, which drops the tap while a quest
 * is showing. Surfing, skating on the map and breaking walls go through UseAbility, which runs the
 * callback left by the place where the player stands, or shows why the ability can't be used.
 */
using Vexlor.API;

namespace Vexlor.Game.Home;

// What the player can do on the spot. The world's areas show and hide the buttons.
partial class HomeScreen
{
    /// <summary>From this quest on, every skating lane is open even to a player who missed the lesson.</summary>
    const int SkatingOpensAtQuest = 30;

    // Set by whatever the player is standing at.
    public Action? surfingCallback;
    public Action? skatingCallback;
    public Action? breakingCallback;

    static GameplaySceneManager World => GameplaySceneManager.Instance;

    static GuiManager Gui => GuiManager.Current;

    /// <summary>
    /// Replaces the callback before it; null clears it, and a tap by a player who can surf then
    /// does nothing.
    /// </summary>
    public void SetListenerSurfing(Action? callback) => surfingCallback = callback;

    public void SetListenerSkating(Action? callback) => skatingCallback = callback;

    public void SetListenerBreaking(Action? callback) => breakingCallback = callback;

    /// <summary>All but the door puzzle's, which only its door hides.</summary>
    public void HideAllInteractBtn()
    {
        foreach (var button in contextButtons.Children.Where(button => button != connectBtn))
            button.SetActive(false);
        // The elevator's panel sits outside the contextButtons column, so the loop doesn't reach
        // it.
        uiElevatorContent.SetHide();
    }

    public void OnClick_StartFishing()
    {
        if (Gui.showingQuest)
            return;
        // The rod is checked before the entrance, so a player without one gets the notice and
        // IsOpen isn't asked.
        if (Player.CurrentRodID == UserDataRuntime.None)
        {
            Gui.ShowNotifyText(
                AssetsSO.Instance.localizationCantFishing.GetText(PlayerPrefsManager.Language)
            );
            return;
        }
        if (!MinigameEntrance.IsOpen(GuiManager.GUIScreenType.FishingScreen))
            return;

        // Reached only when all the checks pass, so a refused tap adds nothing to the quests. It
        // is the start of fishing that counts, not a catch.
        World.ChangeState(GameplaySceneManager.GameState.Fishing);
        DailyQuestHandle.OnPerformDailyQuest(DailyQuestType.Fishing);
        AccountManager.Instance.ReportEventQuest(MonopolyQuestType.quest_fishing);
    }

    /// <summary>
    /// Checks only the entrance, not showingQuest, so it also works while a quest is showing.
    /// </summary>
    public void OnClick_StartConnecting()
    {
        if (MinigameEntrance.IsOpen(GuiManager.GUIScreenType.NodeScreen))
            World.ChangeState(GameplaySceneManager.GameState.Connecting);
    }

    public void OnClick_StartMonsterSorting() =>
        UnlessInQuest(() => MinigameEntrance.Sorting(isReported: true));

    /// <summary>
    /// Differs from OnClick_StartMonsterSorting only in passing isReported as false.
    /// </summary>
    public void OnClick_MonsterSort() =>
        UnlessInQuest(() => MinigameEntrance.Sorting(isReported: false));

    public void OnClick_StartMonsterRacing() =>
        UnlessInQuest(() => MinigameEntrance.Race(completeRacePopup));

    public void OnClick_StartRPS() =>
        UnlessInQuest(() => MinigameEntrance.RockPaperScissors(fromWorld: true));

    /// <summary>
    /// Counts as the story's skating when a QuestSkating instance exists at the time of the tap.
    /// </summary>
    public void OnClick_StartSkating() =>
        UnlessInQuest(() => MinigameEntrance.Skating(forStory: QuestSkating.Instance.Exists()));

    public void OnClick_StartDigging() =>
        UnlessInQuest(() => MinigameEntrance.Digging(fromWorld: true));

    public void OnClick_StartRunning()
    {
        FirebaseManager.Instance.Event_ClickChooseMinigame("Running");
        World.LoadTargetCityMap();
    }

    public void OnClick_StartSurfing() =>
        UseAbility(
            Player.CanSurfing,
            surfingCallback,
            AssetsSO.Instance.localizationCantSurfing.GetText(PlayerPrefsManager.Language)
        );

    /// <summary>
    /// Either condition is enough: without the skill, a player on quest 29 gets the notice, while
    /// one on quest 30 skates.
    /// </summary>
    public void OnClick_StartSkatingInMap() =>
        UseAbility(
            Player.CanSkating || Player.CurrentMainQuestID >= SkatingOpensAtQuest,
            skatingCallback,
            DataConfigManager.Instance.GetLocalize("Learn_Ice_Skating")
        );

    public void OnClick_BreakingWall() =>
        UseAbility(
            Player.CanBreaking,
            breakingCallback,
            AssetsSO.Instance.localizationCantBreaking.GetText(PlayerPrefsManager.Language)
        );

    /// <summary>
    /// Has no quest check, unlike OnClick_GoOutside, so a player can go in while a quest is
    /// showing.
    /// </summary>
    public void OnClick_GoInside()
    {
        AudioManager.Instance.PlaySoundOpenDoor();
        World.LoadTargetRoomMap();
    }

    public void OnClick_GoOutside() =>
        UnlessInQuest(() =>
        {
            AudioManager.Instance.PlaySoundCloseDoor();
            World.ReturnToMainWorld();
        });

    public void OnClick_GoInsideLayer() =>
        UnlessInQuest(() =>
        {
            AudioManager.Instance.PlaySoundOpenDoor();
            World.LoadTargetRoomLayer(isUsingElevator: false);
        });

    /// <summary>Takes up the way of moving that the player's saved equipment calls for.</summary>
    public void OnClick_ChangeVehicle() => World.ResumeState();

    /// <summary>
    /// The choice between use and refusal is made first and the quest check wraps both, so while a
    /// quest is showing even the refusal stays silent.
    /// </summary>
    static void UseAbility(bool isLearnt, Action? use, string refusal) =>
        UnlessInQuest(isLearnt ? use : () => Gui.ShowNotifyText(refusal));

    /// <summary>
    /// The action may be null, as when no place has set its callback, and then the tap does
    /// nothing.
    /// </summary>
    static void UnlessInQuest(Action? action)
    {
        if (!Gui.showingQuest)
            action?.Invoke();
    }
}
