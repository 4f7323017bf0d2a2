namespace Vexlor.Engine.Physics;

// A player who walks or rides on up past the foot of a flight of stairs close beside its rail comes into the corner
// between the rail's outer side and the cliff, where the push on up held them for as long as it lasted, with the
// steps a rail's breadth away. Held there, one that is meant to turn in past rail ends backs off along the rail, steps
// round its end into the lane and goes on as pushed, up the stairs or onto the bridge. That takes a few strides, so
// the way round is kept from move to move while the push keeps to it, and given up once it turns or something stops it.
partial class CharacterController
{
    /// <summary>
    /// How far past the end of a rail beside it, in radii, a body held in the corner beyond it backs off round that end:
    /// the run of a flight's rail, with a rider's vehicle ahead of them.
    /// </summary>
    const float BackReach = 6;

    /// <summary>The way round a rail's end from the corner beside it: back to before its end, then into the lane, as pushed.</summary>
    (Vector3 Back, Vector3 Into, Vector3 Way)? roundingRail;

    /// <summary>Whether the back of the way round has been reached, and the step into the lane is next.</summary>
    bool isSteppingIn;

    /// <summary>The level move that takes the body on round a rail's end, in place of the one pushed; none while it is not going round.</summary>
    Vector3? RoundingMove(in Shape body, Vector3 level)
    {
        if (roundingRail is not var (back, into, way))
            return null;
        if (
            level.LengthSquared() < SmallestMove * SmallestMove
            || Vector3.Dot(Vector3.Normalize(level), way) < AslantAlong
        )
            return StopRounding();
        var gap = ((isSteppingIn ? into : back) - body.Center) with { Y = 0 };
        if (gap.Length() < SmallestMove && !isSteppingIn)
        {
            isSteppingIn = true;
            gap = (into - body.Center) with { Y = 0 };
        }
        if (gap.Length() < SmallestMove)
            return StopRounding();
        return gap / gap.Length() * Math.Min(level.Length(), gap.Length());
    }

    Vector3? StopRounding()
    {
        (roundingRail, isSteppingIn) = (null, false);
        return null;
    }

    /// <summary>After a move: gives the way round up where something stopped it, or starts one where a push was held in a corner beside a rail.</summary>
    void AfterRounding(in Shape body, Vector3 level, Vector3? rounding, Vector3 travelled)
    {
        travelled.Y = 0;
        if (rounding is { } move)
        {
            if (Vector3.Dot(travelled, move) < BlockedShare * move.LengthSquared())
                StopRounding();
            return;
        }
        if (
            TurnsInPastRailEnds
            && level.LengthSquared() > SmallestMove * SmallestMove
            && (travelled.Length() < BlockedShare * level.Length() || IsBackedOff(travelled, level))
        )
            (roundingRail, isSteppingIn) = (RoundFromCorner(body, level), false);
    }

    /// <summary>
    /// Whether a move went back against the push: a rider whose step on drove the front wheel into the cliff is
    /// backed off it again at the next, and so comes and goes in the corner as one held there, never still.
    /// </summary>
    static bool IsBackedOff(Vector3 travelled, Vector3 level) =>
        Vector3.Dot(travelled, level) < -BlockedShare * travelled.Length() * level.Length();

    /// <summary>
    /// The way back round the end of a rail that runs beside a body held head on, from the corner between the rail
    /// and whatever holds it, into the lane beyond the rail where that goes on: up a flight whose foot it came past.
    /// </summary>
    (Vector3 Back, Vector3 Into, Vector3 Way)? RoundFromCorner(in Shape body, Vector3 level)
    {
        float front = Math.Max(body.Radius, Carriage?.Ahead ?? 0);
        var obstacles = PhysicsWorld.SolidsNear(
            body,
            body.Radius * (BackReach + GapEndInRadii) + front + StepOffset,
            BlockedBy,
            Object
        );
        var stride = Vector3.Normalize(level) * body.Radius * StrideInRadii;
        if (IsMeetingSomeone(body.Moved(stride), obstacles))
            return null;
        float highestTread = HighestTread(body);
        foreach (var obstacle in obstacles)
        {
            if (
                RailAlong(body, level, obstacle) is not { } rail
                || rail.End > 0
                || rail.End < -body.Radius * BackReach - front
                || rail.Clear < -Touch
                || rail.Clear > body.Radius * TurnInReach
                || !IsLevelWith(body, obstacle.Shape)
            )
                continue;
            var backwards = rail.Forward * (rail.End - front - stride.Length());
            var inwards = backwards + rail.Beyond;
            if (
                StandsClear(body, backwards, obstacles, highestTread)
                && StandsClear(body, inwards, obstacles, highestTread)
                && GoesOn(body, inwards, stride, obstacles, highestTread, out _)
            )
                return (
                    body.Center + backwards with { Y = 0 },
                    body.Center + inwards with { Y = 0 },
                    Vector3.Normalize(level)
                );
        }
        return null;
    }

    /// <summary>Whether the body, set down a little way off, stands there free, or nearly so.</summary>
    bool StandsClear(in Shape body, Vector3 by, List<Collider> obstacles, float highestTread)
    {
        var there = body.Moved(by);
        var placed = there;
        return PushOut(ref placed, obstacles, highestTread, out _)
            && ((placed.Center - there.Center) with { Y = 0 }).Length()
                < body.Radius * StrideInRadii;
    }
}
