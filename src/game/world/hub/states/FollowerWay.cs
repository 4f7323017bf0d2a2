namespace Vexlor.Game.World;

/// <summary>
/// How a follower gets by the player without passing through them. The camera looks from the south, so it goes
/// round behind them, where they are drawn over it, never in front; and one that the player walks at steps out of
/// their way, to the side away from the camera, rather than be walked through.
/// </summary>
public static class FollowerWay
{
    /// <summary>A player walking more across the picture than up or down it has a side that they leave behind.</summary>
    const float Across = 0.7f;

    /// <summary>How many times its clearance from the player a follower begins to go round them.</summary>
    const float RoundFrom = 1.5f;

    /// <summary>
    /// So near its goal, as a share of its clearance from the player, a follower's straight way there cannot pass
    /// through them: it goes straight, however its clearance, which differs with the side, is measured.
    /// </summary>
    const float NearGoal = 0.2f;

    /// <summary>
    /// How many times the player's pace a follower steps out of their way to let them pass, since it has further to
    /// go than they have to reach it. The length of a way that this gives.
    /// </summary>
    public const float Hop = 1.5f;

    /// <summary>Of its clearance, how far the player has gone by a follower that let them pass, for it to follow on.</summary>
    const float PassedShare = 0.75f;

    /// <summary>Slower than this, in tiles a second, the player stands, and walks at nobody.</summary>
    public const float StillPace = 0.5f;

    /// <summary>
    /// The side, east 1 or west -1, that a player who walks across the picture leaves behind them, where a follower
    /// trails them rather than leads them and is walked through; none while they walk up or down it, or stand.
    /// </summary>
    public static int Trailing(Vector3 walking)
    {
        var level = walking.WithY(0);
        return MathF.Abs(level.X) > Across * level.Length() ? -Math.Sign(level.X) : 0;
    }

    /// <summary>Whether a player walks down the picture, towards the camera, more than across it.</summary>
    public static bool WalksDown(Vector3 walking)
    {
        var level = walking.WithY(0);
        return level.Length() >= StillPace && Trailing(level) == 0 && level.Z < 0;
    }

    /// <summary>
    /// The way for a follower that the player is about to walk through, or whose straight way to its goal would
    /// take it through them; null where its way is clear of them.
    /// </summary>
    /// <param name="walking">The player's level velocity.</param>
    /// <param name="clear">How far apart the middles of the two stand for neither to be drawn inside the other.</param>
    /// <param name="goal">Where it heads for, or null where it may not go round, as in front of the player.</param>
    /// <param name="mayLead">Whether nothing stands ahead of it, the way that the player walks.</param>
    /// <param name="room">
    /// How far out of the path of a player who walks across the picture it steps to let them pass: away from the
    /// camera where it is positive, towards it where negative, and none where it walks on ahead of them instead; null
    /// where it does neither.
    /// </param>
    public static Vector3? Round(
        Vector3 player,
        Vector3 walking,
        Vector3 follower,
        Vector3? goal,
        float clear,
        bool mayLead,
        float? room = null
    )
    {
        var from = (follower - player).WithY(0);
        float apart = from.Length();
        if (
            room is { } depth
            && LetsPass(from, walking.WithY(0), clear, depth, mayLead) is { } step
        )
            return step;
        if (InTheWay(from, walking.WithY(0), clear, mayLead) is { } aside)
        {
            // Ahead of them it eases off further on, to keep their pace, rather than turn back into their way.
            float near = clear * RoundFrom;
            if (apart < near)
                return aside;
            if (Vector3.Dot(aside, walking) > 0 && apart < near * 2)
                return aside * (2 - apart / near);
        }
        if (apart >= clear * RoundFrom)
            return null;
        // Where it stands at its goal already, it has come as near as it may.
        if (goal is not { } to || (to - follower).WithY(0).Length() < clear * NearGoal)
            return null;
        var toGoal = (to - player).WithY(0);
        if (Nearest(from, toGoal) >= clear)
            return null;
        var outward = apart > 1e-4f ? from / apart : Vector3.UnitZ;
        // Put down inside them with its place on the same side, it steps out straight there.
        if (Vector3.Dot(outward, toGoal) > 0 && apart < clear)
            return (outward + (toGoal - from).Normalized()).Normalized();

        // Round the north of them, from east to west or west to east, and out to the clearance where it has come
        // nearer.
        var tangent =
            toGoal.X < from.X ? new Vector3(-from.Z, 0, from.X) : new Vector3(from.Z, 0, -from.X);
        if (tangent.LengthSquared() < 1e-8f)
            tangent = Vector3.UnitZ;
        return (tangent.Normalized() + outward * Math.Max(0, (clear - apart) / clear)).Normalized();
    }

