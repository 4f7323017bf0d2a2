/*
 * Takes the home screen from its bare state to a full one by setting the saved flags and balances,
 * then refreshing it. Run goes on to the pickups, the quest marker, the reward popups and the
 * continue screen. Popups are answered before the next step, so that they do not cover the
 * following shot. The balances array is used twice: granted to the player, then listed in the
 * large reward popup.
 */
namespace Vexlor.Play;

/// <summary>The display over the world, from its first bare state to its fullest, and the popups that it carries.</summary>
sealed class HudTour : ITour
{
    /// <summary>Somewhere off to the right, which the quest arrow points towards from the screen's edge.</summary>
    static readonly Vector3 OutOfSight = new(30, 0, 4);

    public void Run(Driver game)
    {
        // The menu flags are cleared in the prepare callback, before the world is entered, so the
        // first shot has no unlocked buttons.
        game.EnterWorld(prepare: player => SetMenu(player.OtherData, unlocked: false)).Wait(1);
        var (gui, data) = (GuiManager.Current, DataRuntimeManager.Instance);
        data.OtherData.TutMove = true;
        gui.HomeScreen.TutMove.SetActive(true);
        game.Wait(1).Shot("hud-first-steps").Press(Key.W, 0.2f).UntilGone("Move_hint");

        gui.bottomPanel.ShowTutMap();
        game.Wait(1).Shot("hud-unlock-tutorial");
        gui.tutBase.Hide();

        RewardLine[] balances =
        [
            RewardLine.Food(480),
            RewardLine.Coins(12450),
            RewardLine.Diamonds(320),
        ];
        foreach (var balance in balances)
            balance.Grant("");
        // The flags have to be set before ShowHomeScreen is called, so that the screen is shown
        // with the new values.
        data.OtherData.NotifyMonsterDex = data.OtherData.NotifyMap = true;
        SetMenu(data.OtherData, unlocked: true);
        gui.ShowHomeScreen();
        game.Wait(1);
        game.Wait(1).Shot("hud-full");

        ShowPickups(game, gui);
        gui.HomeScreen.ShowReceiveItem(ItemIds.CrownBall);
        game.Wait(0.8f).Shot("hud-received").Wait(1);

        var standing = GameplaySceneManager.Instance.player.Object.Position;
        OffscreenMarkersCameraScript.Allow(false);
        // The goal is placed relative to the player: one standing at (2, 0, 3) gets a goal at (32,
        // 0, 7).
        gui.HomeScreen.SetIndicatorPosition(new SceneObject("Goal").At(standing + OutOfSight));
        game.Wait(0.5f).Shot("hud-marker");
        ShowRewards(game, gui, balances);

        gui.HomeScreen.completeRacePopup.Show();
        game.Wait(1).Shot("hud-races-won").Tap("OK").UntilGone("OK");

        gui.SetOffAllScreen();
        ContinueScreen.Template.Instantiate(gui.screenHolder);
        game.Wait(2).Shot("continue").Tap("Minigame_play").UntilGone("Minigame_play");
    }

    /// <summary>
    /// Gives all eight menu flags the same value, so the menu is either wholly locked or wholly
    /// unlocked.
    /// </summary>
    static void SetMenu(OtherDataRuntime flags, bool unlocked)
    {
        flags.ShowShopIAPBtn =
            flags.ShowUpgradeBtn =
            flags.ShowBagBtn =
            flags.ShowMiniGameBtn =
                unlocked;
        flags.ShowMapBtn =
            flags.ShowJourneyBtn =
            flags.ShowStoreBtn =
            flags.ShowBattleBtn =
                unlocked;
    }

    static void ShowPickups(Driver game, GuiManager gui)
    {
        var counters = gui.topPanel.currencyPanel;
        var middle = new Vector2(Screen.Width, Screen.Height) / 2;
        var flights = gui.newMainUI.Add(new CollectionGUI(counters.coinIcon, counters.foodIcon));
        // The spread fills the list at once, so the same four icons are put in the panel's item,
        // added to the main UI and watched at the end. A lazy query would build new icons each
        // time it was read.
        List<UiElement> diamonds =
        [
            .. Enumerable.Range(0, 4).Select(_ => Kit.Icon("currency/diamond").Pin(Anchor.Center)),
        ];
        var handful = new CollectionPanel.Item(counters.diamondIcon, diamonds);

        game.Wait(2);
        flights.ShowCoin(middle, 6);
        flights.ShowFood(middle, 6);
        gui.newMainUI.With([.. diamonds])
            .Add(new CollectionPanel(handful, handful, handful))
            .ShowDiamond(new(middle, 0));
        gui.HomeScreen.ShowHandTap();
        // The shot catches the icons in mid-flight; the wait then lasts until none of the diamonds
        // is active, so none is left over the next shots.
        game.Wait(0.75f).Shot("hud-pickups").Until(() => !diamonds.Exists(icon => icon.ActiveSelf));
    }

    static void ShowRewards(Driver game, GuiManager gui, RewardLine[] balances)
    {
        gui.collectionPopup.Show(
            CollectRewardPopUptype.storyQuest,
            RewardLine.Monster(SpeciesIds.FireStarter, 4)
        );
        game.Wait(1).Shot("reward-one").TakeRewards();

        // The three balances are spread in front of four more lines, which makes seven rewards in
        // one popup.
        gui.collectionPopup.Show(
            CollectRewardPopUptype.iap,
            [
                .. balances,
                RewardLine.Items(ItemIds.CrownBall, 5),
                RewardLine.Items(ItemIds.LegendBox),
                RewardLine.Equipment(20),
                RewardLine.Equipment(2, 1500),
            ]
        );
        game.Wait(1).Shot("reward-many").TakeRewards();

        gui.expiredPopup.Show(CollectRewardPopUptype.expired, RewardLine.Equipment(2));
        game.Wait(1).Shot("reward-expired").TakeRewards();
    }
}
