using Vexlor.Content;

namespace Vexlor.Play;

/// <summary>The colliders that a map's objects bring with them, read from the game's own templates.</summary>
public static class MapFixtures
{
    /// <summary>What blocks for good: waypoints, barriers and the like.</summary>
    public static IEnumerable<MapColliderDataConfig> Lasting(AuthoredMap map) =>
        Fixtures.Lasting(map.Areas, map.Outdoor.tpWaypointDatas);

    public static IEnumerable<MapColliderDataConfig> BoxesOf(BreakableWallDataConfig wall) =>
        Fixtures.BoxesOf(wall);

    public static IEnumerable<MapColliderDataConfig> BoxesOf(
        SpecialAreaDataConfig area,
        bool triggers
    ) => Fixtures.BoxesOf(area, triggers);

    /// <summary>A road is turned by its arrow.</summary>
    public static MapPlace PlaceOf(SpecialAreaDataConfig area) =>
        new(area.localPosition, Fixtures.YawOf(area));

    /// <summary>Where a jump onto water or ice leaves the land, and where it comes down.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> Jumps(AuthoredMap map)
    {
        foreach (
            var area in map.Areas.Where(area =>
                area.specialArenaType is SpecialAreaType.Surfing or SpecialAreaType.Skating
            )
        )
        {
            bool surf = area.specialArenaType == SpecialAreaType.Surfing;
            var leap =
                PlaceOf(area).Forward
                * (surf ? SurfingAreaController.JUMP_DISTANCE : SkatingArea.JUMP_DISTANCE);
            yield return (
                area.localPosition - leap / 2,
                area.localPosition + leap / 2 - Vector3.UnitY * (surf ? Cell.WaterDrop : 0)
            );
        }
    }

    public static bool Touches(MapColliderDataConfig box, Vector3 feet)
    {
        var local = Vector3.Abs(
            Vector3.Transform(
                feet - box.center,
                Quaternion.Inverse(Rotations.Euler(box.localEulerAngles))
            )
        );
        return Vector2.Max(local.XZ() - box.size.XZ() / 2, Vector2.Zero).Length()
            < WalkGrid.BodyRadius;
    }
}
