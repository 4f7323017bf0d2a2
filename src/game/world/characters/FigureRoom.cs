namespace Vexlor.Game.World;

/// <summary>
/// How far apart two figures stand for both to read whole on the picture. Bodies meet at their capsules, 0.6
/// apart, but figures are broader than that, and the camera looks down from the south: one standing just north of
/// another is drawn behind them, hidden up to the hair. So one who walks at someone standing still stops where the
/// two are drawn side by side, or where the one behind shows over the one in front, and slides round that room as
/// round a pillar. The room never reaches over ground that a body must cross to get by: beside a wall, a rail or a
/// drop it shrinks, as far as the capsules, so that it shuts no way that they leave open.
/// </summary>
public static class FigureRoom
{
    /// <summary>A point y over the feet of a figure standing at z is drawn this many times z up the picture…</summary>
    static readonly float DepthUp = MathF.Sin(CameraController.OutdoorPitch * Maths.Deg2Rad);

    /// <summary>…and this many times y, since a figure leans back from the camera.</summary>
    static readonly float HeightUp = MathF.Cos(
        (CameraController.OutdoorPitch - LeanBack.FullLean) * Maths.Deg2Rad
    );

    /// <summary>…and ground this many times as high as it lies.</summary>
    static readonly float GroundUp = MathF.Cos(CameraController.OutdoorPitch * Maths.Deg2Rad);

    /// <summary>The share of a figure behind another, from its feet, that the one in front may cover: its legs.</summary>
    public const float CoveredShare = 0.2f;

    /// <summary>
    /// The furthest that one behind another is kept: against their back, where they still reach them to talk. A
    /// tall figure covers more of one behind it than that, but their head and shoulders show.
    /// </summary>
    const float FurthestBehind = 1.25f;

    /// <summary>The most room that anyone keeps, for a walk along the ground beside them.</summary>
    public const float Furthest = 2.5f;

    /// <summary>Ends a figure's breadth with a round cap rather than a square corner, as heads and shoulders are.</summary>
    const float Roundness = 4;

    /// <summary>So far inside the room's edge, a body still stands on it, as one stopped there does.</summary>
    const float OnEdge = 0.05f;

    /// <summary>
    /// So far beyond the room's edge, one standing at someone's side still stands beside them: the gap that a talk
    /// leaves between the two, as after a battle. A talk spaces the bodies, and the room the drawn figures, so the
    /// gap that a beaten trainer leaves lies up to about 0.9 off the room's edge, the rider's the furthest.
    /// </summary>
    const float BesideGap = 1f;

    /// <summary>Slower than this, in tiles a second, a body stands still.</summary>
    const float StillSpeed = 0.1f;

    /// <summary>What a body covers on the picture.</summary>
    /// <param name="HalfBreadth">From its middle to either side.</param>
    /// <param name="Height">From its feet to the top of its head.</param>
    /// <param name="Vehicle">What it rides, if anything: half its breadth, and its reach ahead and behind.</param>
    public readonly record struct Silhouette(
        float HalfBreadth,
        float Height,
        Vector2 Vehicle = default
    );

    /// <summary>
    /// How far apart the middles of two figures stand for both to read whole, the one seen from the other along a
    /// level direction: side by side each half as broad as it is; one behind the other so far north that the one in
    /// front covers no more than the legs of the other; and a vehicle's end clear of the other figure.
    /// </summary>
    /// <param name="toOne">The level unit direction from the other to the one.</param>
    public static float Apart(
        in Silhouette one,
        Quaternion oneFacing,
        in Silhouette other,
        Quaternion otherFacing,
        Vector3 toOne
    )
    {
        float across = one.HalfBreadth + other.HalfBreadth;
        var (front, back) = toOne.Z < 0 ? (one, other) : (other, one);
        float deep = (front.Height - back.Height * CoveredShare) * HeightUp / DepthUp;
        if (toOne.Z > 0)
            deep = Math.Min(deep, FurthestBehind);
        return Math.Max(
            Rounded(toOne, across, Math.Max(deep, across)),
            VehiclesClear(one, oneFacing, other, otherFacing, toOne)
        );
    }

    /// <summary>
    /// Whether one who stands there from someone, further back or higher up, has their feet drawn over the top of
    /// that person's head.
    /// </summary>
    /// <param name="height">How high over their feet the top of that person's head is.</param>
    public static bool IsDrawnOver(Vector3 from, float height) =>
        from.Z + from.Y * GroundUp / DepthUp >= DrawnOverFrom(height);

