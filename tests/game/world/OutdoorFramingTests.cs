using static Vexlor.Game.World.OutdoorFraming;

namespace Vexlor.Game.Tests;

/// <summary>Outdoors the view keeps the player, and whom they meet or what they can take near them, clear of the interface.</summary>
public class OutdoorFramingTests
{
    const float Aspect = 540f / 960;

    /// <summary>About the interface's share at 540 × 960: the top bar and quest card, the rail, the stick and the menu bar.</summary>
    static readonly Insets Interface = new(0.02f, 0.23f, 0.19f, 0.29f);

    static readonly Framed Player = new(Vector3.Zero, 1.9f, 0.4f);

    /// <summary>Where a point is seen from a view looking at the focus, from -1 to 1 each way.</summary>
    static Vector2 Seen(Vector3 focus, Vector3 point)
    {
        float pitch = float.DegreesToRadians(CameraController.OutdoorPitch);
        var forward = new Vector3(0, -MathF.Sin(pitch), MathF.Cos(pitch));
        var up = new Vector3(0, MathF.Cos(pitch), MathF.Sin(pitch));
        var eye = focus - forward * CameraController.OutdoorDistance;
        var toPoint = point - eye;
        float depth = Vector3.Dot(toPoint, forward);
        float tan = MathF.Tan(float.DegreesToRadians(CameraController.FieldOfView / 2));
        return new(toPoint.X / (depth * tan * Aspect), Vector3.Dot(toPoint, up) / (depth * tan));
    }

    static bool IsClear(Vector3 focus, Framed figure)
    {
        var (feet, head) = (figure.Feet, figure.Feet + Vector3.UnitY * figure.Height);
        var (low, high) = (
            Seen(focus, feet - Vector3.UnitX * figure.Reach),
            Seen(focus, head + Vector3.UnitX * figure.Reach)
        );
        var headLeft = Seen(focus, head - Vector3.UnitX * figure.Reach);
        const float Slack = 1e-3f;
        return low.Y >= -1 + 2 * Interface.Bottom - Slack
            && high.Y <= 1 - 2 * Interface.Top + Slack
            && headLeft.X >= -1 + 2 * Interface.Left - Slack
            && high.X <= 1 - 2 * Interface.Right + Slack;
    }

    public static TheoryData<string, float, float, bool> Others =>
        new()
        {
            // A guard beside a gate, under the rail's buttons at the right edge: the view steps over to show him.
            { "under the rail", 3.6f, 1, true },
            // A ball at the bottom right, under the menu bar.
            { "under the menu bar", 2, -4.4f, true },
            // A person by the top edge, behind the quest card.
            { "under the quest card", -1, 5, true },
            // One so far off that showing them would lose the player: left where they are.
            { "too far to show with the player", 0, 11, false },
        };

    [Theory]
    [MemberData(nameof(Others))]
    public void The_player_stays_clear_and_whom_they_meet_is_brought_clear_where_both_fit(
        string where,
        float east,
        float north,
        bool shown
    )
    {
        var other = new Framed(new(east, 0, north), 2.4f, 1.1f);
        Assert.False(IsClear(Vector3.Zero, other), $"{where}: clear already");
        List<Framed> around = [other];

        var focus = Frame(Vector3.Zero, Player, around, Aspect, Interface);

        Assert.True(
            IsClear(focus, Player),
            $"{where}: the player is under the interface at {focus}"
        );
        Assert.Equal(shown, IsClear(focus, other));
        if (!shown)
            Assert.Equal(Vector3.Zero, focus);
    }

    [Fact]
    public void A_player_held_under_the_interface_by_the_map_edge_is_brought_clear_first()
    {
        // The map's edge keeps the view from following the player into the top right corner.
        var atTheEdge = Player with
        {
            Feet = new(3.5f, 0, 5),
        };

        var focus = Frame(Vector3.Zero, atTheEdge, [], Aspect, Interface);

        Assert.True(IsClear(focus, atTheEdge), $"under the interface at {focus}");
    }

