/*
 * Plays one timeline twice on a headless host and compares the actor's position and the signals
 * heard with hand-worked values.
 */
namespace Vexlor.Engine.Tests;

public sealed class TimelineTests
{
    [Fact]
    public void A_timeline_plays_in_order_of_time_and_again_from_the_start()
    {
        using var host = new HeadlessHost();
        var actor = new SceneObject("Actor");
        Scenes.Active.Add(actor);
        var player = actor.Add<TimelinePlayer>();
        var heard = new List<string>();
        player.Finished += () => heard.Add("end");
        // The signals are added late one first and lie a thousandth apart, so one frame passes
        // both and must still sort them.
        var timeline = new Timeline()
            .Signal(1.002f, () => heard.Add("second"))
            .Signal(1.001f, () => heard.Add("first"))
            .Track(actor, Ease.Linear, (0, new(1, 0, 0)), (1, new(3, 0, 0)), (2, new(3, 4, 0)));

        player.Play(timeline);
        // Halfway from (3, 0, 0) to (3, 4, 0).
        host.RunSeconds(1.5f);
        Assert.Equal(0, Vector3.Distance(new(3, 2, 0), actor.Position), 0.1f);
        // Restarts before the 2 second end, so only the second run adds "end".
        player.Play(timeline);
        host.RunSeconds(0.5f);
        Assert.Equal(0, Vector3.Distance(new(2, 0, 0), actor.Position), 0.1f);
        host.RunSeconds(2);

        Assert.Equal(["first", "second", "first", "second", "end"], heard);
    }
}
