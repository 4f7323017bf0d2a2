/*
 * Shows the player's arena battles on two tabs, one for attacks and one for defences. A tab click
 * empties the board, asks AccountManager for that tab's battles and marks the tab in the bottom
 * bar. The reply comes back later through a callback to Show, which adds a row for each battle or
 * reveals the tab's empty note. The view has to come from Create, since clicks and replies use the
 * notes and the bar that it fills in.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The player's attacks, and the attacks on their defence.</summary>
public sealed class MatchHistoryUI : BoardBase
{
    /// <summary>
    /// Each number is both the tab's place in the bottom bar and its index in emptyNotes, so both
    /// lists in Create must keep this order.
    /// </summary>
    const int AttackTab = 0;
    const int DefenceTab = 1;

    public BottomBarController bottomBarController = null!;

    /// <summary>What each tab says while it has no battles.</summary>
    UiElement[] emptyNotes = [];

    public static MatchHistoryUI Create(PvPScreen screen)
    {
        var view = new MatchHistoryUI();
        view.emptyNotes =
        [
            Kit.EmptyNote("Arena_no_attacks", "menu/arena").Hidden(),
            Kit.EmptyNote("Arena_no_defences", "menu/defence").Hidden(),
        ];
        view.bottomBarController = Kit.Tabs(
            Kit.Tab("menu/arena", "Arena_attacks", view.OnClick_SelectAttackBtn),
            Kit.Tab("menu/defence", "Arena_defences", view.OnClick_SelectDefenseBtn)
        );
        return ArenaParts
            .Page(
                "Arena_history",
                screen.OnClick_BackToPvPModeInfo,
                view.Board().With(view.emptyNotes),
                Kit.Dock(view.bottomBarController)
            )
            .Add(view);
    }

    public void OnClick_SelectAttackBtn()
    {
        LoadPvPAtkMatchHistoryData();
        bottomBarController.SelectPanelNumber(AttackTab);
    }

    public void OnClick_SelectDefenseBtn()
    {
        LoadPvPDefMatchHistoryData();
        bottomBarController.SelectPanelNumber(DefenceTab);
    }

    public void LoadPvPAtkMatchHistoryData()
    {
        Clear();
        AccountManager.Instance.GetPvPAtkMatchHistory(null, battles => Show(battles, AttackTab));
    }

    public void LoadPvPDefMatchHistoryData()
    {
        Clear();
        AccountManager.Instance.GetPvPDefMatchHistory(null, battles => Show(battles, DefenceTab));
    }

    void Clear()
    {
        ClearElements();
        // An index of -1 picks no note, so neither tab claims to have no battles while its reply
        // is still on the way.
        emptyNotes.ShowOnly(-1);
    }

    void Show(List<API.MatchHistoryData> battles, int tab)
    {
        // A slow reply for the other tab may have arrived meanwhile.
        Clear();
        // With a count of 0 the loop below adds nothing, and the note is all that the board shows.
        emptyNotes[tab].SetActive(battles.Count == 0);
        foreach (var battle in battles)
            AddRow(Opponent.HistoryTemplate)
                .Init(
                    OpponentRecords.Of(battle),
                    battle.win,
                    battle.pointBonus,
                    canInteract: false
                );
    }
}
