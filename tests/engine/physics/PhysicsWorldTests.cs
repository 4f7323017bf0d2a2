/*
 * Checks triggers, rays and rigid bodies against a wide slab of ground that the constructor lays
 * for each test. Changes are made directly on objects and colliders, and the host then runs the
 * steps in which the physics world notices them.
 */
namespace Vexlor.Engine.Tests;

public sealed class PhysicsWorldTests : IDisposable
{
    readonly HeadlessHost host = new();

    /// <summary>
    /// A box 1 high centred at -0.5 has its top at height 0.
    /// </summary>
    public PhysicsWorldTests() => Blocks.Add(new(0, -0.5f, 0), new(400, 1, 400));

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_follows_moves_resizes_and_switches()
    {
        var walker = Walker.At(Vector3.Zero);
        var zone = Blocks.Add(new(5, 0, 0), Vector3.One);
        zone.IsTrigger = true;
        var heard = new List<string>();
        zone.TriggerEntered += _ => heard.Add("enter");
        zone.TriggerExited += _ => heard.Add("exit");

        // Forgets what was heard before, makes one change and gives the world 0.1 s to notice it.
        // The result holds only the events of that change, and is empty if there were none. The
        // zone and walker carry over from one call to the next, so the order of the checks below
        // matters.
        string After(Action change)
        {
            heard.Clear();
            change();
            host.RunSeconds(0.1f);
            return string.Join(' ', heard);
        }

        // Ten wide about x 5, the zone now reaches from 0 to 10 and touches the walker at 0.
        Assert.Equal("enter", After(() => zone.Size = new(10, 1, 1)));
        // Off and on again before a step runs leaves no trace: neither an exit nor a second enter.
        Assert.Equal(
            "",
            After(() => (walker.Controller.Enabled, walker.Controller.Enabled) = (false, true))
        );
        Assert.Equal("", After(() => zone.SetActive(false)));
        Assert.Equal("enter", After(() => zone.SetActive(true)));
        // The quarter turn lays the long side along z, so the zone covers only x 4.5 to 5.5 and
        // leaves the walker outside.
        Assert.Equal("exit", After(() => zone.Object.EulerAngles = new(0, 90, 0)));
        Assert.Equal("enter", After(() => walker.Object.Position = new(5, 0, 4)));
        Assert.Equal("exit", After(walker.Object.Destroy));
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_on_its_layers()
    {
        Blocks.Add(new(0, 5, 0), Vector3.One).IsTrigger = true;
        var crate = Blocks.Add(new(9, 2, 0), Vector3.One);
        crate.Object.Layer = 4;
        // Moved after it was added, so the ray must find the crate at its new place, not at x 9.
        crate.Object.Position = new(0, 2, 0);
        // The direction has length 2, yet distances are expected in world units: 10 down to the
        // ground, not 5.
        var down = new Ray(new(0, 10, 0), new(0, -2, 0));

        Assert.Same(crate, PhysicsWorld.Raycast(down)?.Collider);
        Assert.Equal(
            10,
            PhysicsWorld.Raycast(down, layers: LayerMask.Only(0))!.Value.Distance,
            0.01f
        );
        // The crate's top at 2.5 is 7.5 away, just out of reach; the trigger, only 4.5 away, must
        // not count.
        Assert.Null(PhysicsWorld.Raycast(down, maxDistance: 7));
    }

    [Fact]
    public void A_rigid_body_falls_and_comes_to_rest_on_the_ground()
    {
        var ball = new SceneObject("Ball") { Position = new(0, 3, 0) };
        ball.Add(new RigidBody { UseGravity = true, Velocity = Vector3.UnitX });
        ball.Add(new SphereCollider());
        Scenes.Active.Add(ball);

        host.RunSeconds(2);

        // Two seconds at speed 1 give x 2, so landing must not brake the ball; its centre rests
        // one radius above the ground.
        Assert.Equal(0, Vector3.Distance(new(2, 0.5f, 0), ball.Position), 0.05f);
    }
}