    [Fact]
    public void Of_two_that_cannot_both_be_shown_a_person_comes_before_a_mark_that_is_nearer()
    {
        // A ring at the right edge under the rail, and a baker at the left edge, too far apart for both.
        var mark = new Framed(new(3.3f, 0, 0), 3.3f, 0.9f, Rank: 3);
        var baker = new Framed(new(-4f, 0, -1), 2.4f, 1.1f, Rank: 1);

        var focus = Frame(Vector3.Zero, Player, [mark, baker], Aspect, Interface);

        Assert.True(IsClear(focus, baker), $"the baker is under the interface at {focus}");
        Assert.True(IsClear(focus, Player), $"the player is under the interface at {focus}");
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void Someone_too_far_below_to_show_with_the_player_is_hidden_by_the_menu_bar_not_cut_by_it(
        int rank,
        bool tucked
    )
    {
        // An old man a long way down the square, whose cap and name stand on the menu bar from where the player stands.
        var below = new Framed(new(0, 0, -8), 2.4f, 1.1f, Rank: rank);
        float bar = -1 + 2 * CameraController.DockShare;
        static float Feet(Vector3 focus, Framed figure) => Seen(focus, figure.Feet).Y;
        float Head(Vector3 focus) => Seen(focus, below.Feet + Vector3.UnitY * below.Height).Y;
        Assert.True(
            Feet(Vector3.Zero, below) < bar && Head(Vector3.Zero) > bar,
            "not cut by the bar"
        );

        var focus = Frame(Vector3.Zero, Player, [below], Aspect, Interface);

        Assert.True(IsClear(focus, Player), $"the player is under the interface at {focus}");
        Assert.False(IsClear(focus, below), "shown whole: it does not test the menu bar");
        Assert.Equal(tucked, Head(focus) <= bar + 1e-3f);
        if (!tucked)
            Assert.Equal(Vector3.Zero, focus);
    }

    const float Frame60 = 1f / 60;

    /// <summary>Frames a second-by-second walk of one person for some seconds, and gives where the view looked at each frame.</summary>
    static List<Vector3> Walk(Func<float, Vector3> person, float seconds, bool steady)
    {
        var framing = new SteadyFraming();
        var who = new object();
        var looks = new List<Vector3>();
        for (float time = 0; time < seconds; time += Frame60)
        {
            List<Framed> around = [new(person(time), 2.4f, 1.1f, Rank: 2, who)];
            var look = steady
                ? framing.Next(Vector3.Zero, Player, around, Aspect, Interface, Frame60)
                : Frame(Vector3.Zero, Player, around, Aspect, Interface);
            Assert.True(IsClear(look, Player), $"the player is under the interface at {look}");
            looks.Add(look);
        }
        return looks;
    }

    static float Swing(IEnumerable<Vector3> looks) =>
        looks.Max(look => look.X) - looks.Min(look => look.X);

    [Fact]
    public void Someone_walking_to_and_fro_across_the_edge_leaves_the_view_still()
    {
        // A child at play by the rail, in and out of the picture's right edge about once a second.
        static Vector3 Pacing(float time) => new(5 + 1.6f * MathF.Sin(time * 5), 0, 1);

        const float SettlingSeconds = 4;
        Assert.True(Swing(Walk(Pacing, 10, steady: false)) > 1, "the bare framing never swung");

        var settled = Walk(Pacing, 10, steady: true).Skip((int)(SettlingSeconds / Frame60));

        Assert.True(Swing(settled) < 0.3f, $"the view swung {Swing(settled)} across");
    }

    [Fact]
    public void Someone_who_comes_and_stays_is_brought_clear_at_a_gentle_pace()
    {
        // A guard who walks up beside the gate under the rail, and stays.
        var guard = new Vector3(3.6f, 0, 1);
        static Vector3 Arriving(float time) => time < 1 ? new(12, 0, 1) : new(3.6f, 0, 1);

        var looks = Walk(Arriving, 8, steady: true);

        var steps = looks.Zip(looks.Skip(1), (one, next) => Vector3.Distance(one, next));
        Assert.True(steps.Max() <= SteadyFraming.Pace * Frame60 + 1e-4f, "the view jumped");
        Assert.Equal(Vector3.Zero, looks[(int)(2 / Frame60)]);
        Assert.True(
            IsClear(looks[^1], new(guard, 2.4f, 1.1f)),
            $"the guard is under the interface at {looks[^1]}"
        );
    }

    /// <summary>
    /// A challenger who walks up to a player who stands, from beyond the picture's right edge to beside the rail,
    /// is brought clear as soon as the view can go: it waited to see whether they would stay, and they stood cut by
    /// the edge all the while.
    /// </summary>
    [Fact]
    public void A_challenger_who_walks_up_is_brought_clear_without_waiting()
    {
        const float Arrives = 1.9f;
        const float Moves = 1.2f;
        static Vector3 WalkingUp(float time) => new(Math.Max(3.3f, 9 - 3 * time), 0, 1);
        var framing = new SteadyFraming();
        var who = new object();
        for (float time = 0; time < Arrives + Moves + 1; time += Frame60)
        {
            var challenger = new Framed(WalkingUp(time), 2.4f, 1.1f, Rank: 1, who, Comes: true);
            var look = framing.Next(Vector3.Zero, Player, [challenger], Aspect, Interface, Frame60);
            Assert.True(IsClear(look, Player), $"the player is under the interface at {look}");
            if (time >= Arrives + Moves)
                Assert.True(
                    IsClear(look, challenger),
                    $"{time - Arrives:0.0} s after they stopped, the challenger is under the interface at {look}"
                );
        }
    }

    [Fact]
    public void Someone_kept_who_roams_about_leaves_the_view_still_while_the_player_stands()
    {
        // A creature by the rail, kept clear, roaming a step or so to and fro beside a player who stands.
        static Vector3 Roaming(float time) =>
            new(3.6f + 0.6f * MathF.Sin(time * 1.5f), 0, 1 + 0.4f * MathF.Cos(time));
        const float StopSeconds = 1;

        var rested = Walk(Roaming, 10, steady: true).Skip((int)(StopSeconds / Frame60));

        Assert.True(Swing(rested) < 0.02f, $"the view swung {Swing(rested)} across");
    }
}
