namespace Vexlor.API;

/// <summary>The arena. Each <c>values</c> starts with signature and token.</summary>
public static class PvPAPI
{
    internal const string LineupPath = "/api/data/monsterLineup";

    public static Task GetPlayerPvPData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, "/api/pvp/match");

    public static Task GetLeaderboardPvPData(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Endpoint.Get(onComplete, values, "/api/pvp/leader-board");

    public static Task GetAtkHistoryData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, "/api/pvp/result/attack");

    public static Task GetDefenseHistoryData(
        Action<GetValueResponse>? onComplete,
        string[] values
    ) => Endpoint.Get(onComplete, values, "/api/pvp/result/defend");

    public static Task GetSeasonRewardData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, "/api/pvp/reward-season");

    public static Task GetStoreData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, "/api/pvp/shop");

    public static Task GetPlayerLineupData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, LineupPath);

    /// <summary>Spends a ticket, and answers how many are left.</summary>
    public static Task GetTicketRemainData(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, "/api/pvp/minus-ticket");

    /// <param name="values">Then "False" to look at the reward, or "True" to mark it paid.</param>
    public static Task GetEndSeasonReward(Action<GetValueResponse>? onComplete, string[] values) =>
        Endpoint.Get(onComplete, values, "/api/pvp/reward-season-end", ("receive", values[2]));

    /// <param name="values">Then the opponent's id, and "True" when the player won.</param>
    public static Task PostBattleResult(Action<PostValueResponse>? onComplete, string[] values) =>
        Endpoint.Post(
            onComplete,
            values,
            "/api/pvp/result",
            new { enemyID = values[2], winner = values[3] }
        );
}
