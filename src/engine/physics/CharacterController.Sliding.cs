namespace Vexlor.Engine.Physics;

// The body advances in strides shorter than its radius and is pushed out of whatever it has sunk into: up out
// of ground, sideways out of walls. Sliding, climbing and standing still on a slope all follow from that. A body
// that meets the flat end of a post or a rail narrower than itself head on would stand there, pushed straight
// back: it slides off the nearer side instead, as it does off a corner. So does one that meets a wall whose end
// lies less than its breadth to one side, as at the top of a flight of stairs or the end of a bridge. With a way
// round on either side, it takes the way that stays open further, as up the stairs rather than into the cliff
// beside them, even when it meets the rail's end from outside its line and only glances off its corner, when it
// looks right across the rail for the way round. A glance that hardly slows it counts too: a rider at full speed
// that grazes the corner is turned aside in strides that each keep most of their way, and would otherwise ride on
// past the rail into the cliff. Only where both ways stay open alike is the nearer taken. One stopped at the edge of a
// drop, with no way round within its breadth, looks a little further aside for a way that goes on down, as onto
// stairs a step beside their top, where a player pressing towards them expects to be eased onto them. So does one
// stopped head on at a wall, for a gap in it no broader than a bridge's lane, such as a door, which a player
// pressing a little off it expects to be eased through. A wall's plain end is no gap: round it the body would be
// led off past a rail, out of a bridge or a lane. One that is meant to, as the player, and walks on past the end of a
// rail up to twice its breadth beside it, straight or aslant, steps round in front of that end into the lane beyond
// where that goes on further: up the stairs rather than into the corner between their rail and the cliff, where it
// would stand.
partial class CharacterController
{
    /// <summary>A stride that gets less than this share of the way is blocked.</summary>
    const float BlockedShare = 0.25f;

    /// <summary>A way round that gets less than this share of the way is not clear.</summary>
    const float ClearShare = 0.9f;

    /// <summary>How far to either side an end may lie, in radii, for the body to slide round it: its breadth.</summary>
    const float SideReach = 2;

    /// <summary>
    /// How far, in radii, a body that glances off the corner of a rail's end looks round its far side: right across
    /// the rail from the furthest out that it can touch it.
    /// </summary>
    const float GlanceReach = 3;

    /// <summary>
    /// How far to either side, in radii, a body stopped at a drop's edge looks for a way down beside it, as onto
    /// stairs a step beside it: further than its breadth, since nothing else stops it there.
    /// </summary>
    const float DownReach = 5;

    /// <summary>
    /// How far to either side, in radii, a body stopped head on at a wall looks for a gap in it to go through, as
    /// a door a little beside it: from anywhere on a lane three bodies broad that leads to a door one broad.
    /// </summary>
    const float GapReach = 4;

    /// <summary>
    /// How far beyond the way through, in radii, the wall must stand again, square before the body, for the way to
    /// be a gap rather than the end of a wall: so a gap is no broader than the lane between the rails of a bridge
    /// or a flight, two cells wide, where a rider who came along the bank half a cell off it is eased in.
    /// </summary>
    const float GapEndInRadii = 4.5f;

    /// <summary>
    /// How far ahead, in radii, the end of a rail beside the body may lie for it to step round in front of that
    /// end, and how far aside it looks for the way beyond the rail: across the body's breadth of clear ground, the
    /// rail and the body again.
    /// </summary>
    const float PassReach = 4;

    /// <summary>
    /// How far clear of the body's side, in radii, the end of a rail may lie for it to step round in front of that
    /// end: twice its breadth, so that a player who comes up a little to one side of a flight is not led on into
    /// the corner between its rail and the cliff.
    /// </summary>
    const float TurnInReach = 4;

    /// <summary>The least share of a stride that runs along a rail for the body to pass its end aslant: 60 degrees.</summary>
    const float AslantAlong = 0.5f;

    /// <summary>The side steps tried around an end, nearest first.</summary>
    const int SideSteps = 8;

