/*
 * Reads the statements that build a map's surroundings. ReadScenery picks a handler by keyword,
 * which adds to the map's scenery, stairs, colliders or water and returns the place that a name=
 * on the line will stand for. That place is not always the object's own: a building answers with
 * its door, a row with its starting point and stairs with their upper edge.
 */
namespace Vexlor.Content;

partial class MapReader
{
    /// <summary>How far in front of its wall a door's trigger stands.</summary>
    const float Doorstep = 0.35f;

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
        // A line running east gives 180, and one running north 90.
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
        // The door's trigger lies half the box's depth plus Doorstep from the centre, so 2.35 for
        // a depth of 4, and faces north, into the building.
        return Door(line, place.Moved(0, -kind.Box!.Value.Y / 2 - Doorstep) with { Yaw = North });
    }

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
        // The model stands on the lower ground, turned half round from the way up, while the map's
        // list of stairs keeps the upper height.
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
        // The pair measures the ground, so its second number becomes the z scale.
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
}