    /// <summary>
    /// How far north of someone on level ground one stands for their feet to be drawn over the top of that person's
    /// head.
    /// </summary>
    /// <param name="height">How high over their feet the top of that person's head is.</param>
    public static float DrawnOverFrom(float height) => height * HeightUp / DepthUp;

    /// <summary>
    /// How far apart the middles of two figures stand for the end of what either rides to clear the other, where it
    /// reaches out beyond its rider's figure; none where the figure covers it, as the side of a bicycle.
    /// </summary>
    public static float VehiclesClear(
        in Silhouette one,
        Quaternion oneFacing,
        in Silhouette other,
        Quaternion otherFacing,
        Vector3 toOne
    ) =>
        Math.Max(
            Clear(one, oneFacing, -toOne, other.HalfBreadth),
            Clear(other, otherFacing, toOne, one.HalfBreadth)
        );

    static float Clear(in Silhouette rider, Quaternion facing, Vector3 toOther, float otherHalf)
    {
        float reach = Reach(rider.Vehicle, facing, toOther);
        return reach > rider.HalfBreadth ? reach + otherHalf : 0;
    }

    /// <summary>
    /// The level step of one who walks into the room of someone standing still, cut short at its edge, and what is
    /// left of it slid along the edge; any other step goes on as it is.
    /// </summary>
    /// <param name="others">Those who stop the mover.</param>
    /// <param name="fromOutsideOnly">
    /// Whether their room stops only one who comes to it from outside, and lets one who stands in it walk as they
    /// will, as people's own monsters do: whoever is kept from two rooms at once is never held between them.
    /// </param>
    public static Vector3 Kept(
        BaseController mover,
        Vector3 step,
        IReadOnlyList<BaseController> others,
        bool fromOutsideOnly = false
    )
    {
        var level = step.WithY(0);
        // No LINQ: this runs for every body in every fixed step.
        for (int i = 0; i < others.Count; i++)
            level = Slid(mover, level, others[i], fromOutsideOnly);
        return level + Vector3.UnitY * step.Y;
    }

    /// <inheritdoc cref="Kept(BaseController, Vector3, IReadOnlyList{BaseController}, bool)"/>
    /// <param name="other">The one who stops the mover.</param>
    public static Vector3 Kept(BaseController mover, Vector3 step, BaseController? other) =>
        other is null ? step : Slid(mover, step.WithY(0), other) + Vector3.UnitY * step.Y;

    static Vector3 Slid(
        BaseController mover,
        Vector3 level,
        BaseController other,
        bool fromOutsideOnly = false
    )
    {
        float length = level.Length();
        if (length < 1e-5f || other == mover || !IsStill(other))
            return level;
        var toMover = (mover.Object.Position - other.Object.Position).WithY(0);
        float away = toMover.Length();
        if (away < 1e-3f || away > Furthest + length)
            return level;
        if (fromOutsideOnly && IsInside(mover, other, toMover))
            return level;
        return CutShort(mover, level, other, toMover);
    }

    /// <summary>
    /// The level step of one who comes up to a rider on the move, less whatever of it would take them in under the
    /// ends of what is ridden, and out from under them where the rider's turn swung an end over them: the rider
    /// keeps a room only while they stand, but the vehicle's ends swing wide as they turn, and one who follows on
    /// into the turn, or whom the turn sweeps over, would be drawn inside the vehicle.
    /// </summary>
    public static Vector3 KeptOffVehicle(BaseController mover, Vector3 step, BaseController rider)
    {
        if (rider.Drawn.Vehicle == default || IsStill(rider))
            return step;
        var toMover = (mover.Object.Position - rider.Object.Position).WithY(0);
        float away = toMover.Length();
        if (away < 1e-3f)
            return step;
        var outward = toMover / away;
        float inwards = -Vector3.Dot(step, outward);
        float clear = VehiclesClear(
            mover.Drawn,
            mover.Object.Rotation,
            rider.Drawn,
            rider.Object.Rotation,
            outward
        );
        float room = away - clear;
        return inwards > room ? step + outward * (inwards - room) : step;
    }

