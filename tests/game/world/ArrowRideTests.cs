using static Vexlor.Game.Tests.Yard;
using static Vexlor.Play.Meetings;

namespace Vexlor.Game.Tests;

/// <summary>
/// A rider at the fast pace who pushes the way the arrows point and turns when they turn, half a second late, as
/// players do: the arrows must show a turn before the rider reaches it, or her pace carries her far past it and the
/// arrow rightly points back.
/// </summary>
public class ArrowRideTests
{
    /// <summary>
    /// Where riders were carried past a turn: from the Item shop towards the windmill, past the lab; from Pup's
    /// orchard towards the professor; from Farmhand Jo to the baker; from the lighthouse's door to Bosun Knott, past
    /// the stair's foot and past the Terrace's stair to Frost Hollow; and from below the Ember Gym towards Flint.
    /// </summary>
    public static TheoryData<int, int, int, int, string, float, float> Turns() =>
        new()
        {
            { 7, 0, 0, 0, "shop_yard", 0, 0 },
            { 3, 0, 0, 0, "orchard_gate", 1, 0 },
            { 6, 0, 0, 0, "farm_yard", 0, 0 },
            { 11, 0, 0, 1, "tower_yard", 0, 0 },
            { 12, 0, 1, 1, "gym_2_yard", 0, -3 },
        };

    /// <summary>How far, in metres along the way, a rider may find themselves further from the goal than they have been.</summary>
    const float MostOvershoot = 3;

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_rider_who_follows_the_arrows_is_led_round_each_turn_and_never_past_it(
        int quest,
        int step,
        int stage,
        int world,
        string place,
        float east,
        float north
    ) =>
        Playthrough.Once(game =>
        {
            ArrowWalk.Begin(game, (quest, step, stage), world, place, east, north, riding: true);
            var ride = ArrowRide.Follow(game);
            Assert.True(
                ride.Overshoot <= MostOvershoot,
                $"Carried {ride.Overshoot:0.0} m past a turn at {ride.PastAt}, pushed by {string.Join(", ", ride.Pushes)}"
            );
        });
}

/// <summary>A ride by the arrows, and how far past a turn it went at worst.</summary>
sealed class ArrowRide
{
    /// <summary>How long a player rides on between stops, in seconds, and how long they take to turn the way that the arrows turn.</summary>
    const float HoldSeconds = 10;
    const float ReactionSeconds = 0.5f;

    const float Reached = 2.5f;
    const int MostRides = 12;

    /// <summary>How far the way from the rider to the goal grew again, at worst, past the least it had been, and where.</summary>
    public float Overshoot { get; private set; }

    public Vector3 PastAt { get; private set; }

    /// <summary>Each new way that the rider pushed, by which arrow, and where.</summary>
    public List<string> Pushes { get; } = [];

    static readonly Vector3[] course = new Vector3[512];

    public static ArrowRide Follow(Driver game)
    {
        var ride = new ArrowRide();
        ride.Ride(game);
        return ride;
    }

    /// <summary>The length of the way on from the rider to the goal, in metres; none while it is not known.</summary>
    static float? WayLeft(Vector3 goal)
    {
        if (Hub.worldMapController.ShownGround?.Ways is not { } ways)
            return null;
        int count = ways.Course(Here, course);
        if (count == 0)
            return null;
        float length = Vector2.Distance(Here.XZ(), course[0].XZ());
        for (int at = 1; at < count; at++)
            length += Vector2.Distance(course[at - 1].XZ(), course[at].XZ());
        return length + Vector2.Distance(course[count - 1].XZ(), goal.XZ());
    }

    void Ride(Driver game)
    {
        var shown = MapAddress.OfPlayer;
        var stage = StoryCheckpoints.Progress;
        float least = float.MaxValue;
        // What the arrows said lately, and when: the push follows them a moment late.
        Queue<(float At, Vector2 Push, string By)> seen = [];
        Vector2 push = default;
        Hub.guiManager.HomeScreen.questInfoUI.ShowArrow(true);
        for (int rides = 0; rides < MostRides; rides++)
        {
            if (!StoryWorld.IsCalm || Bark.IsTalking)
                ArrowWalk.Settle(game);
            if (
                MapAddress.OfPlayer != shown
                || StoryCheckpoints.Progress != stage
                || QuestPos.ins?.Goal is not { } goal
                || Vector2.Distance(Here.XZ(), goal.Position.XZ()) < Reached
            )
                return;
            seen.Clear();
            push = default;
            float until = Time.RealSeconds + HoldSeconds;
            game.Steer(
                () =>
                {
                    if (
                        MapAddress.OfPlayer != shown
                        || Hub.IsTravelling
                        || !StoryWorld.IsCalm
                        || Time.RealSeconds > until
                        || Vector2.Distance(Here.XZ(), goal.Position.XZ()) < Reached
                    )
                        return null;
                    var (now, by) = ArrowWalk.ArrowsSay(goal.Position);
                    seen.Enqueue((Time.RealSeconds, now, by));
                    while (seen.Count > 1 && Time.RealSeconds - seen.Peek().At > ReactionSeconds)
                    {
                        var (_, was, wasBy) = seen.Dequeue();
                        if (push == default || Vector2.Dot(push, Vector2.Normalize(was)) < 0.9f)
                            Pushes.Add($"{wasBy} {was.X:0.0},{was.Y:0.0} at {Here.X:0},{Here.Z:0}");
                        push = Vector2.Normalize(was);
                    }
                    if (push == default)
                        push = Vector2.Normalize(now);
                    if (WayLeft(goal.Position) is { } left)
                    {
                        least = MathF.Min(least, left);
                        if (left - least > Overshoot)
                            (Overshoot, PastAt) = (left - least, Here);
                    }
                    return push;
                },
                "a ride the arrows' way",
                HoldSeconds + 5
            );
        }
    }
}
