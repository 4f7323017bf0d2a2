/*
 * Maps the arena's routes and turns their text parameters into typed values. Routes that concern a
 * player's standing build a fresh ArenaVisit per call, whose constructor brings season and tickets
 * up to date before the method runs. The prize table and the store depend on no player's standing,
 * so they go without one and leave the arena's tables alone.
 */
namespace Vexlor.Server;

static class ArenaEndpoints
{
    sealed record Result(string EnemyID, string Winner);

    public static void Map(Routes routes)
    {
        routes.Get("/api/pvp/match", call => new ArenaVisit(call).Match());
        routes.Get("/api/pvp/leader-board", call => new ArenaVisit(call).Leaderboard());
        routes.Get("/api/pvp/minus-ticket", call => new ArenaVisit(call).SpendTicket());
        routes.Post("/api/pvp/result", Report);
        routes.Get("/api/pvp/result/attack", call => new ArenaVisit(call).Attacks());
        routes.Get("/api/pvp/result/defend", call => new ArenaVisit(call).Defences());
        routes.Get("/api/pvp/reward-season", _ => ArenaRules.SeasonPrizes);
        // The same route both asks about a prize and collects it; only receive=True marks it paid.
        routes.Get(
            "/api/pvp/reward-season-end",
            call => new ArenaVisit(call).SeasonEnd(Truth(call.Text("receive"), "receive"))
        );
        routes.Get("/api/pvp/shop", Store);
    }

    static object Report(Call call)
    {
        var result = call.Body.As<Result>();
        // The id arrives as text, and one that is no number or does not fit an int is refused
        // before the arena is touched.
        return int.TryParse(result.EnemyID, out var enemyId)
            ? new ArenaVisit(call).Report(enemyId, Truth(result.Winner, "winner"))
            : throw Refusal.BadRequest("'enemyID' must be a whole number.");
    }

    static object Store(Call call)
    {
        var today = ResetClock.Daily(call.Options.Time);
        return new
        {
            day = today.CurrentDate,
            secondOver = today.DownTimeSeconds,
            items = ArenaStock.On(ArenaRules.DayOf(call.Now)),
        };
    }

    /// <summary>
    /// Accepts "True" and "true" alike, but not "1" or "yes".
    /// </summary>
    static bool Truth(string text, string name) =>
        bool.TryParse(text, out var truth)
            ? truth
            : throw Refusal.BadRequest($"'{name}' must be True or False.");
}