    /// <summary>
    /// Whether the mover stands by someone standing still, beside, in front or behind them, on the edge of their
    /// room, as one stopped there does, or a talk's gap off it, as a trainer leaves the player after a battle:
    /// pushing at them from there, the player stopped at the edge and stood held for as long as the key was down.
    /// </summary>
    public static bool StandsBy(BaseController mover, IReadOnlyList<BaseController> others)
    {
        // No LINQ: this runs whenever the player sets off.
        for (int i = 0; i < others.Count; i++)
        {
            var other = others[i];
            if (other == mover || !IsStill(other))
                continue;
            var toMover = (mover.Object.Position - other.Object.Position).WithY(0);
            float away = toMover.Length();
            if (
                away > 1e-3f
                && away <= Furthest
                && away
                    <= Room(mover, mover.Object.Rotation, other, toMover / away).Apart + BesideGap
            )
                return true;
        }
        return false;
    }

    /// <summary>Whether the mover stands further into the other's room than its edge.</summary>
    static bool IsInside(BaseController mover, BaseController other, Vector3 toMover)
    {
        float away = toMover.Length();
        return away < Room(mover, mover.Object.Rotation, other, toMover / away).Apart - OnEdge;
    }

    /// <summary>
    /// Whether the player, walking nearly head on at someone's side, stops at the edge of their room rather than
    /// slide on round it in behind them, where the one in front hides them: one who holds a key towards someone
    /// stands beside them, where both read whole. A walk that meets the room aslant, as one that goes on past
    /// them does, or that would leave them still beside or in front, slides on round as round a pillar. So does
    /// a walk that the game steers, as a gatekeeper turning the player back, and the follower, which must get
    /// round to the player's far side at a leader. Nobody stops beside someone's monster to talk to it: one who
    /// walks at it slides on round it, as past a trainer's bird standing at the edge of a road.
    /// </summary>
    /// <param name="atEdge">From the one standing still to the mover, on the edge of their room.</param>
    /// <param name="edge">Which way the edge faces there.</param>
    /// <param name="slid">What is left of the step, slid along the edge.</param>
    static bool StopsShort(
        BaseController mover,
        BaseController other,
        Vector3 atEdge,
        Vector3 edge,
        Vector3 heading,
        Vector3 slid
    )
    {
        // Further aslant than this, a walk at someone goes on past them…
        const float HeadOn = 0.5f;
        // …and a slide that turns in behind them by less than this share of it goes on up beside them.
        const float InBehind = 0.25f;
        if (mover is not PlayerController { forceUpdateInput: false } || other is MonsterController)
            return false;
        var end = atEdge + slid;
        float inwards = -slid.X * MathF.Sign(atEdge.X);
        float covering = mover.Drawn.HalfBreadth + other.Drawn.HalfBreadth;
        return end.Z > 0
            && MathF.Abs(end.X) < covering
            && inwards > InBehind * slid.Length()
            && -Vector3.Dot(heading, edge) > HeadOn;
    }

    /// <summary>The step cut short at the room's edge, and what is left of it slid along the edge.</summary>
    static Vector3 CutShort(
        BaseController mover,
        Vector3 level,
        BaseController other,
        Vector3 toMover
    )
    {
        float length = level.Length();
        float away = toMover.Length();
        var outward = toMover / away;
        if (Vector3.Dot(level, outward) >= 0)
            return level;

        var (apart, edge, isCut) = Room(mover, mover.Object.Rotation, other, outward);
        var heading = level / length;
        if (away <= apart)
        {
            var slid = AlongEdge(level, edge);
            return AtTheEdge(
                mover,
                other,
                toMover,
                edge,
                heading,
                slid,
                length,
                mayStopShort: !isCut && away > apart - OnEdge
            );
        }

        float closing = -Vector3.Dot(toMover, heading);
        float aside = MathF.Abs(toMover.X * heading.Z - toMover.Z * heading.X);
        if (aside >= apart)
            return level;
        float toEdge = closing - MathF.Sqrt(apart * apart - aside * aside);
        if (toEdge >= length)
            return level;
        var before = heading * Math.Max(0, toEdge);
        var met = (toMover + before).Normalized();
        var (_, metEdge, metIsCut) = Room(mover, mover.Object.Rotation, other, met);
        var rest = AlongEdge(level - before, metEdge);
        return metIsCut
            ? before + rest
            : before
                + AtTheEdge(
                    mover,
                    other,
                    toMover + before,
                    metEdge,
                    heading,
                    rest,
                    length - before.Length()
                );
    }

