/*
 * Checks which virtual camera the brain follows and where that puts the real one. The constructor
 * sets up an eye with a Camera and a CameraBrain, Place adds virtual cameras on rigs of their own,
 * and the tests run frames and compare the eye with the expected view. Rigs are switched on and
 * off to make the brain choose again.
 */
namespace Vexlor.Engine.Tests;

public sealed class CameraBrainTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SceneObject eye = new("Camera");
    readonly CameraBrain brain;

    public CameraBrainTests()
    {
        eye.Add<Camera>();
        brain = eye.Add<CameraBrain>();
        Scenes.Active.Add(eye);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Priority_beats_recency_and_the_last_view_stays()
    {
        var quest = Place(new() { Priority = 20 }, new(1, 0, 0));
        var world = Place(new(), new(2, 0, 0));
        var later = Place(new(), new(3, 0, 0));

        // Quest wins by priority although it was placed first. Of the two equals the later placed
        // wins, and each is switched off to let the next one through.
        foreach (var expected in new[] { quest, later, world })
        {
            host.RunFrame();
            Assert.Equal(expected.Object.Position, eye.Position);
            expected.SetActive(false);
        }
        // With no virtual camera left on, the eye must stay where the last one put it.
        host.RunFrame();
        Assert.Equal(world.Object.Position, eye.Position);
    }

    [Fact]
    public void A_dolly_passes_through_its_waypoints_while_it_watches_its_target()
    {
        var target = new SceneObject("Target") { Position = new(0, 0, 10) };
        Scenes.Active.Add(target);
        // The waypoints count from the target, so the middle one lies at (0, 0, 5) in the world.
        var rail = target.Add(new DollyPath(new(-5, 0, 0), new(0, 0, -5), new(5, 0, 0)));
        // The tween takes the path position from 2 down to 0 in two seconds, so after one second
        // it is at the middle waypoint.
        Place(
                new()
                {
                    Path = rail,
                    PathPosition = 2,
                    LookAt = target,
                },
                default
            )
            .TweenPathPosition(0, 2)
            .WithEase(Ease.Linear);

        host.RunSeconds(1);
        Assert.Equal(0, Vector3.Distance(new(0, 0, 5), eye.Position), 0.01f);
        host.RunSeconds(1.1f);
        // At position 0 the eye is at (-5, 0, 10), from where the target at (0, 0, 10) lies
        // straight along X.
        Assert.Equal(0, Vector3.Distance(Vector3.UnitX, eye.Forward), 0.01f);
    }

    [Fact]
    public void A_walk_over_rough_ground_and_along_a_wall_blends_to_a_lookout_and_back()
    {
        Blocks.AddTiledFloor();
        Blocks.Add(new(0, 0, 2), new(4, 0.4f, 1));
        Blocks.Add(new(0, 0, 5), new(4, 0.2f, 4), new(-15, 0, 0));
        Blocks.Add(new(1.5f, 1, 12), new(1, 4, 30));
        var walker = Walker.At(Vector3.Zero);
        var chase = Place(
            new()
            {
                Follow = walker,
                FollowOffset = new(0, 8, -8),
                FieldOfView = 30,
            },
            default
        );
        var lookout = Place(new() { LookAt = walker, FieldOfView = 50 }, new(-10, 2, 12));
        // It was placed after the chase camera at the same priority, so left on it would win from
        // the start.
        lookout.SetActive(false);
        var zone = Blocks.Add(new(0, 1, 13), new(4, 2, 6));
        zone.IsTrigger = true;
        zone.TriggerEntered += _ => lookout.SetActive(true);
        zone.TriggerExited += _ => lookout.SetActive(false);
        brain.DefaultBlendSeconds = 1;
        // The sideways 1 presses the walker against the wall, whose near face is at x = 1, while
        // it goes forward at 3.
        walker.Pace = new(1, 0, 3);

        // Fixed steps come 50 times a second, yet each of the 60 frames shows the same advance.
        host.RunSeconds(0.1f);
        float highest = 0;
        // The cap of 600 frames ends the loop even if the zone is never entered.
        for (int frame = 0; frame < 600 && brain.Live == chase; frame++)
        {
            float before = eye.Position.Z;
            host.RunFrame();
            // The frame that switches cameras is left out, as it no longer shows the plain advance
            // of the chase.
            if (brain.Live == chase)
                Assert.Equal(3 / 60f, eye.Position.Z - before, 0.01f);
            highest = Math.Max(highest, walker.Object.Position.Y);
        }
        Assert.InRange(highest, 0.55f, 0.7f);
        Assert.Equal(0, Vector3.Distance(new(0.7f, 0, 9.7f), walker.Object.Position), 0.1f);

        // Halfway through the one second blend the field of view is midway between 30 and 50, and
        // the eye must not roll.
        host.RunSeconds(0.5f);
        Assert.Equal(40, Camera.Main!.FieldOfView, 1f);
        Assert.Equal(0, eye.Right.Y, 0.001f);
        host.RunSeconds(1);
        Assert.Equal(lookout.Object.Position, eye.Position);
        // The walker needs about 2.2 seconds to cross the zone, so by now it has left and the
        // blend back is over.
        host.RunSeconds(2);
        Assert.Equal((chase, false), (brain.Live, brain.IsBlending));
    }

    static VirtualCamera Place(VirtualCamera camera, Vector3 position)
    {
        var rig = new SceneObject("Rig") { Position = position };
        Scenes.Active.Add(rig);
        return rig.Add(camera);
    }
}
