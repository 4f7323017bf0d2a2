/*
 * Wraps the profile's JSON tree so that monsters can be listed, found, added and removed in place.
 * Of reads the profile, and info and monsters normally point into that tree, so edits show up in
 * it but reach the database only through Save. Each monster is looked up by its uniqueID, which
 * Add hands out.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Vexlor.Server;

/// <summary>The monsters in a player's stored profile.</summary>
sealed class Roster
{
    const string UniqueIdKey = "uniqueID";
    const string NextIdKey = "uniqueMonsterCode";
    const int FirstUniqueId = 20;

    readonly JsonObject? profile;
    readonly JsonObject info;
    readonly JsonArray monsters;

    /// <summary>
    /// Without a profile, info is a detached empty object: reads see no monsters, and Save refuses
    /// because profile is null. A missing or non-array monster list is replaced by an empty one.
    /// </summary>
    Roster(JsonObject? profile)
    {
        this.profile = profile;
        info = profile?["info"] as JsonObject ?? [];
        if (info["unlockedMonsters"] is not JsonArray)
            info["unlockedMonsters"] = new JsonArray();
        monsters = info["unlockedMonsters"]!.AsArray();
    }

    public IEnumerable<JsonObject> All => monsters.OfType<JsonObject>();

    public static Roster Of(SqliteConnection db, long playerId) => new(Profiles.Read(db, playerId));

    /// <summary>Reads unique ids such as "20,21" or "20-21".</summary>
    public static int[] ParseIds(string list) =>
        [
            .. list.Split([',', '-', ' ', '[', ']'], StringSplitOptions.RemoveEmptyEntries)
                .Select(text =>
                    int.TryParse(text, out var id)
                        ? id
                        : throw Refusal.BadRequest("Monster ids are whole numbers.")
                )
                .Distinct(),
        ];

    public JsonObject Find(int uniqueId) =>
        All.FirstOrDefault(monster => monster.Number(UniqueIdKey) == uniqueId)
        ?? throw Refusal.NotFound("You own no such monster.");

    public LineupCard Card(int uniqueId)
    {
        var monster = Find(uniqueId);
        return new LineupCard(
            monster.Number("id") ?? 0,
            monster.Number("level") ?? 1,
            monster.Number("rank") ?? 0,
            uniqueId
        );
    }

    /// <summary>
    /// With no stored counter the first monster gets 20, and 21 is kept for the next. Remove leaves
    /// the counter alone, so a removed monster's number is not handed out again.
    /// </summary>
    public void Add(JsonObject monster)
    {
        var uniqueId = info.Number(NextIdKey) ?? FirstUniqueId;
        info[NextIdKey] = uniqueId + 1;
        monster[UniqueIdKey] = uniqueId;
        monsters.Add(monster);
    }

    /// <summary>
    /// Find returns the very node that the array holds, which Remove needs because nodes are
    /// compared by reference. An unknown id throws.
    /// </summary>
    public void Remove(int uniqueId) => monsters.Remove(Find(uniqueId));

    public void Save(SqliteConnection db, long playerId) =>
        Profiles.Write(db, playerId, profile ?? throw Refusal.Conflict("Save a profile first."));
}
