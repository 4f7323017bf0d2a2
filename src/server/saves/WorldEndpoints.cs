/*
 * Keeps each changed map as its own row and the player's position as a separate document. Save
 * replaces only the maps it is sent, and Load returns the stored rows together with the position.
 * The position also has its own routes, but they share the one Position document with Load and
 * Save, so the last write counts whichever way it came.
 */
using System.Text.Json.Nodes;

namespace Vexlor.Server;

/// <summary>What the player has changed on each map, and where they stand.</summary>
static class WorldEndpoints
{
    const int MaxMapId = 99;
    const int Outdoors = -1;

    static readonly Document<JsonObject> Position = new("position", StartingPosition);

    /// <summary>Only the maps that changed; the others stay as they are.</summary>
    sealed record WorldDelta(JsonObject?[] World, JsonObject? TransformUser = null);

    public static void Map(Routes routes)
    {
        routes.Get("/api/v2/world", Load);
        routes.Post("/api/v2/world", Save);
        routes.Get("/api/user/position", call => Position.Read(call.Db, call.PlayerId));
        routes.Post("/api/user/position", SavePosition);
    }

    /// <summary>
    /// "0-3" picks maps 0 and 3, and an empty mapIds picks every stored map. Ids are compared as
    /// text, so "03" does not find map 3. When no row is left, the reply holds a single map with
    /// just id 0 instead of an empty list.
    /// </summary>
    static object Load(Call call)
    {
        var wanted = call.Text("mapIds").Split('-', StringSplitOptions.RemoveEmptyEntries);
        var world = call
            .Db.Query<(long Id, string Json)>(
                "SELECT map_id, json FROM maps WHERE player_id = @PlayerId ORDER BY map_id",
                new { call.PlayerId }
            )
            .Where(map => wanted.Length == 0 || wanted.Contains($"{map.Id}"))
            .Select(map => JsonNode.Parse(map.Json))
            .DefaultIfEmpty(new JsonObject { ["id"] = 0 })
            .ToList();
        return new { world, transformUser = Position.Read(call.Db, call.PlayerId) };
    }

    static object Save(Call call)
    {
        var delta = call.Body.As<WorldDelta>();
        foreach (var map in delta.World)
        {
            // A null map and a missing or non-integer id both give null here, which fails the
            // range pattern as well. Past this check, id is set and map is not null.
            if (map?.Number("id") is not (>= 0 and <= MaxMapId and var id))
                throw Refusal.BadRequest($"Every map needs an id from 0 to {MaxMapId}.");

            call.Db.Execute(
                "REPLACE INTO maps (player_id, map_id, json) VALUES (@PlayerId, @id, @json)",
                new
                {
                    call.PlayerId,
                    id,
                    json = map.ToJsonString(),
                }
            );
        }

        // A delta without a position leaves the stored one alone.
        if (delta.TransformUser is { } position)
            Position.Write(call.Db, call.PlayerId, position);
        return Wire.Done;
    }

    static object SavePosition(Call call)
    {
        Position.Write(call.Db, call.PlayerId, call.Body.As<JsonObject>());
        return Wire.Done;
    }

    static JsonObject StartingPosition() =>
        new()
        {
            ["worldPos"] = Origin(),
            ["indoorPos"] = Origin(),
            ["isSurfing"] = false,
            ["isSkating"] = false,
            ["currentWorldID"] = 0,
            ["currentIndoorID"] = Outdoors,
            ["currentIndoorLayer"] = Outdoors,
        };

    /// <summary>
    /// Builds a new object on each call because a JsonNode can have only one parent; sharing one
    /// between worldPos and indoorPos would throw.
    /// </summary>
    static JsonObject Origin() =>
        new()
        {
            ["x"] = 0,
            ["y"] = 0,
            ["z"] = 0,
        };
}
