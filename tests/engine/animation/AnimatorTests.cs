/*
 * Drives an animator on a headless host and checks what it does to a scene object over simulated
 * time. Both tests use Lid, which builds a controller with two states that the "open" flag
 * switches between.
 */
namespace Vexlor.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_flag_fades_an_object_to_a_state_and_back_to_its_rest()
    {
        // The lid rests at 1 and the open pose adds 2, so halfway through the 0.5 second fade it
        // should be near 1 + 2 * 0.5 = 2, and at 3 once the fade is over.
        var (animator, lid) = Lid(new(1, (pose, _) => pose["Lid"].Offset.Y = 2));

        animator.SetBool("open", true);
        host.RunSeconds(0.25f);
        Assert.Equal(2, lid.LocalPosition.Y, 0.1f);
        host.RunSeconds(2);
        Assert.Equal(3, lid.LocalPosition.Y);

        animator.SetBool("open", false);
        host.RunSeconds(0.6f);
        Assert.Equal(1, lid.LocalPosition.Y);
    }

    /// <summary>
    /// Two seconds are run, and a lap takes one at normal pace: speed 2 gives 2 * 2 = 4 laps, and a
    /// time scale of 0 gives none unless the animator is unscaled.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 2)]
    [InlineData(1, 2, false, 4)]
    [InlineData(0, 1, false, 0)]
    [InlineData(0, 1, true, 2)]
    public void A_loop_raises_its_event_each_lap_at_the_pace_of_its_clock(
        float timeScale,
        float speed,
        bool unscaled,
        int laps
    )
    {
        var (animator, _) = Lid(AnimationClip.Rest with { Events = [new(0.5f, "Tick", 7)] });
        List<int> values = [];
        animator.EventRaised += moment => values.Add(moment.Value);
        (Time.Scale, animator.Speed, animator.IsUnscaled) = (timeScale, speed, unscaled);

        animator.SetBool("open", true);
        host.RunSeconds(2);

        Assert.Equal(Enumerable.Repeat(7, laps), values);
    }

    static (Animator, SceneObject) Lid(AnimationClip open)
    {
        var lid = new SceneObject("Lid") { LocalPosition = Vector3.UnitY };
        var controller = new AnimatorController()
            .Add("Shut", AnimationClip.Rest)
            .Add("Open", open)
            .WhileBool("open", "Shut", "Open", fade: 0.5f);
        var animator = lid.Add(new Animator(controller, new ObjectRig(lid)));
        Scenes.Active.Add(lid);
        return (animator, lid);
    }
}