    /// <summary>How far, in strides of the longest, each of two ways round an end is followed to choose between them.</summary>
    const int LookAheadStrides = 24;

    const float StrideInRadii = 0.5f;
    const int MostStrides = 400;
    const int MostPushes = 8;

    /// <summary>Surfaces this near count as touching, and this much overlap as none.</summary>
    const float Touch = 0.002f;

    /// <summary>How far behind an edge to feel for a tread.</summary>
    const float TreadProbe = 0.02f;

    /// <summary>A surface whose normal points down more than this is a ceiling.</summary>
    const float CeilingNormal = -0.7f;

    /// <summary>Bounds the sideways push out of a surface that is nearly level.</summary>
    const float LeastLean = 0.3f;

    /// <summary>
    /// Whether the body that travels stands inside someone, who gives way to it: every push out and every look for
    /// a way round passes through them then, or, pushed out of them, it would be pushed through a thin wall beside
    /// it, and any way round it found there would lie beyond the wall.
    /// </summary>
    bool isInSomeone;

    /// <returns>Whether the body ends up supported.</returns>
    bool Travel(ref Shape body, Vector3 motion)
    {
        try
        {
            return TravelInStrides(ref body, motion);
        }
        finally
        {
            isInSomeone = false;
        }
    }

    bool TravelInStrides(ref Shape body, Vector3 motion)
    {
        float longest = body.Radius * StrideInRadii;
        int strides = Math.Max(1, (int)MathF.Ceiling(motion.Length() / longest));
        var stride = motion / strides;
        bool isSupported = false;
        for (int taken = 0; taken < Math.Min(strides, MostStrides); taken++)
        {
            var obstacles = PhysicsWorld.SolidsNear(
                body,
                body.Radius * (1 + GlanceReach) + StepOffset,
                BlockedBy,
                Object
            );
            float highestTread = HighestTread(body);
            var next = body.Moved(stride);

            // A stride into a gap too narrow is taken back. A body that was already trapped may walk free: past
            // whoever it stands in, who gives way to it, or it would be pushed out of them against a wall and held
            // there; and so may one that someone standing beside it holds against a wall, where they leave it no
            // room. Trapped, it falls and stands past them too: pushed to and fro between them and a wall, it would
            // never be lifted onto the floor, and would sink through it.
            isInSomeone = IsTrapped(body, obstacles, inPeople: true);
            if (!PushOut(ref next, obstacles, highestTread, out isSupported))
            {
                bool isTrapped = isInSomeone || IsTrapped(body, obstacles);
                // Only one held on every side: whoever can step back the way they came, by a good step, is not
                // pinned, and a gatekeeper or a crowd in a narrow way stays solid to them. A hair's room behind is
                // none, as in a corner that someone closes.
                var backwards = stride.Y == 0 ? -Vector3.Normalize(stride) * body.Radius : default;
                var back = body.Moved(backwards);
                if (
                    !isTrapped
                    && (
                        stride.Y != 0
                        || (
                            PushOut(ref back, obstacles, highestTread, out _)
                            && Progress(body, back, backwards) >= ClearShare
                        )
                    )
                )
                    return stride.Y < 0;
                var past = body.Moved(stride);
                if (
                    PushOut(
                        ref past,
                        obstacles,
                        highestTread,
                        out bool isOnGround,
                        peopleGiveWay: true
                    )
                )
                    (next, isSupported) = (past, isOnGround);
                else if (!isTrapped || stride.Y != 0)
                    return stride.Y < 0;
            }

            float progress = stride.Y == 0 ? Progress(body, next, stride) : 1;
            if (
                progress < ClearShare
                || (progress < 1 && IsGlancingOffRail(next, Aside(stride), obstacles))
            )
                GoRound(
                    body,
                    ref next,
                    stride,
                    obstacles,
                    highestTread,
                    ref isSupported,
                    wasStopped: progress < BlockedShare
                );
            else if (
                TurnsInPastRailEnds
                && stride.Y == 0
                && RailEndAhead(body, stride, obstacles) is var (railSide, along)
            )
                TurnInPastRailEnd(
                    body,
                    ref next,
                    along,
                    railSide,
                    obstacles,
                    highestTread,
                    ref isSupported
                );

            bool isStopped = Vector3.Distance(next.Center, body.Center) < SmallestMove;
            body = next;
            if (isStopped)
                break;
        }
        return isSupported;
    }