    /// <summary>
    /// What is left of a step that meets the edge of someone's room: none where it stops short beside them, or else
    /// slid along the edge. One who pushes on at someone by whom they were stopped goes on round them at full pace
    /// instead, the way that the push leans along the edge, as round a pillar: the slide alone is slow, and none at
    /// all where the push meets them square. Where it leans hardly at all it goes round in front of them from beside
    /// them, where both still read, and round their side from in front or behind, the side where the mover stands
    /// off their middle. Once taken, the way round is kept for as long as the push lasts, unless the push turns to
    /// lean well the other way. Pushed on and on at someone at their shoulder, a player was held there for good. So was
    /// one who stands inside that room already, as a rider does once the bicycle turns its front at them, since the
    /// vehicle's reach grows the room past where the rider stood, and one whom the ground beside them cuts the room
    /// short for, as a tree does by Juggler Max. A way round that went against the push's lean, round in front of
    /// someone while the push leant on past their back, or that followed a lean that the arrow's way swung from
    /// side to side, as by Rambler Hob, turned back on itself from one step to the next, and held the player between
    /// the two.
    /// </summary>
    /// <param name="mayStopShort">
    /// Whether the mover may stop short there: not further in than the room's edge, nor where the ground cuts the
    /// room short, since the way round may be the only way out.
    /// </param>
    static Vector3 AtTheEdge(
        BaseController mover,
        BaseController other,
        Vector3 atEdge,
        Vector3 edge,
        Vector3 heading,
        Vector3 slid,
        float length,
        bool mayStopShort = true
    )
    {
        // A slide shorter than this share of the step leans hardly at all: the push meets them about square…
        const float Square = 0.25f;
        // …and one longer than this leans on past them, whichever way the push went round them at first.
        const float Along = 0.5f;
        if (mover is not PlayerController { PushesOnPast: true } pusher)
            return mayStopShort && StopsShort(mover, other, atEdge, edge, heading, slid)
                ? Vector3.Zero
                : slid;
        var round = new Vector3(edge.Z, 0, -edge.X);
        float lean = Vector3.Dot(slid, round) / length;
        bool beside = MathF.Abs(edge.X) > MathF.Abs(edge.Z);
        float sense =
            MathF.Abs(lean) > Square ? MathF.Sign(lean)
            : beside ? -MathF.Sign(round.Z)
            : round.X * atEdge.X < 0 ? -1
            : 1;
        float way = pusher.GoesRound(other, sense, MathF.Abs(lean) > Along);
        if (IsShut(mover, other, round * way) && !IsShut(mover, other, -round * way))
            way = pusher.KeepsRound(other, -way);
        return round * way * length;
    }

    /// <summary>
    /// Whether a way round someone is shut a short step along it: by their own body, as where it runs along a
    /// wall at their shoulder, or, going on round behind them, by a wall or a hedge close at their back. Between
    /// Warden Boggs and the hedge behind him, a push along the hedge went round him into the strip at his back,
    /// too narrow for anyone, and held the player for as long as the key was down, where the way round in front
    /// of him was open. In front, a wall close by is slid along, as the body slides along any wall.
    /// </summary>
    static bool IsShut(BaseController mover, BaseController other, Vector3 along)
    {
        const float Ahead = 0.5f;
        var ahead = (mover.Object.Position + along * Ahead - other.Object.Position).WithY(0);
        if (ahead.Length() < mover.characterController.Radius + other.characterController.Radius)
            return true;
        if (along.Z <= 0)
            return false;
        if (
            GameplaySceneManager.InstanceOrNone?.worldMapController.ShownGround?.Ground
            is not { } ground
        )
            return false;
        var from = mover.Object.Position;
        var (here, there) = (WalkField.SampleAt(from), WalkField.SampleAt(from + along * Ahead));
        return ground.IsOpen(here) && !ground.IsClear(here, there);
    }

