namespace Vexlor.Game.World;

public class PatrolPathDataConfig
{
    public PatrolPathMode patrolPathMode;
    public List<Vector3> pathWaypointLocalPos = [];

    /// <summary>The longest pause at a waypoint, in seconds.</summary>
    public float waitTime;
    public float disappearTime;
}
