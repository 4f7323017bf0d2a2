using static Vexlor.Game.World.OutdoorFraming;

namespace Vexlor.Game.World;

/// <summary>
/// The outdoor view's framing, held steady from one frame to the next. What it keeps in the picture changes only
/// once the change has lasted, so that someone who walks to and fro at the edge, or a creature roaming there, does
/// not swing the picture at every step; and the view steps aside at a gentle pace. The player alone is kept well
/// inside the picture at every frame, however the rest is framed.
/// <para>
/// Once the player stops, the view makes its last move at once and then holds still while they stand, so that
/// what they aim a tap at stays under their finger: those kept may roam about in the picture, or wander off,
/// without moving it. Only someone new who comes and stays moves it again.
/// </para>
/// </summary>
public sealed class SteadyFraming
{
    /// <summary>How long what the view would keep must have stayed the same before the view moves for it.</summary>
    public const float SettleSeconds = 1.5f;

    /// <summary>
    /// How slowly the target follows what the view keeps as they move, so that someone who paces about is framed
    /// where they walk on the whole, not step by step.
    /// </summary>
    const float FollowSeconds = 1;

    /// <summary>How quickly the view eases towards its target, and how fast it may go, in the world.</summary>
    const float EaseSeconds = 0.5f;
    public const float Pace = 2.5f;

    /// <summary>How quickly the view makes its move for a player who stands, so that it rests within about a second.</summary>
    const float StandingEaseSeconds = 0.2f;

    /// <summary>
    /// Slower than this, in the world a second, for this long, the player stands: a body that settles on a slope
    /// does not walk, and a frame between two physics steps does not stop them.
    /// </summary>
    const float StandingPace = 0.25f;
    const float StandingSeconds = 0.1f;

    readonly List<object> settled = [];
    readonly List<object> pending = [];
    readonly List<Framed> held = [];

    /// <summary>What the view keeps for a player who stands, framed from where the picture looks.</summary>
    readonly List<Framed> standing = [];

    /// <summary>Whether what the view would keep differs from what it keeps, and for how long the difference has stood.</summary>
    bool waiting;
    float pendingSeconds;

    /// <summary>How far the view steps aside from the focus for what it keeps: the target, followed slowly, and where it is now.</summary>
    Vector3 goal;
    Vector3 aside;
    bool fresh = true;

    /// <summary>Where the player stood last frame, and for how long they have stood still.</summary>
    Vector3 lastFeet;
    float stillSeconds;

    /// <summary>For a player put down somewhere new: the next frame is framed at once.</summary>
    public void Restart() => fresh = true;

    /// <summary>What is left of the view's last move for a player who stands, in the world; none while they walk.</summary>
    public Vector3 MoveLeft => IsStanding ? goal - aside : Vector3.Zero;

