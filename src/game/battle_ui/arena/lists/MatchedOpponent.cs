/*
 * Shows the player's own row above a few opponents, each with a battle button. Both loads send the
 * same request and differ in the callback: ShowMatch fills the whole board, while ShowPlayer fills
 * just the own row, the tickets and the tournament's end. ShowMatch calls ShowPlayer first, so one
 * reply refreshes everything.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The player's own row, over the opponents whom they may challenge.</summary>
public sealed class MatchedOpponent : BoardBase
{
    public Opponent playerInfo = null!;

    public static readonly Template<MatchedOpponent> Template = new(board =>
    {
        // Caps the opponents that ShowMatch takes: from a reply with 10 enemies the first 6 get a
        // row.
        board.maxShow = 6;
        return Kit.Column(board.playerInfo = Opponent.Template.Build(), board.Board());
    });

    static ChooseOpponentUI Lobby => PvPScreen.Instance.chooseOpponentUI;

    public void LoadMatchData()
    {
        ClearElements();
        AccountManager.Instance.GetPlayerPvPDatas(null, ShowMatch);
    }

    /// <summary>
    /// Leaves the opponents' rows standing, as nothing on this path clears them.
    /// </summary>
    public void LoadPlayerData() => AccountManager.Instance.GetPlayerPvPDatas(null, ShowPlayer);

    void ShowMatch(API.PvPData match)
    {
        ShowPlayer(match);
        foreach (var enemy in match.Enemies.Take(maxShow))
            AddRow(Opponent.MatchTemplate)
                .Init(
                    OpponentRecords.Of(enemy.Info, enemy.Monsters),
                    canInteract: true,
                    isPlayer: false
                );

        if (!CurrentBattle.Flags.ShowTutPvP)
            Lobby.ShowTut();
    }

    void ShowPlayer(API.PvPData match)
    {
        var player = match.PlayerInfo;
        playerInfo.InitOwn(OpponentRecords.Of(player.Info, player.Monsters));
        Lobby.InitTicketUI(player.Info.ticket);
        Lobby.InitTournamentDaysEnd(match.timeOver);
    }
}