    /// <summary>
    /// How far the room of someone standing still reaches from their feet, along directions turned evenly from
    /// north through east: the very room that stops one who walks there, for a way that goes round it. What the
    /// walker rides is taken as ridden on past, as a way round goes.
    /// </summary>
    /// <param name="reach">Filled, a direction to each entry.</param>
    public static void Outline(BaseController still, BaseController mover, Span<float> reach)
    {
        for (int i = 0; i < reach.Length; i++)
        {
            float turn = MathF.Tau * i / reach.Length;
            var outward = new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn));
            var past = Rotations.LookAlong(new Vector3(outward.Z, 0, -outward.X));
            reach[i] = Room(mover, past, still, outward).Apart;
        }
    }

    /// <summary>
    /// Whether the room that someone standing at a place would keep from a mover lies all on open ground, with a
    /// step of it to spare beyond its edge on every side: standing there, they close no way between themselves
    /// and a wall, a rail or a drop, such as the lane round a rail's end, since whoever walks by slides round them.
    /// </summary>
    /// <param name="facing">Which way they would face there.</param>
    public static bool LeavesWayRound(
        WalkField ground,
        BaseController still,
        Quaternion facing,
        BaseController mover,
        Vector3 at
    )
    {
        const int Directions = 48;
        const float Spacing = 1f / WalkField.SamplesPerCell;
        var middle = WalkField.SampleAt(at);
        if (!ground.IsOpen(middle))
            return false;
        float capsules = mover.characterController.Radius + still.characterController.Radius;
        for (int i = 0; i < Directions; i++)
        {
            float turn = MathF.Tau * i / Directions;
            var outward = new Vector3(MathF.Sin(turn), 0, MathF.Cos(turn));
            var past = Rotations.LookAlong(new Vector3(outward.Z, 0, -outward.X));
            float room =
                Math.Max(Apart(mover.Drawn, past, still.Drawn, facing, outward), capsules)
                + Spacing;
            var last = middle;
            for (float reach = Spacing; reach <= room; reach += Spacing)
            {
                var next = WalkField.SampleAt(at + outward * reach);
                if (next == last)
                    continue;
                if (!ground.CanStep(last, next))
                    return false;
                last = next;
            }
        }
        return true;
    }

    /// <summary>What is left of a step that would go further into the room, once the part inwards is taken away.</summary>
    static Vector3 AlongEdge(Vector3 step, Vector3 outward)
    {
        float inwards = -Vector3.Dot(step, outward);
        return inwards > 0 ? step + outward * inwards : step;
    }

    /// <summary>
    /// The room between the two along a level direction from the one standing still: no more than the ground
    /// beside them leaves to get by, nor than the zones where they meet the player reach, nor less than their
    /// capsules keep. With it, which way its edge faces there: out from the middle, as round a pillar, but where
    /// the ground cuts the room short, along the cut, so that one who walks by between the two slides on along
    /// the rail or the wall rather than round into it. Where it is cut, nobody is stopped short of its edge: the
    /// way round may be the only way out between them and the wall.
    /// </summary>
    static (float Apart, Vector3 Edge, bool IsCut) Room(
        BaseController mover,
        Quaternion moverFacing,
        BaseController still,
        Vector3 toMover
    )
    {
        float radius = mover.characterController.Radius;
        float apart = Apart(mover.Drawn, moverFacing, still.Drawn, still.Object.Rotation, toMover);
        // A zone where they meet may draw a walker closer, but never a vehicle into them: its end sets the zone off.
        if (still.Reached(toMover, radius) is { } reached)
            apart = Math.Max(
                Math.Min(apart, reached),
                VehiclesClear(mover.Drawn, moverFacing, still.Drawn, still.Object.Rotation, toMover)
            );
        if (
            GameplaySceneManager.InstanceOrNone?.worldMapController.ShownGround?.Ground is
            { } ground
        )
        {
            var feet = still.Object.Position;
            float across = Free(ground, feet, toMover.X < 0 ? -Vector3.UnitX : Vector3.UnitX);
            float deep = Free(ground, feet, toMover.Z < 0 ? -Vector3.UnitZ : Vector3.UnitZ);
            float cut = Rounded(toMover, across, deep);
            float capsules = radius + still.characterController.Radius;
            if (cut < apart)
                return cut > capsules
                    ? (cut, RoundedNormal(toMover, across, deep), true)
                    : (capsules, toMover, true);
        }
        return (Math.Max(apart, radius + still.characterController.Radius), toMover, false);
    }

    /// <summary>
    /// How far from a point a body can stand along a line over the ground, up to the most room that anyone keeps:
    /// the ground that a body must cross to get by a wall, a rail or a drop is never kept from it. A post or a lamp
    /// with ground on both sides of it is gone round instead.
    /// </summary>
    static float Free(WalkField ground, Vector3 from, Vector3 along)
    {
        const float Spacing = 1f / WalkField.SamplesPerCell;
        const float PostBreadth = 1;
        var last = WalkField.SampleAt(from);
        if (!ground.Contains(last) || !float.IsFinite(ground.GroundAt(last)))
            return Furthest;
        if (!ground.IsOpen(last))
            return 0;
        var aside = new Vector3(along.Z, 0, -along.X) * PostBreadth;
        for (float reach = Spacing; reach <= Furthest; reach += Spacing)
        {
            var point = from + along * reach;
            var next = WalkField.SampleAt(point);
            if (next == last)
                continue;
            if (
                !ground.CanStep(last, next)
                && !(
                    IsOpenBeside(ground, last, point + aside)
                    && IsOpenBeside(ground, last, point - aside)
                )
            )
                return reach - Spacing;
            last = next;
        }
        return Furthest;
    }

    /// <summary>Whether a body fits at a point, on ground about as high as where it comes from.</summary>
    static bool IsOpenBeside(WalkField ground, Vector2Int from, Vector3 point)
    {
        const float Slope = 2 * WalkField.HighestStep;
        var beside = WalkField.SampleAt(point);
        return ground.IsOpen(beside)
            && Math.Abs(ground.GroundAt(beside) - ground.GroundAt(from)) <= Slope;
    }

    /// <summary>Which way a rounded box's edge faces where a level direction from its middle crosses it.</summary>
    static Vector3 RoundedNormal(Vector3 direction, float across, float deep)
    {
        const float Least = 1e-3f;
        float x = direction.X / Math.Max(across, Least);
        float z = direction.Z / Math.Max(deep, Least);
        var normal = new Vector3(
            MathF.Sign(x) * MathF.Pow(MathF.Abs(x), Roundness - 1) / Math.Max(across, Least),
            0,
            MathF.Sign(z) * MathF.Pow(MathF.Abs(z), Roundness - 1) / Math.Max(deep, Least)
        );
        return normal.LengthSquared() > 0 ? normal.Normalized() : direction;
    }

    /// <summary>A rounded box's reach from its middle along a level direction, given its reach across and along z.</summary>
    static float Rounded(Vector3 direction, float across, float deep)
    {
        const float Least = 1e-3f;
        return MathF.Pow(
            MathF.Pow(MathF.Abs(direction.X) / Math.Max(across, Least), Roundness)
                + MathF.Pow(MathF.Abs(direction.Z) / Math.Max(deep, Least), Roundness),
            -1 / Roundness
        );
    }

    /// <summary>
    /// How far one may go from a point in a zone along a level direction and stay in it, the zone grown by so much
    /// all round; none from a point outside it. Only its breadth counts, not its height.
    /// </summary>
    public static float? ReachInside(Collider zone, Vector3 from, Vector3 direction, float grow)
    {
        var place = zone.Object;
        float scale = place.LossyScale.X;
        if (zone is SphereCollider round)
        {
            var off = (from - place.TransformPoint(round.Center)).WithY(0);
            float radius = round.Radius * scale + grow;
            float along = Vector3.Dot(off, direction);
            float beyond = off.LengthSquared() - radius * radius;
            return beyond > 0 ? null : -along + MathF.Sqrt(along * along - beyond);
        }
        if (zone is not BoxCollider box)
            return null;
        var start = place.InverseTransformPoint(from) - box.Center;
        var way = Vector3.Transform(direction, Quaternion.Inverse(place.Rotation));
        var half = box.Size / 2 + new Vector3(grow / scale);
        if (MathF.Abs(start.X) > half.X || MathF.Abs(start.Z) > half.Z)
            return null;
        return Math.Min(ToEdge(start.X, way.X, half.X), ToEdge(start.Z, way.Z, half.Z)) * scale;
    }

    /// <summary>How far a point inside a span goes along a line before it leaves it.</summary>
    static float ToEdge(float at, float toward, float half) =>
        MathF.Abs(toward) < 1e-5f ? float.MaxValue : ((toward > 0 ? half : -half) - at) / toward;

    /// <summary>Whether a body stands still, and so keeps its room from one who walks.</summary>
    public static bool IsStill(BaseController body) =>
        body.characterController.IsRunning
        && body.characterController.Velocity.WithY(0).LengthSquared() < StillSpeed * StillSpeed;

    /// <summary>How far a vehicle reaches from its rider's middle along a level direction.</summary>
    static float Reach(Vector2 vehicle, Quaternion facing, Vector3 direction)
    {
        if (vehicle == default)
            return 0;
        var ahead = Vector3.Transform(Vector3.UnitZ, facing).WithY(0).Normalized();
        float along = Vector3.Dot(direction, ahead);
        float aside = MathF.Sqrt(Math.Max(0, 1 - along * along));
        return MathF.Abs(along) * vehicle.Y + aside * vehicle.X;
    }
}
