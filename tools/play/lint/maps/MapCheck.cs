/*
 * Tests a compiled map with a walking grid instead of playing it. Problems joins four checks:
 * Links follows areas to other maps and back, UnsafeArrivals tests where the player is put down,
 * Unreachable floods the grid from the start, and WallsThatStopNobody floods a second grid to see
 * whether a breakable wall can be bypassed. Arrivals feeds two of these checks, and its order
 * matters, because Unreachable takes the first arrival of an outdoor map as the start. The shared
 * grid is built once for each instance and holds the map's lasting fixtures.
 */
using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>Walks a compiled map on paper: can everything be reached, and is every arrival safe?</summary>
public sealed class MapCheck(AuthoredMap map)
{
    /// <summary>How near the player must be able to come to a thing.</summary>
    const float ArmsLength = 0.6f;

    /// <summary>People talk across counters, and waypoints are solid.</summary>
    const float Earshot = 1.6f;

    /// <summary>
    /// The kinds whose trigger boxes must not contain an arrival. The elevator is left out: its
    /// arrival is the area's own position, which would otherwise be tested against its own box.
    /// </summary>
    static readonly SpecialAreaType[] Travelling =
    [
        SpecialAreaType.Running,
        SpecialAreaType.MoveIndoor,
        SpecialAreaType.MoveOutdoor,
        SpecialAreaType.MoveIndoorLayer,
    ];

    readonly WalkGrid grid = new(map, MapFixtures.Lasting(map));

    /// <summary>
    /// The last part of the map's name must be a whole number wherever this is read: a name ending
    /// in "/2" is floor 2. It is read only for MoveIndoorLayer areas, so other names need not end
    /// in a number.
    /// </summary>
    int Floor => int.Parse(map.Name.Split('/')[^1]);

    /// <summary>
    /// The spreads run all four checks here, so a ContentException from any of them reaches the
    /// caller of Problems and not whoever reads the list later.
    /// </summary>
    public IEnumerable<string> Problems() =>
        [.. Links(), .. UnsafeArrivals(), .. Unreachable(), .. WallsThatStopNobody()];

    static string Spot(Vector3 point) => $"{point.X:0.##},{point.Z:0.##}";

    /// <summary>
    /// Yields the places where a player can be put down. Outside a room the start must come first,
    /// since Unreachable keeps only the first one there.
    /// </summary>
    IEnumerable<(string What, Vector3 Point)> Arrivals()
    {
        if (!map.IsRoom)
            yield return ("the start", map.Outdoor.startPos);

        foreach (var area in map.Areas)
        {
            var place = MapFixtures.PlaceOf(area);
            // Each kind puts the player a step away from the area, which keeps the arrival out of
            // its trigger. For stairs the side depends on the direction: on floor 2, an area with
            // value3 of 1 gives +1.5 on Z, and one with 3 gives -1.5. Kinds without an arrival
            // give null and are skipped.
            Vector3? step = area.specialArenaType switch
            {
                SpecialAreaType.Running => -place.Forward * 1.25f,
                SpecialAreaType.MoveIndoor => -Vector3.UnitZ,
                SpecialAreaType.MoveOutdoor => Vector3.UnitZ,
                SpecialAreaType.MoveIndoorLayer => Vector3.UnitZ
                    * (area.value3 < Floor ? 1.5f : -1.5f),
                SpecialAreaType.MoveIndoorElevator => Vector3.Zero,
                _ => null,
            };
            if (step is not null)
                yield return (
                    $"the arrival by the {area.specialArenaType} area",
                    place.Position + step.Value
                );
        }

        // The landing is an offset taken from the shared waypoint prototype, so moving it there
        // moves the landing of each waypoint on the map.
        var landing = AssetsSO
            .Instance
            .interacableAssetsSO
            .teleportWaypoint
            .Prototype
            .teleportPosition
            .Position;
        foreach (var waypoint in map.Outdoor.tpWaypointDatas)
            yield return (
                $"the landing of waypoint {waypoint.id}",
                waypoint.localPosition + landing
            );
    }

    IEnumerable<string> UnsafeArrivals()
    {
        // Both ends of a jump count as landings, because either may be where the player comes
        // down.
        var landings = MapFixtures
            .Jumps(map)
            .SelectMany(jump => new[] { jump.From, jump.To })
            .Select(point => ("the landing of a jump", point));
        var triggers = map
            .Areas.Where(area => Travelling.Contains(area.specialArenaType))
            .SelectMany(area => MapFixtures.BoxesOf(area, triggers: true))
            .ToList();
        foreach (var (what, point) in Arrivals().Concat(landings))
        {
            if (!grid.Fits(point))
                yield return $"{what}, at {Spot(point)}, is in a wall or off the ground";
            // Tested apart from the footing, so one point can be reported for both reasons.
            if (triggers.Exists(trigger => MapFixtures.Touches(trigger, point)))
                yield return $"{what}, at {Spot(point)}, is in a trigger that would send the player away again";
        }
    }

    /// <summary>A waypoint's place is the middle of its solid plinth.</summary>
    bool IsWaypoint(Vector3 place) =>
        map.Outdoor.tpWaypointDatas.Exists(stone =>
            Vector2.Distance(stone.localPosition.XZ(), place.XZ()) < WalkGrid.BodyRadius
        );

