namespace Vexlor.Game.World;

/// <summary>
/// The colliders that a map's objects bring with them, read from their templates as a layout places them: what
/// a way over the ground must go round besides the layout's own walls, such as a waypoint's stone.
/// </summary>
public static class Fixtures
{
    static InteracableAssetsSO Templates => AssetsSO.Instance.interacableAssetsSO;

    /// <summary>What blocks for good: the solid parts of places such as doors and roads, and waypoints.</summary>
    public static IEnumerable<MapColliderDataConfig> Lasting(
        IEnumerable<SpecialAreaDataConfig> areas,
        IEnumerable<TeleportWaypointDataConfig> waypoints
    ) =>
        areas
            .SelectMany(area => BoxesOf(area, triggers: false))
            .Concat(
                waypoints.SelectMany(point =>
                    Boxes(Templates.teleportWaypoint, point.localPosition, 0, Vector3.One, false)
                )
            );

    /// <summary>The boxes of a place, solid or its zones.</summary>
    public static IEnumerable<MapColliderDataConfig> BoxesOf(
        SpecialAreaDataConfig area,
        bool triggers
    ) =>
        Boxes(
            Templates.specialAreaDictionary[area.specialArenaType],
            area.localPosition,
            YawOf(area),
            area.localScale,
            triggers
        );

    public static IEnumerable<MapColliderDataConfig> BoxesOf(BreakableWallDataConfig wall) =>
        Boxes(Templates.breakableWall, wall.localPosition, 0, wall.localScale, triggers: false);

    /// <summary>Which way a place faces: a road is turned by its arrow.</summary>
    public static float YawOf(SpecialAreaDataConfig area) =>
        area.localEulerAngles.Y
        + (area.specialArenaType == SpecialAreaType.Running ? area.value2.Y : 0);

    static IEnumerable<MapColliderDataConfig> Boxes(
        ITemplate<Component> template,
        Vector3 position,
        float yaw,
        Vector3 scale,
        bool triggers
    )
    {
        var angles = new Vector3(0, yaw, 0);
        var pose = Maths.Pose(position, Rotations.Euler(angles), scale);
        var prototype = template.Prototype.Object;
        var boxes =
            from box in prototype.GetAllInChildren<BoxCollider>(includeInactive: true)
            where box.IsTrigger == triggers
            select (box.Object.TransformPoint(box.Center), box.Size);
        // A round foot, as a waypoint's stone has, is kept off as the square that holds it.
        var rounds =
            from round in prototype.GetAllInChildren<CapsuleCollider>(includeInactive: true)
            where round.IsTrigger == triggers
            select (
                round.Object.TransformPoint(round.Center),
                new Vector3(2 * round.Radius, round.Height, 2 * round.Radius)
            );
        return boxes
            .Concat(rounds)
            .Select(part => new MapColliderDataConfig(
                Vector3.Transform(part.Item1, pose),
                part.Item2 * scale,
                angles,
                isFromDecor: false
            ));
    }
}