    /// <summary>
    /// Where the player walks at the follower: the way out of their path, across it and away from the camera; on
    /// ahead of them and out to its own side where they walk away from the camera, so that it is drawn behind them
    /// and a gate's post slides it on rather than hold it in their way; or, where the way ahead is shut or they
    /// walk towards the camera, straight to its own side.
    /// </summary>
    static Vector3? InTheWay(Vector3 from, Vector3 walking, float clear, bool mayLead)
    {
        float pace = walking.Length();
        if (pace < StillPace)
            return null;
        var heading = walking / pace;
        float ahead = Vector3.Dot(from, heading);
        var across = from - heading * ahead;
        // Beside them rather than before them, it is passed by.
        float off = across.Length();
        if (ahead <= 0 || off >= clear || off > ahead)
            return null;
        var aside = new Vector3(-heading.Z, 0, heading.X);
        if (MathF.Abs(heading.Z) <= Across)
            return aside.Z < 0 ? -aside : aside;
        var ownSide = aside * (Vector3.Dot(aside, from) < 0 ? -1 : 1);
        return heading.Z > 0 && mayLead ? (heading + ownSide).Normalized() : ownSide;
    }

    /// <summary>
    /// Where the player walks across the picture at the follower: it steps out of their path by the room given, away
    /// from the camera where that is positive, so that it is drawn behind them, or towards it where negative, and
    /// waits there until they have gone by; where the room is nought it walks on ahead of them at their pace, beside
    /// them, until the ground gives it room. Null where they do not pass it.
    /// </summary>
    /// <param name="mayLead">Whether nothing stands ahead of it, so that it may keep their pace as it steps out.</param>
    static Vector3? LetsPass(Vector3 from, Vector3 walking, float clear, float room, bool mayLead)
    {
        float pace = walking.Length();
        if (pace < StillPace)
            return null;
        var heading = walking / pace;
        if (MathF.Abs(heading.Z) > Across)
            return null;
        var outward = new Vector3(-heading.Z, 0, heading.X);
        if (outward.Z * (room < 0 ? -1 : 1) < 0)
            outward = -outward;
        // Walking on ahead, it is out of their path once it is a clearance out of it, behind them.
        float depth = room == 0 ? clear : MathF.Abs(room);
        float ahead = Vector3.Dot(from, heading);
        float off = Vector3.Dot(from, outward);
        if (ahead <= -clear * PassedShare || ahead >= clear * RoundFrom)
            return null;
        if (off <= -clear || off >= depth + clear)
            return null;
        // On the far side of the middle of their path, it steps out only of a player still to come, and beside them
        // rather than before them it is passed by.
        if (off <= 0 && (ahead <= 0 || -off > ahead))
            return null;
        if (room == 0)
            return ahead > 0 && off < depth ? heading : Vector3.Zero;
        // Where nothing stands ahead of it, it keeps ahead of them as it steps out, so that it is out of their path
        // before they come up to it.
        return off < depth && ahead > 0
            ? outward * Hop + (mayLead ? heading : Vector3.Zero)
            : Vector3.Zero;
    }

    /// <summary>How near the player, at the origin, the straight way between two points passes.</summary>
    static float Nearest(Vector3 from, Vector3 to)
    {
        var way = to - from;
        float length = way.LengthSquared();
        float along = length < 1e-6f ? 0 : Math.Clamp(-Vector3.Dot(from, way) / length, 0, 1);
        return (from + way * along).Length();
    }
}