    static float Progress(in Shape from, in Shape to, Vector3 stride) =>
        Vector3.Dot(to.Center - from.Center, stride) / stride.LengthSquared();

    /// <summary>
    /// Goes round the end of what the stride met, stepping aside by no more than a stride. One that was stopped
    /// steps towards the nearer place within its breadth from which the way ahead is clear; along a wall or
    /// into a corner there is none, and it stays held. One that glanced off the corner of a rail's end was
    /// pushed round it to the side that its centre lies on; it goes round the other side instead where that
    /// stays open further, as the stairs do beside a rail met from just outside its line while the side it was
    /// pushed to runs into the cliff.
    /// </summary>
    void GoRound(
        in Shape body,
        ref Shape next,
        Vector3 stride,
        List<Collider> obstacles,
        float highestTread,
        ref bool isSupported,
        bool wasStopped
    )
    {
        var aside = Aside(stride);
        Way? one,
            other;
        if (wasStopped)
        {
            // Stopped dead on the corner of a rail's end, it looks round the rail's far side as one that glanced off it.
            float around = IsGlancingOffRail(next, aside, obstacles) ? GlanceReach : SideReach;
            one = FirstWay(body, aside, stride, obstacles, highestTread, around);
            other = FirstWay(body, -aside, stride, obstacles, highestTread, around);
            if (one is null && other is null)
            {
                // A wider query only adds what lies further off to the list the caller holds.
                PhysicsWorld.SolidsNear(
                    body,
                    body.Radius * (Math.Max(DownReach, GapReach) + GapEndInRadii) + StepOffset,
                    BlockedBy,
                    Object
                );
                foreach (
                    var (reach, leading) in (ReadOnlySpan<(float, Leading)>)
                        [(DownReach, Leading.Down), (GapReach, Leading.Through)]
                )
                {
                    one = FirstWay(body, aside, stride, obstacles, highestTread, reach, leading);
                    other = FirstWay(body, -aside, stride, obstacles, highestTread, reach, leading);
                    if (one is not null || other is not null)
                        break;
                }
            }
        }
        else
        {
            float drift = Vector3.Dot(next.Center - body.Center, aside);
            if (Math.Abs(drift) < SmallestMove)
                return;
            one = new Way(0, next, isSupported, next);
            other = FirstWay(
                body,
                aside * -Math.Sign(drift),
                stride,
                obstacles,
                highestTread,
                IsGlancingOffRail(next, aside, obstacles) ? GlanceReach : SideReach
            );
        }
        if (Choose(body, stride, one, other) is { Step: > 0 } way)
            (next, isSupported) = (way.Sideways, way.IsOnGround);
    }

    /// <summary>
    /// The side on which the end of a rail that runs on along the way lies a little ahead, clear of the body's side
    /// by no more than twice its breadth, as a flight's or a bridge's rail beside a body that walks up past its foot
    /// a little to one side, or aslant towards it.
    /// </summary>
    /// <returns>
    /// The way to that side, as long as it takes the body from where it walks to clear beyond the rail, and the part
    /// of the stride that runs along the rail.
    /// </returns>
    static (Vector3 Beyond, Vector3 Along)? RailEndAhead(
        in Shape body,
        Vector3 stride,
        List<Collider> obstacles
    )
    {
        foreach (var obstacle in obstacles)
        {
            // Aslant, the body passes the end along the rail's own line, at the pace that the stride keeps along it.
            if (
                RailAlong(body, stride, obstacle) is { } rail
                && rail.End >= body.Radius
                && rail.End <= body.Radius * PassReach
                && rail.Clear > -Touch
                && rail.Clear <= body.Radius * TurnInReach
                && IsLevelWith(body, obstacle.Shape)
            )
                return (rail.Beyond, rail.Forward * Vector3.Dot(stride, rail.Forward));
        }
        return null;
    }

