/*
 * Reads the statements for single things such as balls, chests and crates, and holds the helpers
 * for whole numbers and ids that areas use too. ReadObject turns down foreign keywords with null,
 * checks that the thing belongs indoors or outdoors, finds its place and adds one record to the
 * matching list of the map. Ids are checked against one set that lives as long as the reader, and
 * so covers the whole map.
 */
namespace Vexlor.Content;

partial class MapReader
{
    const float North = 0;
    const float South = 180;

    /// <summary>
    /// The keyword is part of the entry, so a ball and a chest may both have id 3, but two balls
    /// may not.
    /// </summary>
    readonly HashSet<(string Kind, int Id)> ids = [];

    MapPlace? ReadObject(Statement line)
    {
        // Foreign keywords leave before a place is read, so that the caller reports an unknown
        // word and not a bad position.
        if (
            line.Keyword
            is not ("ball" or "chest" or "wall" or "waypoint" or "food" or "crate" or "lock")
        )
            return null;
        bool indoorsOnly = line.Keyword is "crate" or "lock";
        // Balls and chests may stand anywhere, and even in a room they go to the outdoor lists.
        if (line.Keyword is not ("ball" or "chest") && indoorsOnly != map.IsRoom)
            throw line.Error(
                $"a {line.Keyword} can only be {(indoorsOnly ? "indoors" : "outdoors")}"
            );

        var place = PlaceOf(line, North);
        var at = place.Position;
        switch (line.Keyword)
        {
            case "ball":
                map.Outdoor.collectableBallDatas.Add(
                    new()
                    {
                        id = Id(line),
                        ballType = (BallType)Tier(line),
                        localPosition = at,
                    }
                );
                break;
            case "chest":
                map.Outdoor.collectableChestDatas.Add(
                    new()
                    {
                        id = Id(line),
                        chestType = (ChestType)Tier(line),
                        localPosition = at,
                    }
                );
                break;
            case "wall":
                map.Outdoor.breakableWallDatas.Add(
                    new()
                    {
                        id = Id(line),
                        localPosition = at,
                        localScale = line.Scale("s"),
                    }
                );
                break;
            case "waypoint":
                map.Outdoor.tpWaypointDatas.Add(new() { id = Id(line), localPosition = at });
                break;
            case "crate":
                map.Indoor.breakableChestDatas.Add(
                    new()
                    {
                        id = Id(line),
                        dataID = Required(line, "data"),
                        localPosition = at,
                        localRotation = place.Angles,
                    }
                );
                break;
            case "lock":
                map.Indoor.unlockableDoorDatas.Add(
                    new()
                    {
                        id = Id(line),
                        localPosition = at,
                        localRotation = place.Angles,
                    }
                );
                break;
            // Just food is left here, as the check at the top lets no other keyword through.
            default:
                map.Outdoor.foodSpawnerDatas.Add(Orchard(at, line.Size("r", 2)));
                break;
        }
        return place;
    }

    static FoodSpawnerDataConfig Orchard(Vector3 position, float radius) =>
        new()
        {
            localPosition = position,
            spawnAmmountInterval = new(8, 12),
            spawnDelayTimeInterval = new(20, 30),
            radius = radius,
            despawnTime = 20,
        };

    /// <summary>
    /// A missing key counts as 0 here, while Required gives it a default below the least value
    /// allowed.
    /// </summary>
    static int Whole(Statement line, string key) => line.Count(key, 0, atLeast: 0);

    static int Required(Statement line, string key) => line.Count(key, -1, atLeast: 0);

    static int Tier(Statement line)
    {
        int tier = Whole(line, "tier");
        // Checked before the callers cast it to an enumeration, as a cast takes any number.
        line.Expect(tier <= 2, "0, 1 or 2 after tier=");
        return tier;
    }

    /// <summary>Saves know a thing by its id, so ids are written out rather than counted.</summary>
    int Id(Statement line)
    {
        int id = Required(line, "id");
        // Adding is itself the test, since Add returns false for a pair already seen. Lines that
        // only= leaves out do not get here, so variants can reuse an id.
        line.Expect(
            ids.Add((line.Keyword, id)),
            $"an id that no other {line.Keyword} of this map has"
        );
        return id;
    }
}
