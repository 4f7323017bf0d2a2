/*
 * Shows the player's own row and up to 50 ladder rows, refilled by LoadLeaderboardData, which
 * clears the board and hands Show to the server request as its callback.
 */
namespace Vexlor.Game.BattleUI;

/// <summary>The top of the ladder, with the player's own place picked out.</summary>
public sealed class Leaderboard : BoardBase
{
    public Opponent playerInfo = null!;

    public static readonly Template<Leaderboard> Template = new(board =>
    {
        board.maxShow = 50;
        return Kit.Column(board.playerInfo = Opponent.Template.Build(), board.Board());
    });

    public void LoadLeaderboardData()
    {
        ClearElements();
        AccountManager.Instance.GetPvPLeaderboardDatas(null, Show);
    }

    void Show(API.PvPData ladder)
    {
        var player = OpponentRecords.Of(ladder.PlayerInfo.Info, ladder.PlayerInfo.Monsters);
        playerInfo.InitOwn(player);
        // Of 60 entries the first 50 get rows; a player placed lower appears only in playerInfo.
        foreach (var entry in ladder.Enemies.Take(maxShow))
            AddRow(Opponent.Template)
                .Init(
                    OpponentRecords.Of(entry.Info, entry.Monsters),
                    canInteract: false,
                    isPlayer: entry.Info.playerId == player.playerId
                );
    }
}
