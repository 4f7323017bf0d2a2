/*
 * Turns collider records into components on child objects. A collider is given a centre and sizes
 * but no rotation, so its object must carry the turn, and records with equal angles share that
 * object. ClearMapCollider destroys these objects, and their colliders with them.
 */
namespace Vexlor.Game.World;

/// <summary>Builds a map's invisible colliders, on one object for each rotation that they have.</summary>
public class MapColliderDrawer : Component
{
    readonly Dictionary<Vector3, SceneObject> _dictionaryColliderGO = [];

    public void DrawMapCollider(List<MapColliderDataConfig> mapColliderDatas)
    {
        foreach (var record in mapColliderDatas)
        {
            var group = GroupTurnedBy(record.localEulerAngles);
            // The record's centre is converted into the turned group's space. With the group at
            // the origin, unscaled and turned 180 degrees about Y, a centre of (3, 0, 2) becomes
            // (-3, 0, -2), which the turn brings back to (3, 0, 2).
            if (ColliderOf(record, group.InverseTransformPoint(record.center)) is { } collider)
                group.Add(collider);
        }
    }

    public void ClearMapCollider()
    {
        foreach (var group in _dictionaryColliderGO.Values)
            group.Destroy();
        // Forgotten too, or the next draw would add colliders to destroyed groups.
        _dictionaryColliderGO.Clear();
    }

    /// <summary>None for a type without a name.</summary>
    internal static Collider? ColliderOf(MapColliderDataConfig record, Vector3 center) =>
        record.mapColliderType switch
        {
            MapColliderType.Box => new BoxCollider { Center = center, Size = record.size },
            MapColliderType.Sphere => new SphereCollider
            {
                Center = center,
                Radius = record.radius,
            },
            MapColliderType.Capsule => new CapsuleCollider
            {
                Center = center,
                Radius = record.radius,
                Height = record.height,
                Direction = (Axis)record.capsuleDirection,
            },
            _ => null,
        };

    /// <summary>
    /// Finds the group by its exact angles, or makes it on first use.
    /// </summary>
    SceneObject GroupTurnedBy(Vector3 angles)
    {
        if (_dictionaryColliderGO.TryGetValue(angles, out var group))
            return group;

        group = new($"Colliders {angles}") { LocalEulerAngles = angles, Layer = Object.Layer };
        group.SetParent(Object);
        return _dictionaryColliderGO[angles] = group;
    }
}