    /// <summary>
    /// Where the view looks this frame: beside <paramref name="focus"/> as <see cref="OutdoorFraming.Frame"/>
    /// has it for what it keeps, followed slowly and reached at a gentle pace. While what it would keep differs
    /// from what it keeps, it goes on framing what it keeps, until the difference has lasted.
    /// </summary>
    /// <param name="around">What could be kept clear, each with its <c>Who</c>; left holding what the view would keep now.</param>
    /// <param name="seconds">Since the last frame.</param>
    /// <param name="seen">
    /// Where the picture looks now, as the camera has caught up with the view: a player who stops is framed from
    /// there, not from where they stand. None for the view's own last look.
    /// </param>
    public Vector3 Next(
        Vector3 focus,
        Framed player,
        List<Framed> around,
        float aspect,
        Insets clear,
        float seconds,
        Vector3? seen = null
    )
    {
        held.Clear();
        for (int index = 0; index < around.Count; index++)
        {
            var figure = around[index] with { Kept = Holds(settled, around[index].Who) };
            around[index] = figure;
            if (figure.Kept)
                held.Add(figure);
        }
        bool stood = IsStanding;
        stillSeconds =
            !fresh && Vector3.Distance(player.Feet, lastFeet) <= StandingPace * seconds
                ? stillSeconds + seconds
                : 0;
        lastFeet = player.Feet;
        bool stopped = IsStanding && !stood;

        var wanted = Frame(focus, player, around, aspect, clear) - focus;
        // Whoever comes up to meet the player is kept at once and followed until they stand by them: a
        // challenger who walked up stood cut by the picture's edge all the way, while the view waited to see
        // whether they would stay, and then held still for a player who stood.
        bool comes = AnyoneComes(around);
        // Whether the view, for a player who stands, moves to where it would look now.
        bool reframes = stopped || comes;
        if (fresh || stopped || comes || Same(around, settled))
            Settle(around);
        else if (IsStanding && Among(around, settled))
            // One kept who has wandered off is not worth a move under the finger of a player who stands.
            waiting = false;
        else
        {
            if (waiting && Same(around, pending))
                pendingSeconds += seconds;
            else
            {
                Remember(pending, around);
                (waiting, pendingSeconds) = (true, 0);
            }
            if (pendingSeconds >= SettleSeconds)
            {
                Settle(around);
                reframes = true;
            }
            else
                wanted = Frame(focus, player, held, aspect, clear) - focus;
        }

        if (fresh)
            (goal, aside) = (wanted, wanted);
        else if (IsStanding)
        {
            // Taken as it stands when the player stops, or once someone new has come and stayed, and then held
            // however those kept move about. The move is the least from where the picture looks, and mostly none:
            // a talk button that showed as they stopped is still there when their tap comes.
            if (reframes)
            {
                standing.Clear();
                standing.AddRange(around);
                var from = (seen ?? focus + aside) with { Y = focus.Y };
                goal = Frame(from, player, standing, aspect, clear) - focus;
            }
            aside = Approach(aside, goal, seconds / StandingEaseSeconds, Pace * seconds);
        }
        else
        {
            goal = Approach(goal, wanted, seconds / FollowSeconds, float.MaxValue);
            aside = Approach(aside, goal, seconds / EaseSeconds, Pace * seconds);
        }
        fresh = false;
        return Hold(focus + aside, player, aspect, clear);
    }

    /// <summary>Eases from one place towards another, at most so far, and arrives once it is a hair away.</summary>
    static Vector3 Approach(Vector3 from, Vector3 to, float spans, float most)
    {
        const float Hair = 0.01f;
        var step = (to - from) * (1 - MathF.Exp(-spans));
        if (Vector3.Distance(from, to) < Hair)
            return to;
        return from + (step.Length() > most ? step.Normalized() * most : step);
    }

    void Settle(List<Framed> kept)
    {
        Remember(settled, kept);
        waiting = false;
    }

    static void Remember(List<object> into, List<Framed> kept)
    {
        into.Clear();
        foreach (var figure in kept)
            if (figure.Who is { } who)
                into.Add(who);
    }

    bool IsStanding => stillSeconds >= StandingSeconds;

    /// <summary>Whether each of the figures is one of those named.</summary>
    static bool Among(List<Framed> figures, List<object> whom)
    {
        foreach (var figure in figures)
            if (figure.Who is { } who && !whom.Contains(who))
                return false;
        return true;
    }

    static bool Holds(List<object> whom, object? who) => who is not null && whom.Contains(who);

    /// <summary>Whether one of the figures comes up to the player.</summary>
    static bool AnyoneComes(List<Framed> figures)
    {
        foreach (var figure in figures)
            if (figure.Comes)
                return true;
        return false;
    }

    /// <summary>Whether the figures are those named, in any order.</summary>
    static bool Same(List<Framed> figures, List<object> whom)
    {
        int named = 0;
        foreach (var figure in figures)
        {
            if (figure.Who is null)
                continue;
            if (!whom.Contains(figure.Who))
                return false;
            named++;
        }
        return named == whom.Count;
    }
}
