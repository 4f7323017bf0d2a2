using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>Players and rivals in order of rating, as they stood when it was read.</summary>
sealed class Ladder(SqliteConnection db)
{
    /// <summary>Best first. In a tie the rival, or else the older player, is ahead.</summary>
    public List<Rung> Rungs { get; } =
    [
        .. db.Query<(long Id, int Rating)>("SELECT player_id, rating FROM arena_players")
            .Select(row => new Rung(row.Id, row.Rating))
            .Concat(Rivals.Rungs)
            .OrderByDescending(rung => rung.Rating)
            .ThenBy(rung => rung.Id),
    ];

    /// <summary>From 0.</summary>
    public int PlaceOf(long id) =>
        Rungs.FindIndex(rung => rung.Id == id) is >= 0 and var place
            ? place
            : throw Refusal.NotFound("Nobody in the arena has that id.");

    public int RatingOf(long id) => Rungs[PlaceOf(id)].Rating;

    /// <summary>Those nearest in rating who have a line-up to fight, the strongest first.</summary>
    public IEnumerable<long> OpponentsOf(long id)
    {
        var rating = RatingOf(id);
        return Rungs
            .OrderBy(rung => Math.Abs(rung.Rating - rating))
            .Select(rung => rung.Id)
            .Where(other => other != id && Contender.Of(db, other).Lineup.Length > 0)
            .Take(ArenaRules.Opponents)
            .OrderBy(PlaceOf);
    }

    /// <summary>A stretch of the ladder with someone as near its middle as the ends allow.</summary>
    public IEnumerable<long> Around(long id, int count) =>
        Rungs
            .Skip(Math.Min(PlaceOf(id) - count / 2, Rungs.Count - count))
            .Take(count)
            .Select(rung => rung.Id);
}