    /// <summary>
    /// A rail that runs along a stride, seen from the body: the way along it, the way from the body to clear
    /// beyond it, how far ahead its nearer end lies, and how far clear of the body's side it stands.
    /// </summary>
    readonly record struct Rail(Vector3 Forward, Vector3 Beyond, float End, float Clear);

    /// <returns>None where what stands there is no rail along the stride: someone, or broader than the body, or shorter than its breadth.</returns>
    static Rail? RailAlong(in Shape body, Vector3 stride, Collider obstacle)
    {
        if (obstacle is CharacterController)
            return null;
        var shape = obstacle.Shape;
        var forward = AlongRail(shape, stride);
        if (forward == default)
            return null;
        var aside = Aside(forward);
        float across = Across(shape, aside);
        float along = Across(shape, forward);
        if (across >= body.Radius || along < SideReach * body.Radius)
            return null;
        var offset = (shape.Center - body.Center) with { Y = 0 };
        float beside = Vector3.Dot(offset, aside);
        return new(
            forward,
            aside * MathF.Sign(beside) * (MathF.Abs(beside) + across + body.Radius + Touch),
            Vector3.Dot(offset, forward) - along,
            MathF.Abs(beside) - across - body.Radius
        );
    }

    /// <summary>
    /// The level line along which a shape is longest, pointed the way that the stride goes, where the stride keeps
    /// to within 60 degrees of it; none otherwise.
    /// </summary>
    static Vector3 AlongRail(in Shape shape, Vector3 stride)
    {
        var way = Vector3.Normalize(stride);
        var (x, z) = (
            Vector3.Transform(Vector3.UnitX, shape.Rotation) with
            {
                Y = 0,
            },
            Vector3.Transform(Vector3.UnitZ, shape.Rotation) with
            {
                Y = 0,
            }
        );
        var line = shape.Extents.X * x.Length() > shape.Extents.Z * z.Length() ? x : z;
        if (line.LengthSquared() < SmallestMove * SmallestMove)
            return default;
        line = Vector3.Normalize(line);
        float along = Vector3.Dot(way, line);
        return MathF.Abs(along) >= AslantAlong ? line * MathF.Sign(along) : default;
    }

    static bool IsLevelWith(in Shape body, in Shape shape)
    {
        var (mine, theirs) = (body.BoundsWith(Vector3.Zero), shape.BoundsWith(Vector3.Zero));
        return mine.Min.Y < theirs.Max.Y && theirs.Min.Y < mine.Max.Y;
    }

    /// <summary>
    /// Walking on past the end of a rail that lies just beside it, the body steps round in front of that end to the
    /// rail's far side, into the lane that it bounds, where the way there stays open further: up a flight of stairs
    /// rather than on into the corner between the rail and the cliff beside them, or onto a bridge rather than into
    /// the water's edge.
    /// </summary>
    void TurnInPastRailEnd(
        in Shape body,
        ref Shape next,
        Vector3 stride,
        Vector3 beyond,
        List<Collider> obstacles,
        float highestTread,
        ref bool isSupported
    )
    {
        // A wider query only adds what lies further off to the list the caller holds: the lane's other rail.
        PhysicsWorld.SolidsNear(
            body,
            beyond.Length() + body.Radius * (GapEndInRadii + 1) + StepOffset,
            BlockedBy,
            Object
        );
        var side = Vector3.Normalize(beyond);
        Way? round = null;
        for (int step = 0; step <= SideSteps / 2 && round is null; step++)
        {
            var aside = beyond + side * (body.Radius * step / SideSteps);
            // Only into a lane that another rail or wall closes again, as a bridge's or a flight's: round the end
            // of a lone wall, as a room's, the body would be led off behind it.
            if (GoesThrough(body, aside, stride, obstacles, highestTread))
                round = TrySide(step + 1, body, aside, stride, obstacles, highestTread);
        }
        var straight = new Way(0, next, isSupported, next);
        if (Choose(body, stride, straight, round) is { Step: > 0 } way)
            (next, isSupported) = (way.Sideways, way.IsOnGround);
    }

