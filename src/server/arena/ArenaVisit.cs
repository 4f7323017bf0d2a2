/*
 * Answers one player's arena request from the database. The constructor must do its steps in
 * order: close past seasons, make sure the player has a row with today's tickets, then read the
 * ladder that the cards and match lists draw on. A battle takes two requests, since SpendTicket
 * raises is_fighting and Report accepts a result only while it is up, then lowers it. After
 * changing ratings, Report reads the ladder again so that its reply shows the new places.
 */
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>One player's call on the arena, with the season and their tickets brought up to date.</summary>
sealed class ArenaVisit
{
    readonly SqliteConnection db;
    readonly long playerId;
    readonly DateTimeOffset now;
    /// <summary>
    /// A count of whole days in the clock's local time, comparable with ticket_day.
    /// </summary>
    readonly int day;
    readonly int season;
    /// <summary>
    /// Replaced after a battle, because it was read before the ratings changed.
    /// </summary>
    Ladder ladder;

    public ArenaVisit(Call call)
    {
        (db, playerId, now) = (call.Db, call.PlayerId, call.Now);
        day = ArenaRules.DayOf(now);
        season = ArenaRules.SeasonOf(day);
        // Has to come first: the upsert below renews only the tickets of an existing row and
        // leaves its season and rating as they are.
        Seasons.CloseBefore(db, season);

        // Only a later day refills, so turning the clock back and forth earns nothing.
        db.Execute(
            """
            INSERT INTO arena_players (player_id, season, rating, tickets, ticket_day)
            VALUES (@playerId, @season, @FirstRating, @TicketsPerDay, @day)
            ON CONFLICT DO UPDATE SET tickets = @TicketsPerDay, ticket_day = @day WHERE ticket_day < @day
            """,
            new
            {
                playerId,
                season,
                day,
                ArenaRules.FirstRating,
                ArenaRules.TicketsPerDay,
            }
        );
        // Read after the upsert, so that a newcomer's row is already there to be ranked.
        ladder = new(db);
    }

    /// <summary>
    /// Queried afresh each time, so it shows what SpendTicket has just taken.
    /// </summary>
    int Tickets =>
        db.ExecuteScalar<int>(
            "SELECT tickets FROM arena_players WHERE player_id = @playerId",
            new { playerId }
        );

    public object Match() => Board(ladder.OpponentsOf(playerId));

    public object Leaderboard() =>
        Board(ladder.Rungs.Take(ArenaRules.LeaderboardPlaces).Select(rung => rung.Id));

    /// <summary>A ticket buys the right to report one result. Gives the tickets that are left.</summary>
    public int SpendTicket()
    {
        // SQLite works out both values from the old row, so the order of the assignments does not
        // matter. With 1 ticket the player gets is_fighting = 1 and 0 left; with 0 the flag is 0
        // and the count stays 0. Spending again before reporting costs another ticket but still
        // allows only one report.
        db.Execute(
            "UPDATE arena_players SET is_fighting = tickets > 0, tickets = MAX(0, tickets - 1) WHERE player_id = @playerId",
            new { playerId }
        );
        return Tickets;
    }

    public object Report(long enemyId, bool won)
    {
        if (enemyId == playerId)
            throw Refusal.BadRequest("You cannot fight yourself.");

        // Both ratings are taken before any write, since the points and the prize depend on them.
        // At 1000 each, a win gives the attacker 20 and costs the defender 10; a 1400 beating a
        // 1000 gains only 4 and costs 2.
        var (before, enemyRating) = (ladder.RatingOf(playerId), ladder.RatingOf(enemyId));
        var (points, enemyPoints) = ArenaRules.Points(before, enemyRating, won);
        // Checks and clears the flag in one statement, so a result sent twice matches no row the
        // second time.
        var hadTicket = db.Execute(
            """
            UPDATE arena_players SET rating = rating + @points, is_fighting = 0, has_fought = 1
            WHERE player_id = @playerId AND is_fighting
            """,
            new { playerId, points }
        );
        // Thrown before the enemy's rating or the history is written, so a refused report records
        // nothing.
        if (hadTicket == 0)
            throw Refusal.Conflict("No ticket was spent on this battle.");

