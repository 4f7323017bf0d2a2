/*
 * Reads the statements that set down trigger areas. ReadArea picks a handler by keyword, and each
 * known keyword goes through Area, which adds one record to the map and hands the place back so
 * that the caller can give it a name. What value1 to value3 hold differs by type, so they are
 * filled from whichever keys the keyword asks for.
 */
namespace Vexlor.Content;

partial class MapReader
{
    /// <summary>
    /// Null means that the keyword is not an area, which lets Read go on to the next group.
    /// </summary>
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

    MapPlace Door(Statement line, MapPlace place) =>
        Area(SpecialAreaType.MoveIndoor, place, Required(line, "to"), value3: Whole(line, "floor"));

    MapPlace Road(Statement line)
    {
        var place = PlaceOf(line, North);
        // The area itself is not turned: the written yaw travels in value2 as angles, and the
        // returned place keeps it.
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
        // As with a road the area stays unturned, but here value2 holds a direction rather than
        // angles.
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
        // Half a step back and half a step ahead land in the cells on either side: at z = 4.5
        // facing north, cells 4 and 5.
        var (land, far) = (
            map.Grid.At((place.Position - place.Forward / 2).XZ()),
            map.Grid.At((place.Position + place.Forward / 2).XZ())
        );
        line.Expect(
            land.Footing == Footing.Land && far.Ground == beyond,
            $"a shoreline, with {beyond.ToString().ToLowerInvariant()} ahead"
        );
        // The point itself rounds to just one of those cells, 4.5 to 5, which may be the water, so
        // its height is replaced by the land's.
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
