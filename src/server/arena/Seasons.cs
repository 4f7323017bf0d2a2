using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>Ends seasons and keeps their prizes until they are collected.</summary>
static class Seasons
{
    /// <summary>
    /// No timer ends a season: the first call after its last day does, for everyone at once, before
    /// any rating can move. Only those who attacked during it earn a prize.
    /// </summary>
    public static void CloseBefore(SqliteConnection db, int season)
    {
        var ended = db.Query<(long Id, int Rating, int Season, bool HasFought)>(
                "SELECT player_id, rating, season, has_fought FROM arena_players WHERE season < @season",
                new { season }
            )
            .AsList();
        if (ended.Count == 0)
            return;

        var ladder = new Ladder(db);
        db.Execute(
            "INSERT INTO arena_prizes (player_id, season, place) VALUES (@Id, @Season, @Place)",
            ended
                .Where(player => player.HasFought)
                .Select(player => new
                {
                    player.Id,
                    player.Season,
                    Place = ladder.PlaceOf(player.Id),
                })
        );
        db.Execute(
            "UPDATE arena_players SET season = @season, rating = @Rating, has_fought = 0 WHERE player_id = @Id",
            ended.Select(player => new
            {
                player.Id,
                Rating = ArenaRules.RatingForNewSeason(player.Rating),
                season,
            })
        );
    }

    /// <summary>The final place in the oldest season whose prize is still waiting.</summary>
    public static int? UnpaidPlace(SqliteConnection db, long playerId) =>
        db.ExecuteScalar<int?>(
            "SELECT place FROM arena_prizes WHERE player_id = @playerId ORDER BY season",
            new { playerId }
        );

    public static void MarkPaid(SqliteConnection db, long playerId) =>
        db.Execute(
            """
            DELETE FROM arena_prizes WHERE player_id = @playerId
            AND season = (SELECT MIN(season) FROM arena_prizes WHERE player_id = @playerId)
            """,
            new { playerId }
        );
}
