/*
 * Holds a walk as child objects and keeps a cursor, CurrentPoint, that says which of them is the
 * target. Either Init copies mode and pause and appends waypoints; after that TryNextPoint moves
 * the cursor by the mode, and GetCurrentPoint and GetWaitingTime read the target and a pause for
 * it.
 */
namespace Vexlor.Game.Quests;

/// <summary>A walk whose waypoints are this object's children, in order.</summary>
public sealed class PatrolPath : Component
{
    public PatrolPathMode patrolPathMode;

    /// <summary>The longest pause at a waypoint, in seconds.</summary>
    public float waitTime = 3;

    int _direction;

    public int CurrentPoint { get; set; }

    public int Count => Object.Children.Count;

    public bool IsValidPath => Count > 0;

    /// <summary>Its waypoints follow any that the path has already.</summary>
    public void Init(PatrolPathDataConfig patrolPathData)
    {
        (patrolPathMode, waitTime) = (patrolPathData.patrolPathMode, patrolPathData.waitTime);
        foreach (var point in patrolPathData.pathWaypointLocalPos ?? [])
            AddWaypoint(point);
    }

    public void Init(PatrolPath patrolPath)
    {
        (patrolPathMode, waitTime) = (patrolPath.patrolPathMode, patrolPath.waitTime);
        // The snapshot fixes what is copied, even if the given path is this one, whose children
        // grow as waypoints are added.
        foreach (var waypoint in patrolPath.Object.Children.ToList())
            AddWaypoint(waypoint);
    }

    public void AddWaypoint(Vector3 localPosition) =>
        Object.With(new SceneObject("Waypoint").At(localPosition));

    public void AddWaypoint(SceneObject trans) => AddWaypoint(trans.LocalPosition);

    /// <summary>
    /// Throws when the path is empty, so check IsValidPath first.
    /// </summary>
    public SceneObject GetCurrentPoint() => Object.Children[CurrentPoint];

    public float GetWaitingTime() => Chance.Range(0f, waitTime);

    public void TryNextPoint()
    {
        if (Count <= 1)
        {
            CurrentPoint = 0;
            return;
        }

        int next = (CurrentPoint + 1) % Count;
        switch (patrolPathMode)
        {
            case PatrolPathMode.Roaming:
                int drawn = Chance.Range(0, Count);
                // Drawing the present point again would mean standing still, so the following one
                // is taken: at 2 of 3, a drawn 2 becomes 0.
                CurrentPoint = drawn == CurrentPoint ? next : drawn;
                break;
            case PatrolPathMode.Loop:
                CurrentPoint = next;
                break;
            case PatrolPathMode.BackAndForth:
                // Direction changes only at the ends, where next wraps to 0 at the last point:
                // three waypoints give 0, 1, 2, 1, 0.
                if (CurrentPoint == 0 || next == 0)
                    _direction = CurrentPoint == 0 ? 1 : -1;
                CurrentPoint += _direction;
                break;
        }
    }

    public void CaculateSphereOfPatrolPath(out Vector3 center, out float radius)
    {
        (center, radius) = (Vector3.Zero, 0);
        // The centre is the mean, not the middle of the extremes: x of 0, 0 and 6 gives centre 2,
        // radius 4. An empty path skips both loops and yields zeros.
        foreach (var waypoint in Object.Children)
            center += waypoint.Position / Count;
        foreach (var waypoint in Object.Children)
            radius = Math.Max(radius, Vector3.Distance(center, waypoint.Position));
    }
}