        // The UPDATE passes quietly over an enemy without a row in this table.
        db.Execute(
            """
            UPDATE arena_players SET rating = rating + @enemyPoints WHERE player_id = @enemyId;
            INSERT INTO arena_battles (attacker, defender, attacker_won, attacker_points, defender_points, season, fought)
            VALUES (@playerId, @enemyId, @won, @points, @enemyPoints, @season, @fought)
            """,
            new
            {
                playerId,
                enemyId,
                won,
                points,
                enemyPoints,
                season,
                fought = now.ToString("O"),
            }
        );
        ladder = new(db);
        // The prize uses the enemy's rating from before the battle: beating a 1000 pays (1000 -
        // 700) / 4 = 75 coins.
        return new
        {
            winner = won,
            playerId,
            rankPointBefore = before,
            rankPointBonus = points,
            reward = ArenaRules.PrizeFor(won, enemyRating),
            rankList = ladder.Around(playerId, ArenaRules.PlacesAfterWin).Select(Card),
        };
    }

    /// <summary>
    /// Columns are matched to History's tuple by position, so both queries must keep the order
    /// other side, won, points, season, time.
    /// </summary>
    public object Attacks() =>
        History(
            "SELECT defender, attacker_won, attacker_points, season, fought FROM arena_battles WHERE attacker = @playerId"
        );

    /// <summary>
    /// Won is told from this player's side, hence the NOT: the defender wins when the attacker did
    /// not.
    /// </summary>
    public object Defences() =>
        History(
            "SELECT attacker, NOT attacker_won, defender_points, season, fought FROM arena_battles WHERE defender = @playerId"
        );

    /// <summary>Says "True" while a prize waits, and for the one call that receives it.</summary>
    public object SeasonEnd(bool receive)
    {
        // Places count from 0, so the winner is told rank 0, and SeasonPrizeFor adds 1 to find the
        // band: place 3 earns the prize for 4 to 10.
        if (Seasons.UnpaidPlace(db, playerId) is not { } place)
            return new { status = bool.FalseString };

        // The place is already in hand, so this reply still names the prize, while the next call
        // finds none unpaid.
        if (receive)
            Seasons.MarkPaid(db, playerId);
        return new
        {
            status = bool.TrueString,
            rank = place,
            reward = ArenaRules.SeasonPrizeFor(place),
        };
    }

    /// <summary>
    /// The cards are made lazily, when the reply is enumerated, so the connection must still be
    /// usable then.
    /// </summary>
    object Board(IEnumerable<long> others) =>
        new
        {
            timeOver = ArenaRules.DaysLeftInSeason(day),
            playerInfo = Card(playerId),
            enemies = others.Select(Card),
        };

    // Power is left to the game, which has the species' tables.
    object Card(long id)
    {
        // Other players' tickets are shown as 0, not their real count.
        var who = Contender.Of(db, id);
        return new
        {
            info = new
            {
                playerId = id,
                avatarId = who.Avatar,
                playerName = who.Name,
                rankPoint = ladder.RatingOf(id),
                season,
                rank = ladder.PlaceOf(id),
                ticket = id == playerId ? Tickets : 0,
                skinID = who.Skin,
            },
            monsters = who.Lineup,
        };
    }

    /// <summary>The newest first, each with the other side as it stands today.</summary>
    object History(string battles) =>
        from battle in db.Query<(long Other, bool Won, int Points, int Season, string Fought)>(
            $"{battles} ORDER BY id DESC LIMIT {ArenaRules.BattlesRemembered}",
            new { playerId }
        )
        let other = Contender.Of(db, battle.Other)
        select new
        {
            // Result, points, season and time are the battle's own record; name, place, rating and
            // lineup are looked up now and may have changed since.
            playerId = battle.Other,
            win = battle.Won,
            playerName = other.Name,
            avatar = other.Avatar,
            time = battle.Fought,
            season = battle.Season,
            rank = ladder.PlaceOf(battle.Other),
            rankPoint = ladder.RatingOf(battle.Other),
            pointBonus = battle.Points,
            monsters = other.Lineup,
        };
}