    static Vector3 Aside(Vector3 stride) => Vector3.Normalize(Vector3.Cross(Vector3.UnitY, stride));

    /// <summary>Whether what the body was pushed off is narrower across its way than the body is broad.</summary>
    static bool IsGlancingOffRail(in Shape body, Vector3 aside, List<Collider> obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            var shape = obstacle.Shape;
            if (obstacle is CharacterController || body.ContactWith(shape).Gap > Touch)
                continue;
            if (Across(shape, aside) < body.Radius)
                return true;
        }
        return false;
    }

    /// <summary>How far a shape reaches to either side of its middle along a level direction.</summary>
    static float Across(in Shape shape, Vector3 aside)
    {
        float across = shape.Radius;
        for (int axis = 0; axis < 3; axis++)
        {
            var unit = Vector3.Zero;
            unit[axis] = 1;
            across +=
                MathF.Abs(Vector3.Dot(Vector3.Transform(unit, shape.Rotation), aside))
                * shape.Extents[axis];
        }
        return across;
    }

    /// <summary>Where a way found further aside than the body's breadth must lead, to be taken.</summary>
    enum Leading
    {
        /// <summary>Anywhere clear: only a way within the body's breadth is looked for.</summary>
        Anywhere,

        /// <summary>Down, as onto stairs from beside their top.</summary>
        Down,

        /// <summary>Through a gap in the wall ahead, as a door.</summary>
        Through,
    }

    /// <summary>The nearest step aside, within the reach, from which the way ahead is clear and leads as asked.</summary>
    Way? FirstWay(
        in Shape body,
        Vector3 side,
        Vector3 stride,
        List<Collider> obstacles,
        float highestTread,
        float reach,
        Leading leading = Leading.Anywhere
    )
    {
        if (IsMeetingSomeone(body.Moved(stride), obstacles))
            reach = 1;
        int steps = leading == Leading.Anywhere ? SideSteps : (int)(SideSteps * reach / SideReach);
        for (int step = 1; step <= steps; step++)
        {
            float offset = body.Radius * reach * step / steps;
            if (
                TrySide(step, body, side * offset, stride, obstacles, highestTread) is { } way
                && Leads(leading, body, side * offset, stride, obstacles, highestTread)
            )
                return way;
        }
        return null;
    }

    bool Leads(
        Leading leading,
        in Shape body,
        Vector3 aside,
        Vector3 stride,
        List<Collider> obstacles,
        float highestTread
    ) =>
        leading switch
        {
            Leading.Down => GoesDown(body, aside, stride, obstacles, highestTread),
            Leading.Through => GoesThrough(body, aside, stride, obstacles, highestTread),
            _ => true,
        };

    /// <summary>
    /// Whether, from a step aside, the way goes on clear for the body's breadth beyond what it carries, through a
    /// gap that the wall closes again a little further aside, as a door, rather than the open ground round a
    /// wall's end.
    /// </summary>
    bool GoesThrough(
        in Shape body,
        Vector3 aside,
        Vector3 stride,
        List<Collider> obstacles,
        float highestTread
    )
    {
        if (!GoesOn(body, aside, stride, obstacles, highestTread, out _))
            return false;
        var further = aside + Vector3.Normalize(aside) * GapEndInRadii * body.Radius;
        return !GoesOn(body, further, stride, obstacles, highestTread, out _);
    }

    /// <summary>
    /// Whether, followed on from a step aside for as far as the body's breadth beyond what it carries, the way goes
    /// on clear and the ground falls away under the body: the top of a flight of stairs or a ramp, rather than
    /// the level ground round the corner of a wall or on along the edge of a drop.
    /// </summary>
    bool GoesDown(
        in Shape body,
        Vector3 aside,
        Vector3 stride,
        List<Collider> obstacles,
        float highestTread
    ) => GoesOn(body, aside, stride, obstacles, highestTread, out bool isOnGround) && !isOnGround;

    /// <summary>Whether, followed on from a step aside for the body's breadth beyond what it carries, the way goes on clear.</summary>
    /// <param name="isOnGround">Whether the ground is still under the body there.</param>
    bool GoesOn(
        in Shape body,
        Vector3 aside,
        Vector3 stride,
        List<Collider> obstacles,
        float highestTread,
        out bool isOnGround
    )
    {
        var step = Vector3.Normalize(stride) * body.Radius * StrideInRadii;
        float reach = 2 * body.Radius + (Carriage?.Ahead ?? 0);
        var probe = body.Moved(aside);
        isOnGround = true;
        for (float gone = 0; gone < reach; gone += step.Length())
        {
            var next = probe.Moved(step);
            if (
                !PushOut(ref next, obstacles, highestTread, out isOnGround)
                || Progress(probe, next, step) < ClearShare
            )
                return false;
            probe = next;
        }
        return true;
    }

    /// <summary>Someone met head on stands in the way, and is not slipped past; someone standing by is no matter.</summary>
    static bool IsMeetingSomeone(in Shape attempt, List<Collider> obstacles)
    {
        foreach (var obstacle in obstacles)
        {
            if (obstacle is CharacterController && attempt.ContactWith(obstacle.Shape).Gap <= Touch)
                return true;
        }
        return false;
    }

    /// <summary>
    /// The nearer of two ways, unless the other stays open further by more than a stride. Of two met at the
    /// same step, the one that stays open further, and the first on a tie.
    /// </summary>
    Way? Choose(in Shape body, Vector3 stride, Way? first, Way? second)
    {
        if (first is not { } one || second is not { } other)
            return first ?? second;
        float oneOpen = OpenAhead(body, one.Ahead, stride);
        float otherOpen = OpenAhead(body, other.Ahead, stride);
        float margin = one.Step == other.Step ? 0 : stride.Length();
        return one.Step <= other.Step
            ? (otherOpen > oneOpen + margin ? other : one)
            : (oneOpen > otherOpen + margin ? one : other);
    }

    /// <summary>A step aside, how far round it is, whether it stands on the ground, and the stride on from it.</summary>
    readonly record struct Way(int Step, Shape Sideways, bool IsOnGround, Shape Ahead);

    /// <summary>The step aside towards a place a little to one side from which the way ahead is clear; none if it is not.</summary>
    Way? TrySide(
        int step,
        in Shape body,
        Vector3 aside,
        Vector3 stride,
        List<Collider> obstacles,
        float highestTread
    )
    {
        var ahead = body.Moved(aside + stride);
        if (
            !PushOut(ref ahead, obstacles, highestTread, out _)
            || Progress(body, ahead, stride) < ClearShare
        )
            return null;

        float length = stride.Length();
        float offset = aside.Length();
        var sideways = body.Moved(aside * (Math.Min(offset, length) / offset));
        return
            PushOut(ref sideways, obstacles, highestTread, out bool isOnGround)
            && Vector3.Dot(sideways.Center - body.Center, aside / offset) >= SmallestMove
            ? new Way(step, sideways, isOnGround, ahead)
            : null;
    }

    /// <summary>How far the body gets on its way round an end, sliding as it goes, from the first stride past it.</summary>
    float OpenAhead(in Shape body, Shape probe, Vector3 stride)
    {
        var step = Vector3.Normalize(stride) * body.Radius * StrideInRadii;
        // The query's list is the caller's too: a wider one only adds what lies further off.
        var around = PhysicsWorld.SolidsNear(
            probe,
            step.Length() * LookAheadStrides + body.Radius + StepOffset,
            BlockedBy,
            Object
        );
        for (int taken = 0; taken < LookAheadStrides; taken++)
        {
            var ahead = probe.Moved(step);
            if (!PushOut(ref ahead, around, HighestTread(probe), out _))
                break;
            probe = ahead;
        }
        return Vector3.Dot(probe.Center - body.Center, step);
    }

    float HighestTread(in Shape body) =>
        body.Center.Y - body.Extents.Y - body.Radius + StepOffset + Touch;

    /// <param name="peopleGiveWay">Whether bodies of others are passed through, where they leave no room.</param>
    /// <returns>Whether the body came free.</returns>
    bool PushOut(
        ref Shape body,
        List<Collider> obstacles,
        float highestTread,
        out bool isSupported,
        bool peopleGiveWay = false
    )
    {
        isSupported = false;
        for (int pushes = 0; pushes < MostPushes; pushes++)
        {
            // Only the deepest wall pushes, so the seam between two flush walls cannot catch the body.
            var wall = new Contact(default, default, -SmallestMove);
            float lift = 0;
            isSupported = false;
            foreach (var obstacle in obstacles)
            {
                if ((peopleGiveWay || isInSomeone) && obstacle is CharacterController)
                    continue;
                var contact = body.ContactWith(obstacle.Shape);
                if (contact.Gap > Touch)
                    continue;
                if (LiftOnto(body, obstacle, contact, highestTread) is { } height)
                    (isSupported, lift) = (true, Math.Max(lift, height));
                else if (contact.Gap < wall.Gap)
                    wall = contact;
            }

            // Walls go first, or the body would hop onto every ledge that has a wall standing on it.
            if (wall.Gap < -Touch || (wall.Normal != default && pushes == 0))
                body = body.Moved(AwayFrom(wall));
            else if (lift > Touch || (lift > 0 && pushes == 0))
                body = body.Moved(Vector3.UnitY * lift);
            else
                return true;
        }
        return false;
    }

    /// <summary>How far the body must rise to stand on an obstacle, or null when it cannot stand there.</summary>
    float? LiftOnto(in Shape body, Collider obstacle, Contact contact, float highestTread)
    {
        if (obstacle is CharacterController)
            return null;

        float levelEnough = MathF.Cos(float.DegreesToRadians(SlopeLimit));
        if (contact.Normal.Y >= levelEnough)
            return -contact.Gap / contact.Normal.Y;

        var behindEdge = contact.Point - (contact.Normal with { Y = 0 }).Normalized() * TreadProbe;
        if (
            !obstacle.Shape.Raycast(
                behindEdge with
                {
                    Y = highestTread,
                },
                -Vector3.UnitY,
                out float drop,
                out var tread
            )
            || tread.Y < levelEnough
        )
            return null;

        // The round foot rolls over the edge, rising as it comes nearer.
        float reach = ((contact.Point - body.Center) with { Y = 0 }).Length();
        float footAboveEdge = MathF.Sqrt(Math.Max(0, body.Radius * body.Radius - reach * reach));
        return highestTread - drop + footAboveEdge - (body.Center.Y - body.Extents.Y);
    }

    static Vector3 AwayFrom(Contact wall)
    {
        if (wall.Normal.Y < CeilingNormal)
            return wall.Normal * -wall.Gap;

        var sideways = wall.Normal with { Y = 0 };
        float lean = sideways.Length();
        return (lean > SmallestMove ? sideways / lean : Vector3.UnitX)
            * (-wall.Gap / Math.Max(lean, LeastLean));
    }

    /// <param name="inPeople">Whether only the bodies of others count.</param>
    static bool IsTrapped(in Shape body, List<Collider> obstacles, bool inPeople = false)
    {
        foreach (var obstacle in obstacles)
        {
            if (inPeople && obstacle is not CharacterController)
                continue;
            if (body.ContactWith(obstacle.Shape).Gap < -2 * Touch)
                return true;
        }
        return false;
    }
}
