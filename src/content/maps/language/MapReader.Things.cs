namespace Vexlor.Content;

partial class MapReader
{
    const float North = 0;
    const float South = 180;

    /// <summary>How far in front of its wall a door's trigger stands.</summary>
    const float Doorstep = 0.35f;

    readonly HashSet<(string Kind, int Id)> ids = [];

    MapPlace? ReadScenery(Statement line) =>
        line.Keyword switch
        {
            "put" => Put(line, SceneryKinds.Next(line)),
            "row" => Row(line, SceneryKinds.Next(line)),
            "building" => Building(line, SceneryKinds.Next(line)),
            "stairs" => Stairs(line),
            "block" => Block(line),
            "water" => Water(line),
            _ => null,
        };

    MapPlace? ReadArea(Statement line) =>
        line.Keyword switch
        {
            "road" => Road(line),
            "door" => Door(line, PlaceOf(line, North)),
            "exit" => Area(SpecialAreaType.MoveOutdoor, PlaceOf(line, North)),
            "steps" => Area(
                SpecialAreaType.MoveIndoorLayer,
                PlaceOf(line, North),
                value3: Required(line, "floor")
            ),
            "elevator" => Area(SpecialAreaType.MoveIndoorElevator, PlaceOf(line, North)),
            "soon" => Area(SpecialAreaType.ComingSoon, PlaceOf(line, North)),
            "dig" => Area(SpecialAreaType.Digging, PlaceOf(line, North)),
            "race" => Area(SpecialAreaType.MonsterRace, PlaceOf(line, North)),
            "sort" => Area(SpecialAreaType.MonsterSort, PlaceOf(line, North)),
            "rink" => Area(SpecialAreaType.SkatingEnter, PlaceOf(line, North)),
            "rps" => Area(
                SpecialAreaType.RPS,
                PlaceOf(line, North),
                Id(line),
                value3: Whole(line, "key")
            ),
            "surf" => Area(SpecialAreaType.Surfing, Shore(line, Ground.Water)),
            "skate" => Area(SpecialAreaType.Skating, Shore(line, Ground.Ice)),
            "fishing" => Fishing(line),
            _ => null,
        };

    MapPlace? ReadObject(Statement line)
    {
        if (
            line.Keyword
            is not ("ball" or "chest" or "wall" or "waypoint" or "food" or "crate" or "lock")
        )
            return null;
        bool indoorsOnly = line.Keyword is "crate" or "lock";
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

    static int Whole(Statement line, string key) => line.Count(key, 0, atLeast: 0);

    static int Required(Statement line, string key) => line.Count(key, -1, atLeast: 0);

    static int Tier(Statement line)
    {
        int tier = Whole(line, "tier");
        line.Expect(tier <= 2, "0, 1 or 2 after tier=");
        return tier;
    }

    /// <summary>Saves know a thing by its id, so ids are written out rather than counted.</summary>
    int Id(Statement line)
    {
        int id = Required(line, "id");
        line.Expect(
            ids.Add((line.Keyword, id)),
            $"an id that no other {line.Keyword} of this map has"
        );
        return id;
    }

    MapPlace Put(Statement line, SceneryKind kind)
    {
        var place = PlaceOf(line);
        map.Put(kind, place, line.Scale("s"), blocks: !line.Flag("ghost"));
        return place;
    }

    /// <summary>Copies end to end between two points, each with its x axis along the line.</summary>
    MapPlace Row(Statement line, SceneryKind kind)
    {
        line.Expect(line.Numbers.Count == 4, "two positions x,z");
        var from = new Vector2(line.Numbers[0], line.Numbers[1]);
        var along = new Vector2(line.Numbers[2], line.Numbers[3]) - from;
        int count = Math.Max(1, Maths.RoundToInt(along.Length() / line.Size("step", 1)));
        float yaw = line.Number(
            "yaw",
            MathF.Round(South - MathF.Atan2(along.Y, along.X) * Maths.Rad2Deg)
        );
        for (int index = 0; index < count; index++)
            map.Put(
                kind,
                OnGround(line, from + along * (index + 0.5f) / count, yaw),
                line.Scale("s")
            );
        return OnGround(line, from, yaw);
    }

    MapPlace Building(Statement line, SceneryKind kind)
    {
        var place = PlaceOf(line);
        line.Expect(
            kind.Box is not null && place.Yaw == South,
            "a kind with a box=, facing south as every door must"
        );
        map.Put(kind, place, Vector3.One);
        return Door(line, place.Moved(0, -kind.Box!.Value.Y / 2 - Doorstep) with { Yaw = North });
    }

    MapPlace Door(Statement line, MapPlace place) =>
        Area(SpecialAreaType.MoveIndoor, place, Required(line, "to"), value3: Whole(line, "floor"));

    MapPlace Stairs(Statement line)
    {
        var edge = PlaceOf(line, North);
        var (below, above) = (
            map.Grid.At((edge.Position - edge.Forward / 2).XZ()),
            map.Grid.At((edge.Position + edge.Forward / 2).XZ())
        );
        line.Expect(
            above.Level == below.Level + 1,
            "the edge of a cliff, with the higher ground ahead"
        );

        var top = edge with { Position = edge.Position.WithY(above.Height) };
        map.Stairs.Add(top);
        map.Put(
            SceneryKinds.Find(line, line.Text("kind") ?? "stairs"),
            new(edge.Position.WithY(below.Height), edge.Yaw + South),
            Vector3.One
        );
        return top;
    }

    MapPlace Block(Statement line)
    {
        var place = PlaceOf(line, North);
        map.Colliders.Add(
            Boundaries.Obstacle(place, line.Pair("size") ?? Vector2.One, isFromDecor: false)
        );
        return place;
    }

    MapPlace Water(Statement line)
    {
        var place = PlaceOf(line, North);
        var size = line.Pair("size") ?? Vector2.One;
        map.Outdoor.waterDatas.Add(
            new()
            {
                localPosition = place.Position,
                localEulerAngles = place.Angles,
                localScale = new(size.X, 1, size.Y),
            }
        );
        return place;
    }

    MapPlace Road(Statement line)
    {
        var place = PlaceOf(line, North);
        Area(
            SpecialAreaType.Running,
            place with
            {
                Yaw = North,
            },
            Required(line, "to"),
            place.Angles
        );
        return place;
    }

    MapPlace Fishing(Statement line)
    {
        var place = PlaceOf(line, North);
        Area(
            SpecialAreaType.Fishing,
            place with
            {
                Yaw = North,
            },
            Id(line),
            place.Forward,
            Required(line, "data")
        );
        return place;
    }

    /// <summary>A point on a shoreline, facing out, at the height of the land behind it.</summary>
    MapPlace Shore(Statement line, Ground beyond)
    {
        var place = PlaceOf(line, North);
        var (land, far) = (
            map.Grid.At((place.Position - place.Forward / 2).XZ()),
            map.Grid.At((place.Position + place.Forward / 2).XZ())
        );
        line.Expect(
            land.Footing == Footing.Land && far.Ground == beyond,
            $"a shoreline, with {beyond.ToString().ToLowerInvariant()} ahead"
        );
        return place with { Position = place.Position.WithY(land.Height) };
    }

    MapPlace Area(
        SpecialAreaType type,
        MapPlace place,
        int value1 = 0,
        Vector3 value2 = default,
        int value3 = 0
    )
    {
        map.Areas.Add(
            new()
            {
                specialArenaType = type,
                localPosition = place.Position,
                localEulerAngles = place.Angles,
                value1 = value1,
                value2 = value2,
                value3 = value3,
            }
        );
        return place;
    }
}
