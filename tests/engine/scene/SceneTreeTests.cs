/*
 * Checks the life of scene objects: the order of their hooks, failures in a frame, poses under a
 * parent, scene loads and the pool. Most tests put Probes into the active scene, run a few frames
 * and compare what was noted or counted. Each test gets a host of its own, because xUnit makes a
 * new instance of the class for every test.
 */
namespace Vexlor.Engine.Tests;

public sealed class SceneTreeTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Hooks_wait_for_a_scene_and_then_run_inside_the_call_that_causes_them()
    {
        List<string> diary = [];
        var parent = new SceneObject("parent", new SceneObject("child").Add(new Probe(diary)));
        parent.Add(new Probe(diary));
        Assert.Empty(diary);

        Scenes.Active.Add(parent);
        // The parent is active already, so this must not add a second enable to the diary.
        parent.SetActive(true);
        Assert.Equal(["create child", "create parent", "enable parent", "enable child"], diary);

        diary.Clear();
        host.RunFrames(2);
        parent.Destroy();
        // Start comes with the first frame and only once in two frames. Destroy disables at once,
        // parent first, but the destroy hooks wait for the next frame.
        Assert.Equal(["start parent", "start child", "disable parent", "disable child"], diary);
        Assert.False(parent.Children[0].Exists());

        diary.Clear();
        host.RunFrame();
        Assert.Equal(["destroy parent", "destroy child"], diary);
        Assert.Empty(Scenes.Active.Children);
    }

    [Fact]
    public void A_failing_or_vanishing_component_costs_its_neighbours_no_frame()
    {
        // The order matters: the failing probe comes before the counting one, and the hiding one
        // before the hidden one, which is thus switched off before its first turn.
        var (failing, hiding, hidden, counting) = (
            Probe.InScene(),
            Probe.InScene(),
            Probe.InScene(),
            Probe.InScene()
        );
        int frames = 0;
        failing.EachFrame = () => throw new InvalidOperationException();
        hiding.EachFrame = () => hidden.SetActive(false);
        hidden.EachFrame = () => frames += 100;
        counting.EachFrame = () => frames++;

        host.RunFrames(3);

        // A single turn of the hidden probe would add 100; a failure that cut the frame short
        // would leave the count under 3.
        Assert.Equal(3, frames);
        Assert.Equal(3, host.TakeExceptions().Count);
    }

    [Fact]
    public void A_quarter_yaw_turns_forward_into_right_and_reparenting_can_keep_the_pose()
    {
        var child = new SceneObject("child").At(0, 0, 2);
        Scenes.Active.Add(new SceneObject("parent", child).At(1, 0, 0).Turned(yaw: 90));
        // The yaw turns the child's offset of 2 along z into 2 along x, and the parent's own x of
        // 1 makes 3. The last argument is a number of decimal places, not a tolerance.
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), child.Position), 4);

        child.EulerAngles = new(20, 200, 40);
        child.SetParent(null, keepWorldPose: true);

        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), child.LocalPosition), 4);
        Assert.Equal(0, Vector3.Distance(new(20, 200, 40), child.LocalEulerAngles), 2);
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_is_kept()
    {
        var (kept, dropped) = (Probe.InScene(), Probe.InScene());
        kept.Object.KeepAcrossScenes();
        Scenes.Register("next", _ => { });
        var load = Scenes.LoadAsync("next");
        load.AllowActivation = false;
        // However many frames pass, a held load must leave the old scene alone; once allowed, it
        // takes a single frame.
        host.RunFrames(5);
        Assert.True(dropped.IsAlive);

        load.AllowActivation = true;
        host.RunFrame();

        Assert.Equal(("next", true, false), (Scenes.Active.Name, kept.IsRunning, dropped.IsAlive));
    }

    [Fact]
    public void The_pool_hands_an_instance_out_once_however_often_it_was_despawned()
    {
        Template<Probe> template = new(_ => new SceneObject("pooled"));
        var first = Pool.Spawn(template, Vector3.One);
        Pool.Despawn(first);
        // If the second despawn stored the instance again, two later spawns would share it, which
        // the last check rules out.
        Pool.Despawn(first);

        Assert.Same(first, Pool.Spawn(template));
        // The instance was first spawned at 1,1,1, so a spawn without a position must put it back
        // to zero.
        Assert.Equal(Vector3.Zero, first.Object.Position);
        Assert.NotSame(first, Pool.Spawn(template));
    }
}
