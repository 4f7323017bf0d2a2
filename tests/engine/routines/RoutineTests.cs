/*
 * Checks how long routines wait, what ends them, and how background tasks come back to the main
 * thread. A Probe in the active scene owns the routines, Steps wraps a single wait as a routine,
 * and the host counts out the frames, so timing is exact to the frame.
 */
namespace Vexlor.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A frame is 1/60 s: one second takes 60 frames, or 20 at three times the speed. Real seconds
    /// pass even at scale 0, and a wait of no time still takes one frame.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 1f, 60)]
    [InlineData(1f, false, 3f, 20)]
    [InlineData(1f, true, 0f, 60)]
    [InlineData(0f, false, 1f, 1)]
    public void A_wait_lasts_its_time(float seconds, bool real, float scale, int frames)
    {
        Time.Scale = scale;
        var routine = Probe
            .InScene()
            .StartRoutine(Steps(real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));

        host.RunFrames(frames - 1);
        Assert.False(routine.IsDone);
        host.RunFrame();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void Nested_steps_lose_no_frame_and_die_with_a_hidden_owner()
    {
        var owner = Probe.InScene();
        int turns = 0;
        owner.StartRoutine(Count());
        host.RunFrames(3);

        owner.SetActive(false);
        owner.SetActive(true);
        host.RunFrames(3);

        // One turn at the start and one in each of the first three frames make 4. Hiding the owner
        // ends the routine for good, so the three frames after it is shown again add nothing.
        Assert.Equal(4, turns);

        IEnumerator<Wait> Count()
        {
            // Counts each turn and never ends by itself. The inner routine's end and the next turn
            // must fall in the same frame, or the count would come out lower.
            while (++turns > 0)
                yield return Wait.For(Steps(Wait.NextFrame));
        }
    }

    [Fact]
    public void At_time_scale_zero_fixed_steps_stop_while_tasks_resume_in_order_on_the_main_thread()
    {
        var probe = Probe.InScene();
        int mainThread = Environment.CurrentManagedThreadId;
        List<(int Work, int Thread)> ended = [];
        Time.Scale = 0;
        Work(30).Forget();
        Work(0).Forget();

        host.RunFrames(2);

        // The task that sleeps 30 ms was started first and must resume first, although the other's
        // work is shorter.
        Assert.Equal([(30, mainThread), (0, mainThread)], ended);
        Assert.Equal(0, probe.FixedSteps);

        async Task Work(int milliseconds)
        {
            await Background.Run(() => Thread.Sleep(milliseconds));
            // The list has no lock, since both tasks are expected to come back to the main thread
            // before they add to it.
            ended.Add((milliseconds, Environment.CurrentManagedThreadId));
        }
    }

    static IEnumerator<Wait> Steps(Wait wait)
    {
        yield return wait;
    }
}
