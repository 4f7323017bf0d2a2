/*
 * Pages through the monsters in a player's stored profile, and adds, levels up or fuses them. Each
 * change is a method that edits an in-memory Roster and returns the affected monster; Changing
 * wraps it with the load before and the save after. A refusal thrown by a change therefore skips
 * the save and leaves the stored profile as it was.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vexlor.Server;

/// <summary>Reads and changes single monsters of the stored profile, without sending it whole.</summary>
static class MonsterEndpoints
{
    const int MaxPageSize = 1000;

    sealed record NewMonster(
        int Id,
        int Level,
        int RarityTier,
        int LevelPS,
        int LevelAS1,
        int LevelAS2
    );

    sealed record Fusion(string MainUniqueID, string UniqueIDs);

    public static void Map(Routes routes)
    {
        routes.Get("/api/monster/user", Page);
        routes.Get("/api/monster/update/{id}", Changing(LevelUp));
        routes.Post("/api/monster/add", Changing(Add));
        routes.Post("/api/monster/merge", Changing(Fuse));
    }

    static Func<Call, object> Changing(Func<Call, Roster, JsonObject> change) =>
        call =>
        {
            var roster = Roster.Of(call.Db, call.PlayerId);
            var monster = change(call, roster);
            roster.Save(call.Db, call.PlayerId);
            return monster;
        };

    /// <summary>
    /// Pages are cut in stored order: with 5 monsters and a limit of 2, page 3 holds the fifth
    /// monster and page 4 is an empty list.
    /// </summary>
    static object Page(Call call)
    {
        var (page, limit) = (call.Number("page"), call.Number("limit"));
        if (page < 1 || limit is < 1 or > MaxPageSize)
            throw Refusal.BadRequest($"Pages count from 1 and hold 1 to {MaxPageSize} monsters.");
        return Roster.Of(call.Db, call.PlayerId).All.Chunk(limit).ElementAtOrDefault(page - 1)
            ?? [];
    }

    /// <summary>
    /// The call's id is matched against the monster's uniqueID, not against its "id" field.
    /// </summary>
    static JsonObject LevelUp(Call call, Roster roster) =>
        Raise(roster.Find(call.Number("id")), "level");

    static JsonObject Add(Call call, Roster roster)
    {
        var monster = JsonSerializer
            .SerializeToNode(call.Body.As<NewMonster>(), Wire.Json)!
            .AsObject();
        roster.Add(monster);
        return monster;
    }

    static JsonObject Fuse(Call call, Roster roster)
    {
        var fusion = call.Body.As<Fusion>();
        var spent = Roster.ParseIds(fusion.UniqueIDs);
        if (
            !int.TryParse(fusion.MainUniqueID, out var main)
            || spent.Length == 0
            || spent.Contains(main)
        )
            throw Refusal.BadRequest("A fusion takes one main monster and at least one other.");

        // The check above keeps the main monster out of the spent ones, so it is still there to be
        // raised. Its rank goes up by one however many are spent.
        foreach (var uniqueId in spent)
            roster.Remove(uniqueId);
        return Raise(roster.Find(main), "rank");
    }

    /// <summary>
    /// A missing or non-integer value counts as 0, so the first raise stores 1.
    /// </summary>
    static JsonObject Raise(JsonObject monster, string key)
    {
        monster[key] = (monster.Number(key) ?? 0) + 1;
        return monster;
    }
}
