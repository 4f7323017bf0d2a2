/*
 * Stores one line-up per player as a document, which reads as an empty array until the first
 * write. Both POST routes end in Save: one takes finished cards from the body, the other builds
 * them from monster ids. Save checks the whole list before it replaces the stored one.
 */
namespace Vexlor.Server;

/// <summary>The team that defends a player in the arena.</summary>
static class LineupEndpoints
{
    const int MaxCards = 12;

    public static readonly Document<LineupCard[]> Lineup = new("lineup", () => []);

    sealed record Formation(string UniquesID);

    public static void Map(Routes routes)
    {
        routes.Get("/api/data/monsterLineup", call => Lineup.Read(call.Db, call.PlayerId));
        routes.Post("/api/data/monsterLineup", call => Save(call, call.Body.As<LineupCard[]>()));
        routes.Post("/api/pvp/def-formation", SaveFormation);
    }

    /// <summary>
    /// Level and rank come from the stored roster, not from the body. An id that the player does
    /// not own throws before anything is written.
    /// </summary>
    static object SaveFormation(Call call)
    {
        var uniqueIds = Roster.ParseIds(call.Body.As<Formation>().UniquesID);
        var roster = Roster.Of(call.Db, call.PlayerId);
        return Save(call, [.. uniqueIds.Select(roster.Card)]);
    }

    static object Save(Call call, LineupCard[] cards)
    {
        if (cards.Length > MaxCards || cards.Any(card => card is null))
            throw Refusal.BadRequest($"A line-up is a list of at most {MaxCards} monsters.");

        Lineup.Write(call.Db, call.PlayerId, cards);
        return Wire.Done;
    }
}
