namespace Vexlor.Engine.Cameras;

/// <summary>A smooth rail through waypoints given in its object's space.</summary>
public sealed class DollyPath(params Vector3[] waypoints) : Component
{
    /// <param name="position">Counted in waypoints: 0 is the first, and 1.5 lies between the second and third.</param>
    public Vector3 PointAt(float position)
    {
        position = Math.Clamp(position, 0, waypoints.Length - 1);
        int index = (int)position;
        float share = position - index;
        var (from, to) = (Waypoint(index), Waypoint(index + 1));

        // At each waypoint the rail runs parallel to the line between its two neighbours.
        var leaving = (to - Waypoint(index - 1)) / 2;
        var arriving = (Waypoint(index + 2) - from) / 2;
        var bulge = (leaving - (to - from)) * (1 - share) - (arriving - (to - from)) * share;
        return Object.TransformPoint(Vector3.Lerp(from, to, share) + bulge * share * (1 - share));
    }

    Vector3 Waypoint(int index) => waypoints[Math.Clamp(index, 0, waypoints.Length - 1)];
}