    IEnumerable<string> Unreachable()
    {
        var (outdoor, indoor) = (map.Outdoor, map.Indoor);
        // Each thing carries its own distance. Balls and chests use half an arm's length, 0.3, and
        // NPCs the wider Earshot. A named place uses Earshot in a room or on a waypoint, and
        // elsewhere an arm's length plus the body's radius.
        IEnumerable<(string What, Vector3 Point, float Within)> things =
        [
            .. Arrivals().Select(arrival => (arrival.What, arrival.Point, ArmsLength)),
            .. map.Areas.Select(area =>
                ($"the {area.specialArenaType} area", area.localPosition, ArmsLength)
            ),
            .. outdoor.collectableBallDatas.Select(ball =>
                ($"ball {ball.id}", ball.localPosition, ArmsLength / 2)
            ),
            .. outdoor.collectableChestDatas.Select(chest =>
                ($"chest {chest.id}", chest.localPosition, ArmsLength / 2)
            ),
            .. outdoor.breakableWallDatas.Select(wall =>
                ($"wall {wall.id}", wall.localPosition, ArmsLength)
            ),
            .. outdoor.foodSpawnerDatas.Select(food =>
                ("the food", food.localPosition, ArmsLength)
            ),
            .. indoor.breakableChestDatas.Select(crate =>
                ($"crate {crate.id}", crate.localPosition, ArmsLength)
            ),
            .. indoor.unlockableDoorDatas.Select(door =>
                ($"lock {door.id}", door.localPosition, ArmsLength)
            ),
            .. map.Npcs.Select(npc => ($"NPC {npc.id}", npc.localPosition, Earshot)),
            .. map.Places.Select(place =>
                (
                    $"the place '{place.Key}'",
                    place.Value.Position,
                    map.IsRoom || IsWaypoint(place.Value.Position)
                        ? Earshot
                        : ArmsLength + WalkGrid.BodyRadius
                )
            ),
        ];

        // A floor may have parts that only its other stairs lead to.
        var starts = Arrivals()
            .Select(arrival => arrival.Point)
            .Take(map.IsRoom ? int.MaxValue : 1);
        // Outdoors the flood begins at the start alone, so the other arrivals have to be reached
        // from it on foot or by a jump. In a room each arrival is a starting point.
        var reach = grid.Flood(starts, MapFixtures.Jumps(map));
        return from thing in things
            where !reach.Comes(thing.Within, thing.Point)
            select $"{thing.What}, at {Spot(thing.Point)}, cannot be reached";
    }

    IEnumerable<string> WallsThatStopNobody()
    {
        var walls = map.Outdoor.breakableWallDatas;
        if (walls.Count == 0)
            return [];

        // This grid takes the boxes of the breakable walls and is flooded without jumps. If the
        // flood still comes to both sides of a wall, there is a way past it.
        var reach = new WalkGrid(map, walls.SelectMany(MapFixtures.BoxesOf)).Flood([
            map.Outdoor.startPos,
        ]);
        // Probes lie an arm's length beyond each face along the axis. A wall at X 10 with an X
        // scale of 4 is probed at 12.6 and 7.4, each within 0.3.
        bool IsReachedFromBothSides(BreakableWallDataConfig wall, Vector3 axis) =>
            reach.Comes(
                ArmsLength / 2,
                wall.localPosition + axis * (wall.localScale / 2 + new Vector3(ArmsLength))
            )
            && reach.Comes(
                ArmsLength / 2,
                wall.localPosition - axis * (wall.localScale / 2 + new Vector3(ArmsLength))
            );
        // Both axes are tried, and one with both sides reached is enough for a report.
        return from wall in walls
            where
                IsReachedFromBothSides(wall, Vector3.UnitX)
                || IsReachedFromBothSides(wall, Vector3.UnitZ)
            select $"wall {wall.id}, at {Spot(wall.localPosition)}, can be walked round";
    }

    /// <summary>Every way in has a way back.</summary>
    IEnumerable<string> Links()
    {
        foreach (var area in map.Areas)
        {
            // Pairs the map an area leads to with a test for the area that must lead back. Running
            // needs a return to this map's id, stairs need a return to this floor, and MoveIndoor
            // accepts any MoveOutdoor area in the target.
            var (target, wayBack) = area.specialArenaType switch
            {
                SpecialAreaType.Running => (
                    Maps.NameOfWorld(area.value1),
                    Back(SpecialAreaType.Running, other => other.value1 == Maps.IdOf(map.Name))
                ),
                SpecialAreaType.MoveIndoor => (
                    FloorName(area.value1, area.value3),
                    Back(SpecialAreaType.MoveOutdoor, _ => true)
                ),
                SpecialAreaType.MoveIndoorLayer => (
                    FloorName(Maps.IdOf(map.Name), area.value3),
                    Back(SpecialAreaType.MoveIndoorLayer, other => other.value3 == Floor)
                ),
                _ => (null, null),
            };
            // The way back is tested before the target: no way back means the kind is not a link,
            // whereas a link with a null target is one whose building or floor was not found, and
            // that must be reported.
            if (wayBack is null)
                continue;
            if (target is null || !AssetFiles.Exists(MapFile.PathOf(target)))
                yield return $"the {area.specialArenaType} area at {Spot(area.localPosition)} leads to a map that does not exist";
            else if (!Maps.Read(target).Areas.Exists(wayBack))
                yield return $"the {area.specialArenaType} area at {Spot(area.localPosition)} leads to {target}, which has no way back";
        }

        foreach (var shared in map.Npcs.CountBy(npc => npc.id).Where(id => id.Value > 1))
            yield return $"{shared.Value} NPCs have the id {shared.Key}";

        static Predicate<SpecialAreaDataConfig> Back(
            SpecialAreaType type,
            Predicate<SpecialAreaDataConfig> leadsHere
        ) => other => other.specialArenaType == type && leadsHere(other);

        // The slash belongs to the comparison: floor 1 looks for "/1" and so does not match a name
        // ending in "/11". The result is null when no name fits.
        static string? FloorName(int building, int floor) =>
            Maps.Names(Maps.Buildings)
                .FirstOrDefault(name => Maps.IdOf(name) == building && name.EndsWith($"/{floor}"));
    }
}
