/*
 * Checks the game and real clocks by waiting or skipping time and looking at which callbacks ran.
 * One test stops game time to tell the two kinds of timer apart. The other moves the clock to
 * midnight and then signs the player out. Callbacks write to local lists and counters, which are
 * cleared just before the stretch being measured.
 */
using static Vexlor.Game.Tests.DataStage;

namespace Vexlor.Game.Tests;

public class ClockTests
{
    [Fact]
    public void Timers_count_game_or_real_seconds_and_are_dropped_with_their_owner() =>
        Playthrough.Once(
            game =>
            {
                var (owner, hidden) = (Place(), Place());
                List<string> ran = [];
                List<float> gameSeconds = [];
                IngameTimeCounter.Instance.AddEventCounterCallBack(gameSeconds.Add);

                // A delay of 0 runs the action inside the call and returns null, as nothing is
                // left to wait for.
                Assert.Null(Timer.Schedule(owner, 0, () => ran.Add("at once")));
                Assert.Equal(["at once"], ran);

                Time.Scale = 0;
                Timer.Schedule(owner, 2, () => ran.Add("game"));
                Timer.Schedule(owner, 2, () => ran.Add("real"), update: true);
                Timer.Schedule(hidden, 1, () => ran.Add("hidden"), update: true);
                // Hiding the owner drops its timer, so "hidden" never appears although its second
                // passes.
                hidden.Object.SetActive(false);
                gameSeconds.Clear();
                game.Wait(3);
                Assert.Equal(["at once", "real"], ran);
                // The counter is called about ten times a second even with game time stopped, and
                // passes 0 each time.
                Assert.InRange(gameSeconds.Count, 25, 35);
                Assert.All(gameSeconds, passed => Assert.Equal(0, passed));

                Time.Scale = 1;
                // The game timer made no progress during the stop and still needs its full 2
                // seconds.
                game.Wait(2.5f);
                Assert.Equal(["at once", "real", "game"], ran);
            },
            Empty
        );

    [Fact]
    public void A_day_passes_at_midnight_and_a_logout_silences_the_seconds_of_the_last_player() =>
        Playthrough.Once(game =>
        {
            game.EnterWorld();
            var today = RealTimeCounter.CurrentDate;
            // Leaves the clock one second short of midnight, so the next skip of one second
            // crosses it exactly.
            game.SkipTime(today.AddDays(1) - RealTimeCounter.Now - TimeSpan.FromSeconds(1));
            Assert.False(RealTimeCounter.CheckIfPassADay(today));
            Assert.False(RealTimeCounter.CheckIfOutOfDate(RealTimeCounter.Now.AddSeconds(5)));
            game.SkipTime(TimeSpan.FromSeconds(1));
            Assert.True(RealTimeCounter.CheckIfPassADay(today));
            // A deadline equal to the present moment already counts as out of date.
            Assert.True(RealTimeCounter.CheckIfOutOfDate(RealTimeCounter.Now));

            int ticks = 0;
            RealTimeCounter.Instance.AddEventCounterCallBack(_ => ticks++);
            game.Wait(2.5f);
            // Whether 2 or 3 ticks fit in 2.5 seconds depends on where in a second the wait
            // begins.
            Assert.InRange(ticks, 2, 3);

            AccountManager.Instance.OnSignOut(false);
            ticks = 0;
            game.Wait(2.5f);
            Assert.Equal(0, ticks);
        });

    static Owner Place()
    {
        var owner = new SceneObject("Owner").Add<Owner>();
        Scenes.Active.Add(owner.Object);
        return owner;
    }

    sealed class Owner : Component;
}
