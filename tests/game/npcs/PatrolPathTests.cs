/*
 * Checks, on paths that PathOf builds from bare waypoints, which index each patrol mode moves to
 * next and what sphere encloses the waypoints.
 */
namespace Vexlor.Game.Tests;

public class PatrolPathTests
{
    [Theory]
    [InlineData(PatrolPathMode.BackAndForth, 4, "1232101")]
    [InlineData(PatrolPathMode.BackAndForth, 2, "1010101")]
    [InlineData(PatrolPathMode.BackAndForth, 1, "0000000")]
    [InlineData(PatrolPathMode.Loop, 3, "1201201")]
    [InlineData(PatrolPathMode.Roaming, 2, "1010101")]
    [InlineData(PatrolPathMode.Roaming, 0, "0000000")]
    public void Waypoints_come_in_the_order_of_the_mode(
        PatrolPathMode mode,
        int count,
        string expected
    )
    {
        // The waypoints all lie at zero, as only their indices are compared.
        var path = PathOf(mode, new Vector3[count]);

        // Select is lazy: the path moves only as string.Concat reads this, one step per expected
        // digit, so a second reading would walk it further on.
        var visited = expected.Select(_ =>
        {
            path.TryNextPoint();
            return path.CurrentPoint;
        });

        Assert.Equal(expected, string.Concat(visited));
    }

    [Fact]
    public void The_bounding_sphere_reaches_the_furthest_waypoint()
    {
        PathOf(PatrolPathMode.Loop, [new(0, 0, 0), new(2, 0, 0), new(1, 0, 3)])
            .CaculateSphereOfPatrolPath(out var center, out float radius);

        // The centre is the waypoints' mean, (3/3, 0, 3/3); the furthest, (1, 0, 3), lies 2 from
        // it and the others about 1.41.
        Assert.Equal(0, Vector3.Distance(new(1, 0, 1), center), 0.001f);
        Assert.Equal(2, radius, 0.001f);
    }

    static PatrolPath PathOf(PatrolPathMode mode, Vector3[] points)
    {
        var path = new SceneObject("Path").Add<PatrolPath>();
        path.Init(
            new PatrolPathDataConfig { patrolPathMode = mode, pathWaypointLocalPos = [.. points] }
        );
        return path;
    }
}
