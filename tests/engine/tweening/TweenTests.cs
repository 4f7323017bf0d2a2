/*
 * Drives tweens on one box through a HeadlessHost and checks where the box stands after a given
 * stretch of simulated time. Field initialisers run in order, so the host exists before the box,
 * and the constructor then adds the box to the active scene. Tweens move only while the host runs
 * frames, apart from calls such as KillTweens that act at once.
 */
namespace Vexlor.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly SceneObject box = new("Box");

    public TweenTests() => Scenes.Active.Add(box);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The values follow from the usual curves, such as OutQuad 1 - 0.5² = 0.75, InQuart 0.5⁴ =
    /// 0.0625 and InSine 1 - cos(60°) = 0.5. OutBack goes past 1 on its way.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InSine, 2 / 3f, 0.5f)]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Eases_have_their_shapes(Ease ease, float time, float expected) =>
        Assert.Equal(expected, ease.Evaluate(time), 0.001f);

    [Fact]
    public void A_sequence_starts_each_step_where_the_last_one_ended_and_repeats_its_callbacks()
    {
        var seen = new List<Vector3>();
        // The joined tweens last 0.3 seconds together, so the callback comes at 0.3 and the linear
        // step runs from there to 1.3. At 0.8 it is halfway from 2 to 4, hence 3. Two cycles take
        // 2.6 of the 2.8 seconds run.
        var sequence = new Sequence()
            .Append(box.TweenX(2, 0.1f))
            .Join(box.TweenY(1, 0.3f))
            .AppendCallback(() => seen.Add(box.Position))
            .Append(box.TweenX(4, 1).WithEase(Ease.Linear))
            .Loop(2);

        host.RunSeconds(0.8f);
        Assert.Equal(3, box.Position.X, 0.05f);
        host.RunSeconds(2);

        Assert.Equal([new(2, 1, 0), new(2, 1, 0)], seen);
        Assert.Equal(new(4, 1, 0), box.Position);
        Assert.False(sequence.IsActive);
    }

    [Theory]
    [InlineData(LoopStyle.Restart, 1)]
    [InlineData(LoopStyle.Yoyo, 3)]
    [InlineData(LoopStyle.Incremental, 5)]
    public void The_second_cycle_follows_the_loop_style(LoopStyle style, float expected)
    {
        int cycles = 0;
        box.TweenX(4, 1)
            .WithEase(Ease.Linear)
            .WithDelay(0.5f)
            .Loop(Tween.Endless, style)
            .OnLoop(() => cycles++);

        // The delay is spent once, before the first cycle: 1.75 - 0.5 - 1 leaves a quarter of the
        // second cycle, one unit of the four. That gives 0 + 1, 4 - 1 or 4 + 1 by style.
        host.RunSeconds(1.75f);

        Assert.Equal(expected, box.Position.X, 0.1f);
        Assert.Equal(1, cycles);
    }

    [Fact]
    public void Only_completing_calls_back_and_only_once()
    {
        var calls = new List<string>();
        box.TweenX(5, 1)
            .OnComplete(() =>
            {
                calls.Add("completed");
                // Completing again from inside the callback must not call it a second time.
                box.KillTweens(complete: true);
            });
        box.KillTweens(complete: true);
        Assert.Equal(5, box.Position.X);

        box.TweenX(9, 1).OnComplete(() => calls.Add("killed")).Kill();
        box.TweenX(9, 1).OnComplete(() => calls.Add("destroyed"));
        // This tween belongs to no object, so destroying the box does not stop it.
        Tween.Interval(0).OnComplete(() => calls.Add("instant"));
        box.Destroy();
        host.RunSeconds(2);

        Assert.Equal(["completed", "instant"], calls);
    }

    [Fact]
    public void A_pause_holds_all_but_unscaled_tweens()
    {
        Time.Scale = 0;
        box.TweenX(1, 0.1f);
        box.TweenY(1, 0.1f).Unscaled();
        box.TweenZ(1, 0.1f).InFixedSteps();

        host.RunSeconds(0.5f);
        Assert.Equal(Vector3.UnitY, box.Position);
        Time.Scale = 1;
        host.RunSeconds(0.5f);
        Assert.Equal(Vector3.One, box.Position);
    }

    [Fact]
    public void Overlapping_and_interrupted_shakes_leave_the_object_at_rest()
    {
        box.ShakePosition(1, Vector3.One);
        host.RunSeconds(0.1f);
        Assert.NotEqual(Vector3.Zero, box.Position);
        // The second shake starts while the first holds the box off its place, so it must not take
        // that spot for the rest position.
        box.ShakePosition(1, Vector3.One);
        host.RunSeconds(0.1f);

        box.KillTweens();

        Assert.Equal(Vector3.Zero, box.Position);
    }

    [Fact]
    public void An_authored_tween_starts_over_when_shown_again()
    {
        box.Add(new TweenPlayer(it => it.TweenJump(new(2, 0, 0), height: 3, hops: 1, seconds: 1)));
        host.RunSeconds(2);
        box.SetActive(false);
        box.SetActive(true);

        host.RunSeconds(0.5f);

        // Halfway through the hop the box is at x 1 and at full height. Had it started from where
        // the first run ended, x would be 2 or more.
        Assert.Equal(0, Vector3.Distance(new(1, 3, 0), box.Position), 0.05f);
    }
}
