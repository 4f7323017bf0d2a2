/*
 * Switches between the arena's main menu, its lobby and the defence, history and opponent pages,
 * and remembers the chosen mode. OnEnable hides the four views and brings up the main menu; a mode
 * button goes through Enter, which opens the lobby on the opponents tab and loads its data.
 * MainMenu_toggle trades the menu for the lobby, while ShowView swaps the four views and leaves
 * the menu alone. The selected tab lives in the lobby's choseTab, which ShowTabSelectUI reads, so
 * it has to be set first.
 */
using static Vexlor.Game.BattleUI.BattleContext;
using ChoseTab = Vexlor.Game.BattleUI.ChooseOpponentUI.ChoseTab;

namespace Vexlor.Game.BattleUI;

/// <summary>The arena: its main menu and four views, one on show at a time.</summary>
public sealed class PvPScreen : BaseScreen
{
    public BattleArena battleArenaUI = null!;
    public ChooseOpponentUI chooseOpponentUI = null!;
    public DefenseLineupUI defenseLineupUI = null!;
    public MatchHistoryUI matchHistoryUI = null!;
    public OpponentInfoUI opponentInfoUI = null!;

    /// <summary>The mode last chosen, to which a battle returns.</summary>
    public BattleType battleType;

    /// <summary>
    /// The lesson is read last because ChooseOpponentUI.Create sets it and arguments are evaluated
    /// in order; read before that call, it would not exist yet.
    /// </summary>
    public static readonly Template<PvPScreen> Template = new(screen =>
        Kit.Layer(
            screen.battleArenaUI = BattleArena.Create(screen),
            screen.chooseOpponentUI = ChooseOpponentUI.Create(screen).Hidden(),
            screen.defenseLineupUI = DefenseLineupUI.Create(screen).Hidden(),
            screen.matchHistoryUI = MatchHistoryUI.Create(screen).Hidden(),
            screen.opponentInfoUI = OpponentInfoUI.Create(screen).Hidden(),
            screen.chooseOpponentUI.lesson
        )
    );

    /// <summary>
    /// ShowMode casts this to an index into the lobby's mode marks, so the order of the two values
    /// matters.
    /// </summary>
    public enum BattleType
    {
        _1Vs1,
        _2Vs2,
    }

    public static PvPScreen Instance => GuiManager.Current.PvpScreen;

    /// <summary>
    /// True shows the main menu with the bottom menu, false the lobby without it; the top menu
    /// stays on either way.
    /// </summary>
    public void MainMenu_toggle(bool toggle)
    {
        battleArenaUI.SetActive(toggle);
        ShowPvPModeInfoUI(!toggle);
        GuiManager.Current.SetActiveTopMenu(true);
        GuiManager.Current.SetActiveBottomMenu(toggle);
    }

    public void ShowPvPModeInfoUI(bool show)
    {
        chooseOpponentUI.SetActive(show);
        ShowTabSelectUI();
    }

    public void ShowTabSelectUI()
    {
        // Panels are switched before the underlines, which copy each panel's ActiveSelf.
        chooseOpponentUI.Panels.ShowOnly((int)chooseOpponentUI.choseTab);
        chooseOpponentUI.tabsGroup.UpdateUnderline();
    }

    public void OnClick_1vs1()
    {
        Enter(BattleType._1Vs1);
        AccountManager.Instance.ClaimEndSeasonReward(PaySeasonReward);
    }

    public void OnClick_2vs2() => Enter(BattleType._2Vs2);

    public void OnClick_ShowMatchedOpponent() => SelectTab(ChoseTab.MatchedOpponent);

    public void OnClick_ShowLeaderboard()
    {
        SelectTab(ChoseTab.Leaderboard);
        chooseOpponentUI.leaderBoard.LoadLeaderboardData();
    }

    public void OnClick_ShowSeasonReward()
    {
        SelectTab(ChoseTab.SeasonReward);
        chooseOpponentUI.seasonReward.LoadSeasonRewardData();
    }

    public void OnClick_ShowDefenseLineup()
    {
        ShowView(defenseLineupUI);
        defenseLineupUI.LoadLineupData();
    }

    public void OnClick_ShowMatchHistory()
    {
        ShowView(matchHistoryUI);
        matchHistoryUI.OnClick_SelectAttackBtn();
    }

    public void OnClick_ShowOpponentInfo() => ShowView(opponentInfoUI);

    public void OnClick_BackToPvPModeInfo()
    {
        // Hides the lobby too, before the next call turns it back on with its last tab.
        ShowView(null);
        ShowPvPModeInfoUI(true);
    }

    public void OnClick_BackToPvPMainUI() => MainMenu_toggle(true);

    public void OnClick_BackBtn()
    {
        GuiManager.Current.GoBackHome();
        StopAllRoutines();
    }

    public void ShowTutPvP() => battleArenaUI.tut.Show(battleArenaUI.pvp_1vs1);

    public void DestroyNPCCloneData() => Encounter.npc?.Object.Destroy();

    protected override void OnEnable()
    {
        base.OnEnable();

        ShowView(null);
        MainMenu_toggle(true);

        // Others see the name and outfit of the server's copy, which a guest seldom sends.
        DataRuntimeManager.Instance.SaveDataRuntime().Forget();
    }

    static void PaySeasonReward(API.EndSeasonRewardData season)
    {
        RewardLine[] prize =
        [
            RewardLine.Coins(season.reward.coin),
            RewardLine.Diamonds(season.reward.diamond),
            RewardLine.Items(ItemIds.ArenaCoin, season.reward.arenaCoin),
        ];
        foreach (var line in prize)
            line.Grant("");
        // Saved once, after the three grants, so that the save comes when the whole prize is in.
        DataRuntimeManager.Instance.SaveProgress();
        GuiManager.Current.collectionPopup.Show(CollectRewardPopUptype.other, prize);
    }

    /// <summary>
    /// Whatever tab was open before, the lobby starts on the opponents: MainMenu_toggle brings back
    /// the old choice first, and OnClick_ShowMatchedOpponent then replaces it.
    /// </summary>
    void Enter(BattleType mode)
    {
        battleType = mode;
        battleArenaUI.tut.Hide();
        MainMenu_toggle(false);
        chooseOpponentUI.ShowMode(mode);
        OnClick_ShowMatchedOpponent();
        chooseOpponentUI.matchedOpponent.LoadMatchData();
    }

    /// <summary>
    /// The tab's number indexes both Panels and the bar's buttons: SeasonReward is 2, the third of
    /// each.
    /// </summary>
    void SelectTab(ChoseTab tab)
    {
        chooseOpponentUI.choseTab = tab;
        ShowTabSelectUI();
        chooseOpponentUI.bottomBarController.SelectPanelNumber((int)tab);
    }

    /// <summary>
    /// Null matches none of the views and so hides all four.
    /// </summary>
    void ShowView(Component? shown)
    {
        Component[] views = [chooseOpponentUI, defenseLineupUI, matchHistoryUI, opponentInfoUI];
        foreach (var view in views)
            view.SetActive(view == shown);
    }
}
