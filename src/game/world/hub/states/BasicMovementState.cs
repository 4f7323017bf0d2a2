namespace Vexlor.Game.World;

/// <summary>The joystick walks the player, on foot or on the chosen vehicle, and the monster trails.</summary>
public class BasicMovementState : IState
{
    /// <summary>So far across the player, the follower changes to that side.</summary>
    const float SideSwitch = 0.1f;

    /// <summary>How far south of the player a follower goes before it keeps wholly to one side.</summary>
    const float SouthFade = 0.5f;

    /// <summary>Of its way to the side, what a follower must have gone before it may rest.</summary>
    const float ClearShare = 0.8f;

    /// <summary>How far south of someone a thing as tall as this is drawn up to their feet, by the camera's pitch.</summary>
    const float DrawnHighPerHeight = 1.1f;

    /// <summary>
    /// How near the place where it is drawn below the player's feet a follower stands there, and may rest: a step
    /// short of it, it shows no more than their toes.
    /// </summary>
    const float BelowReach = 0.2f;

    /// <summary>Of the way south of the player where both read, how near a fence may bring a follower that lets them pass.</summary>
    const float NearerBelow = 0.85f;

    /// <summary>So much higher than the player, a follower stands up a flight of stairs from them.</summary>
    const float StepUp = 0.1f;

    /// <summary>So near its place, a follower stands there.</summary>
    const float Arrived = 0.05f;

    /// <summary>Of its half breadth, how far to one side a follower taller than the player stands behind them.</summary>
    const float FlankShare = 0.5f;

    /// <summary>
    /// As many times as far as it keeps beside the player, how far off a follower waits where no place by them has
    /// room: further off it seems left behind, and may stand out of the picture.
    /// </summary>
    const float NearEnough = 1.5f;

    /// <summary>
    /// How much more of a follower the interface must cover at one side of the player than at the other for it to
    /// change sides once they stop: the bar along the bottom covers both alike.
    /// </summary>
    internal const float CoveredMargin = 0.15f;

    /// <summary>East is 1, west -1.</summary>
    int side = 1;

    readonly FollowerTrail trail = new();

    protected static GameplaySceneManager Hub => GameplaySceneManager.Instance;

    protected virtual FollowRule Following =>
        new(Hub.monster.followDistance, Hub.monster.minFollowSpeed, Hub.monster.maxFollowSpeed);

    public void OnBegin()
    {
        Hub.guiManager.ShowHomeScreen();
        AdoptPlayer();
    }

    /// <summary>Sets the player's body and the camera up, and leaves the screen as it is.</summary>
    public void AdoptPlayer()
    {
        Hub.UseWalkingCamera();
        Hub.player.UpdateInput(Vector3.Zero);
        Mount(Hub.player);
        OnRefresh();
    }

    public void OnUpdate()
    {
        var (player, monster, rule) = (Hub.player, Hub.monster, Following);
        player.SteerWith(Hub.guiManager.HomeScreen);

        var at = player.Object.Position;
        trail.Lay(at, player.IsGrounded);
        var place = monster.Object.Position;
        var walking = player.characterController.Velocity.WithY(0);
        // Behind a player who walks on, it trails them; once they stop, it comes to their side, where it hides
        // neither of them.
        bool still = walking.Length() < FollowerWay.StillPace;
        var aside = Aside(at, monster, still);
        var heading = Heading(player, walking);
        // Across the picture, it comes level with the player on the side that they leave behind, also from behind
        // them, as after it has stepped back to let them pass: straight behind, they would hide it.
        float south =
            FollowerWay.Trailing(heading) != 0 ? Math.Abs(at.Z - place.Z) : at.Z - place.Z;
        float share =
            NpcController.MetBody is null && !still ? Math.Clamp(south / SouthFade, 0, 1) : 1;
        var goal = at + aside * share;
        // Close behind a player who walks down the picture, as down a flight of stairs, it is drawn over their head
        // and shoulders: it trails them at their side where that has room, or else so far back that it shows over
        // their head.
        if (
            NpcController.MetBody is null
            && !still
            && FollowerWay.WalksDown(heading)
            && place.Z > at.Z - SouthFade
        )
            goal = aside.X != 0 && aside.Z == 0 ? at + aside : at + OverTheirHead(monster);
        var way = goal - place;
        var away = (place - at).WithY(0);
        bool mayLead = FollowerTrail.IsClear(
            place,
            place + walking.Normalized() * monster.followAside
        );
        var round = NpcController.MetBody is null
            ? FollowerWay.Round(
                at,
                heading,
                place,
                still && place.Z > at.Z - SouthFade ? at + aside : null,
                Clearance(player, monster, away),
                mayLead,
                FollowerWay.Trailing(heading) != 0
                    ? RoomToLetPass(player, monster, heading, mayLead)
                    : null
            )
            : null;
        monster.UpdateInput(
            trail.IsResting ? Vector3.Zero
            : trail.Detour(place, goal) is { } detour && !IsInside(at, detour, player, monster)
                ? player.inputDirection != Vector3.Zero && Hides(at, detour, monster)
                        ? (Hides(at, place, monster) ? away.Normalized() : Vector3.Zero)
                    : (detour - place).WithY(0).Normalized()
            : round is { } roundWay ? roundWay
            : aside != Vector3.Zero
            && (
                Covers(at, monster)
                || SidesWithMet(at, place, aside)
                || still
                    && NpcController.MetBody is null
                    && FollowerTrail.UnderASign(place, monster.Drawn)
                    && !FollowerTrail.UnderASign(at + aside, monster.Drawn)
                || still
                    && HiddenBehind(at, place, monster)
                    && !HiddenBehind(at, at + aside, monster)
            )
                ? way.WithY(0).Normalized()
            : away == Vector3.Zero ? Vector3.UnitX * side
            : Crowds(away, monster, rule) ? away.Normalized()
            : OutOfOthers(monster, way)
                ?? (still && NpcController.MetBody is null ? rule.Beside() : rule).Input(way)
        );
        // Out of the way of a player who walks at it, or ahead of them, it keeps their pace, or hops aside quicker.
        monster.adjustedSpeed = round is { } going
            ? Math.Max(
                rule.MinSpeed,
                walking.Length()
                    * Math.Max(1, going.Length())
                    / (monster.speed * monster._vehicleSpeed)
            )
            : rule.Speed(monster.adjustedSpeed, way, Time.Delta);
        // Stuck through a talk, or once the player stands, it comes back to its place by them, not to the trail
        // behind the player, where they would hide it, or which may lie far back round a fence.
        trail.Watch(
            monster,
            at,
            Time.Delta,
            NpcController.MetBody is null && !still ? null : at + aside,
            still && Hides(at, place, monster)
        );
    }

    /// <summary>
    /// Which way the follower keeps from the player. Between the player and the camera, to the south, a large
    /// one would hide them, so the nearer it comes to the camera the more it keeps to the player's side: the
    /// side that it is already on, or the other where that is a wall or a drop, level with the player or, where
    /// a wall ahead of them leaves no room for its length, a little nearer the camera. It never crosses over close
    /// in front of the player. Where it finds no room, outdoors, one taller than the player stands behind them, and
    /// one in front keeps so far back that it is drawn below the player rather than over them.
    /// While the player meets someone, who stands at one side, it keeps to the other.
    /// </summary>
    Vector3 Aside(Vector3 player, MonsterController monster, bool still)
    {
        var place = monster.Object.Position;
        if (NpcController.MetBody is { } met)
            return AwayFrom(met.Position, player, monster);
        if (Math.Abs(place.X - player.X) > SideSwitch)
            side = Math.Sign(place.X - player.X);
        // Crossing over to the other side close in front of the player would pass over them.
        bool mayCross =
            place.Z > player.Z - SouthFade || player.Z - place.Z > DrawnBelowFrom(monster);
        // Ahead of a player who walks across the picture it would be walked through: it trails them.
        if (mayCross && FollowerWay.Trailing(Hub.player.inputDirection) is var trailing and not 0)
            side = trailing;
        // Once the player stops near the edge of the picture, or with the stick or the menu's buttons at one side of
        // them, it comes round to their other side, rather than wait half out of sight or behind a button: a large
        // one beside a player low in a gym's aisle stood under the stick.
        var atSide = Vector3.UnitX * monster.followAside;
        if (
            still
            && mayCross
            && !IsCut(player - atSide * side, monster)
            && (
                IsCut(player + atSide * side, monster)
                || UnderInterface(player + atSide * side, monster)
                    > UnderInterface(player - atSide * side, monster) + CoveredMargin
                    // Not round in front of them to where someone stands, as the leader who has just been beaten.
                    && FollowerTrail.Fits(player, player - atSide * side, monster.Drawn)
            )
        )
            side = -side;
        Vector3? underASign = null;
        foreach (int way in mayCross ? [side, -side] : (ReadOnlySpan<int>)[side])
        {
            float beside = Clearance(Hub.player, monster, Vector3.UnitX * way);
            foreach (float back in (ReadOnlySpan<float>)[0, monster.followAside])
            {
                var offset = new Vector3(way * beside, 0, -back);
                if (!FollowerTrail.Fits(player, player + offset, monster.Drawn))
                    continue;
                // Once the player stops, it keeps out from under the name of someone who stands just before it,
                // or the picture over a thing to do, which would read as its own.
                if (!(still && FollowerTrail.UnderASign(player + offset, monster.Drawn)))
                    return offset;
                underASign ??= offset;
            }
        }
        // A room has no drop, and a large follower behind the player up a narrow aisle would hide them whole:
        // there it keeps to its side against the furniture.
        if (GameplaySceneManager.IsInHouse)
        {
            var against = Vector3.UnitX * side * monster.followAside;
            // Unless the stick or the menu's buttons would cover it there, as beside a player low in a gym's aisle,
            // where the view comes down past the stick for the leader at its end: it stands behind them instead,
            // up the aisle, where the player is drawn whole in front of it.
            bool underInterface =
                still && UnderInterface(player + against, monster) > CoveredMargin;
            if (underInterface && BehindClearOfInterface(player, monster) is { } behind)
                return behind;
            // Held against the furniture close in front of them, as beside a gym's leader between the beds, it
            // stands where it leaves them seen, and stays there.
            if (
                still
                && !FollowerTrail.Fits(player, player + against, monster.Drawn)
                && SeenInstead(player, monster) is { } inFront
            )
                return inFront;
            return against;
        }
        bool behindThem = place.Z > player.Z - SouthFade;
        // One taller than the player shows over their head from behind them, where it hides nobody who stands
        // at their side.
        if (still && behindThem && monster.Height > Hub.player.Drawn.Height)
        {
            var back = Vector3.UnitZ * Clearance(Hub.player, monster, Vector3.UnitZ);
            // A little to one side, their head is drawn against its flank, rather than rising out of its middle as
            // one figure with it; where neither side has room, as under a gate, so far back that it is drawn
            // whole over their head.
            var flank = Vector3.UnitX * monster.HalfBreadth * FlankShare;
            foreach (
                var offset in (ReadOnlySpan<Vector3>)
                    [back + flank * side, back - flank * side, OverTheirHead(monster), back]
            )
            {
                if (FollowerTrail.Fits(player, player + offset, monster.Drawn))
                    return offset;
            }
        }
        // Hemmed in by rails, as on a bridge, it stands behind the player off to one side, where most of it shows
        // past them, or else so far behind that it is drawn over their head: close behind, they hide it whole.
        if (still && behindThem)
        {
            var behind = Vector3.UnitZ * Clearance(Hub.player, monster, Vector3.UnitZ);
            if (ToOneSideBehind(player, monster, behind) is { } past)
                return past;
            var over = OverTheirHead(monster);
            if (
                FollowerTrail.Fits(player, player + over, monster.Drawn)
                && !IsUpAStepBehind(player, over)
            )
                return over;
            // On a flight of stairs, with rails at both sides, it waits up the way that the player came down.
            if (trail.OverTheirHead(player, Hub.player.DrawnHeight, monster.Drawn) is { } upTheWay)
                return upTheWay - player;
        }
        // Rather than wait out of sight, it stands beside the player under someone's name or a picture after all.
        if (underASign is { } named)
            return named;
        // Or else wherever round them it leaves them seen, as below Warden Boggs' stair, where it waited close in
        // front of the rider.
        if (still && SeenClear.Place(monster, Hub.player) is { } seen)
            return seen - player;
        // Hemmed in by a bank, a tree and a rail, it waits where it stands, out of the player, unless it stands
        // in front of them, where it keeps so far back that it is drawn below them, as it does behind a player
        // who walks on through a gate. Left further off, it comes on as near as a place beside them would be.
        var from = (place - player).WithY(0);
        float outOfThem = Hub.player.Drawn.HalfBreadth + monster.characterController.Radius;
        return still && behindThem && from != Vector3.Zero
            ? from.Normalized()
                * Math.Max(outOfThem, Math.Min(from.Length(), monster.followAside * NearEnough))
            : -Vector3.UnitZ * DrawnBelowFrom(monster);
    }

    /// <summary>
    /// Where the follower stands instead of its place by the player, clear of the interface, where it leaves them
    /// seen: once it stands close in front of them, held there, or has come there already, so that it stays. Null
    /// where it need not, or no such place has room; only on the side named, where one is.
    /// </summary>
    static Vector3? SeenInstead(Vector3 player, MonsterController monster, int side = 0)
    {
        var place = monster.Object.Position;
        return
            SeenClear.Place(monster, Hub.player, side) is { } clear
            && (
                SeenClear.Covers(monster, Hub.player, place)
                || Vector3.Distance(place, clear) < monster.HalfBreadth
            )
            && UnderInterface(clear, monster) <= CoveredMargin
            ? clear - player
            : null;
    }

    /// <summary>Whether a follower there would stand cut by the side of the picture, as the camera shows it now.</summary>
    static bool IsCut(Vector3 place, MonsterController monster)
    {
        if (Camera.Main is not { } camera)
            return false;
        var middle = place + Vector3.UnitY * monster.Height / 2;
        float west = camera.WorldToViewport(middle - Vector3.UnitX * monster.HalfBreadth).X;
        float east = camera.WorldToViewport(middle + Vector3.UnitX * monster.HalfBreadth).X;
        return west < 0 || east > 1;
    }

    /// <summary>
    /// Behind the player, straight or a little to one side, where it fits and the interface leaves it clear; null
    /// where no such place is.
    /// </summary>
    Vector3? BehindClearOfInterface(Vector3 player, MonsterController monster)
    {
        var back = Vector3.UnitZ * Clearance(Hub.player, monster, Vector3.UnitZ);
        var flank = Vector3.UnitX * monster.HalfBreadth * FlankShare;
        foreach (
            var offset in (ReadOnlySpan<Vector3>)[back - flank * side, back, back + flank * side]
        )
        {
            if (
                FollowerTrail.Fits(player, player + offset, monster.Drawn)
                && UnderInterface(player + offset, monster) <= CoveredMargin
            )
                return offset;
        }
        return null;
    }

    /// <summary>How much of a follower there the interface would cover, as the camera shows it now.</summary>
    internal static float UnderInterface(Vector3 place, MonsterController monster)
    {
        if (Camera.Main is not { } camera)
            return 0;
        var (low, high) = (
            camera.WorldToScreen(place - Vector3.UnitX * monster.HalfBreadth),
            camera.WorldToScreen(place + new Vector3(monster.HalfBreadth, monster.Height, 0))
        );
        return low.Z > 0 && high.Z > 0
            ? SignClearance.ShareUnderInterface(Rect.FromMinMax(low.AsVector2(), high.AsVector2()))
            : 0;
    }

    /// <summary>
    /// Behind the player, off to one side, the side away from the one they meet first, so far that all of the
    /// follower shows past their edge, or past the ends of what they ride, where it fits; else so far that most of
    /// it does: straight behind a rider, a small one is hidden whole. Wholly aside, a step up behind the player, as
    /// at a stair's top, leaves it clear of their head. Where <paramref name="squeezed"/>, as against a wall through a talk, it keeps nearer in as far as
    /// the room behind takes, so long as some of it still shows past them. Null where neither side fits.
    /// </summary>
    Vector3? ToOneSideBehind(
        Vector3 player,
        MonsterController monster,
        Vector3 behind,
        bool squeezed = false
    )
    {
        foreach (float flank in squeezed ? (ReadOnlySpan<float>)[FlankShare] : [0, FlankShare])
        foreach (float share in squeezed ? SqueezedShares : (ReadOnlySpan<float>)[1])
        foreach (float depth in squeezed ? SqueezedShares : (ReadOnlySpan<float>)[1])
        foreach (int way in (ReadOnlySpan<int>)[side, -side])
        {
            var aside = Vector3.UnitX * way;
            float past = Clearance(Hub.player, monster, aside) - monster.HalfBreadth * flank;
            var offset = behind * depth + aside * past * share;
            if (
                FollowerTrail.Fits(player, player + offset, monster.Drawn)
                && (flank == 0 || !IsUpAStepBehind(player, offset))
            )
                return offset;
        }
        return null;
    }

    /// <summary>
    /// Whether a place behind the player lies up a step from them, as at the top of a flight that they stand on,
    /// and not so far back that it is drawn over their head: raised by the step, what shows past their edge on
    /// level ground stands behind their head instead, and its top reads as a hat on them.
    /// </summary>
    static bool IsUpAStepBehind(Vector3 player, Vector3 offset) =>
        FollowerTrail.Footing(player, player + offset) is { } ground
        && offset.WithY(ground - player.Y) is var from
        && from.Y > StepUp
        && !FigureRoom.IsDrawnOver(from, Hub.player.DrawnHeight);

    /// <summary>How far in, of its usual place behind and aside, a follower squeezed against a wall may come.</summary>
    static ReadOnlySpan<float> SqueezedShares => [1, 0.85f, 0.7f, 0.55f];

    /// <summary>
    /// Where the player is bound: the way that they push the stick, from the moment they push it, as fast as they
    /// go; the way that they go, where they are pushed or slide.
    /// </summary>
    static Vector3 Heading(PlayerController player, Vector3 walking)
    {
        var pushed = player.inputDirection.WithY(0);
        return pushed.Length() > FollowerWay.StillPace / player.speed
            ? pushed.Normalized() * Math.Max(walking.Length(), FollowerWay.StillPace)
            : walking;
    }

    /// <summary>The way that the player came ends at their feet: a follower that took it there would stand in them.</summary>
    static bool IsInside(
        Vector3 at,
        Vector3 point,
        PlayerController player,
        MonsterController monster
    )
    {
        var from = (point - at).WithY(0);
        return from.Length() < Clearance(player, monster, from);
    }

    /// <summary>
    /// How far from the player's middle the follower's stands, in that direction, for neither to be drawn inside
    /// the other: as far as it keeps beside them on foot, and clear of the ends of what they ride.
    /// </summary>
    static float Clearance(PlayerController player, MonsterController monster, Vector3 toMonster)
    {
        var direction = toMonster.WithY(0);
        if (direction.LengthSquared() < 1e-8f)
            return monster.followAside;
        var drawn = player.Drawn;
        float vehicle = FigureRoom.Apart(
            monster.Drawn,
            monster.Object.Rotation,
            drawn with
            {
                Height = 0,
            },
            player.Object.Rotation,
            direction.Normalized()
        );
        return Math.Max(monster.followAside, vehicle);
    }

    /// <summary>
    /// How far south of the player the follower must stand to be drawn below their feet: the camera looks down
    /// at about 45°, so one is drawn as high over the ground as it stands tall, and a little more.
    /// </summary>
    static float DrawnBelowFrom(MonsterController monster) =>
        monster.Height * DrawnHighPerHeight + monster.HalfBreadth;

    /// <summary>
    /// How far north of the player a follower stands for its feet to be drawn over the top of their head, as tall as
    /// they are drawn: nearer, it was drawn with their head and shoulders across its middle as it stepped out of
    /// their way, or stood behind them under a gate.
    /// </summary>
    internal static float DrawnAboveFrom(PlayerController player) =>
        FigureRoom.DrawnOverFrom(player.DrawnHeight);

    /// <summary>Straight behind the player, so far that it is drawn over their head and clear of what they ride.</summary>
    static Vector3 OverTheirHead(MonsterController monster) =>
        Vector3.UnitZ
        * Math.Max(DrawnAboveFrom(Hub.player), Clearance(Hub.player, monster, Vector3.UnitZ));

    /// <summary>
    /// Stands behind the player so near that they hide it, as it does no longer where its place lies further back.
    /// </summary>
    static bool HiddenBehind(Vector3 player, Vector3 place, MonsterController monster)
    {
        float back = place.Z - player.Z;
        var from = place - player;
        return back > 0
            && (
                back < DrawnAboveFrom(Hub.player) - BelowReach
                // Up a flight of stairs behind them, it shows over them only once its feet do.
                || from.Y > StepUp && !FigureRoom.IsDrawnOver(from, Hub.player.DrawnHeight)
            )
            && Math.Abs(place.X - player.X) < monster.followAside * ClearShare;
    }

    /// <summary>
    /// How far out of the path of a player who walks across the picture the follower steps to let them pass. North,
    /// away from the camera, so far that it is drawn over their head, where the ground has room; where it has not, as
    /// along a narrow path, it walks on ahead of them, beside them, until it has (none); where something or someone
    /// stands ahead of it too, north far enough to stand out of them, where they are drawn over it; else south, as a
    /// negative distance, so far that it covers no more than their legs; null where it has room for none of these,
    /// and for one taller than the player.
    /// </summary>
    static float? RoomToLetPass(
        PlayerController player,
        MonsterController monster,
        Vector3 heading,
        bool mayLead
    )
    {
        // One taller than the player goes round behind them, where its head shows over theirs, and in front it
        // would hide them.
        if (monster.Height > player.Drawn.Height)
            return null;
        var (at, place) = (player.Object.Position, monster.Object.Position);
        bool Fits(float north) =>
            new Vector3(place.X, place.Y, at.Z + north) is var there
            && FollowerTrail.Fits(at, there, monster.Drawn)
            && FollowerTrail.IsClear(place, there);
        if (Fits(DrawnAboveFrom(player)))
            return DrawnAboveFrom(player);
        // Not on into someone who stands ahead, as the player's mother by their door, behind whom it was lost.
        if (
            mayLead
            && FollowerTrail.Fits(
                at,
                place + heading.WithY(0).Normalized() * monster.followAside,
                monster.Drawn
            )
        )
            return 0;
        if (Clearance(player, monster, Vector3.UnitZ) is var behind && Fits(behind))
            return behind;
        float below = FigureRoom.Apart(
            monster.Drawn,
            monster.Object.Rotation,
            player.Drawn,
            player.Object.Rotation,
            -Vector3.UnitZ
        );
        foreach (float share in (ReadOnlySpan<float>)[1, NearerBelow])
        {
            if (Fits(-below * share))
                return -below * share;
        }
        return null;
    }

    /// <summary>
    /// The player's other side from the one they meet, or behind the player where that is a wall or a drop,
    /// and outdoors, where both are, no nearer the camera than it stands: never the side of the one they meet,
    /// nor close in front, where it would stand over them through the talk.
    /// </summary>
    Vector3 AwayFrom(Vector3 met, Vector3 player, MonsterController monster)
    {
        side = met.X > player.X ? -1 : 1;
        var offset = Vector3.UnitX * side * monster.followAside;
        // From in front of the player it may not cross over close in front of them: where its way to that side is
        // shut, as by a hedge there, it waits below them.
        var from = monster.Object.Position;
        bool inFront = from.Z < player.Z - SouthFade;
        // A little behind the player, it keeps off the brink of a ledge that they stand at.
        foreach (float north in (ReadOnlySpan<float>)[0, monster.HalfBreadth])
        {
            var place = offset + Vector3.UnitZ * north;
            if (
                FollowerTrail.Fits(player, player + place, monster.Drawn)
                && (!inFront || FollowerTrail.IsClear(from, player + place))
            )
                return place;
        }
        // From in front of the player, the way straight behind them runs through them: it would step at them and
        // back each frame, and come out behind a rider who hides a small one whole. Outdoors it waits below them.
        float back = monster.Object.Position.Z - player.Z;
        var behind = Vector3.UnitZ * monster.followAside;
        var below = -Vector3.UnitZ * DrawnBelowFrom(monster);
        bool fromBehind = back >= 0 || GameplaySceneManager.IsInHouse;
        if (fromBehind && ToOneSideBehind(player, monster, behind) is { } shows)
            return shows;
        if (fromBehind && FollowerTrail.Fits(player, player + behind, monster.Drawn))
            return behind;
        if (fromBehind && ToOneSideBehind(player, monster, behind, squeezed: true) is { } squeezed)
            return squeezed;
        // Hemmed in at a counter, with a wall at their other side and the shelves behind, it stands at the side of
        // the one they meet, where that has room, rather than walk on into the wall through the player.
        // Where neither has room, it stands where it leaves the player seen away from the one they meet, where
        // there is such a place, rather than be held close in front of them.
        if (GameplaySceneManager.IsInHouse)
            return FollowerTrail.Fits(player, player - offset, monster.Drawn)
                ? -offset
                : SeenInstead(player, monster, side) ?? offset;
        // Nowhere fits: it waits straight behind the player, as far back as it stands already, or where it stands
        // level or in front, so far south that it is drawn below them, rather than pass through them either way.
        // Where the ground drops away to the south, as at the brink of a ledge, it keeps to the side after all.
        return back > 0 ? Vector3.UnitZ * back
            : FollowerTrail.Fits(player, player + below, default) ? below
            : offset;
    }

    /// <summary>
    /// Would be drawn over the player there, straight in front of them and too near to be drawn below their feet.
    /// The player's way through a gate or up a narrow flight leaves no room beside them, so a follower that takes
    /// it behind a player who walks on waits so far back, and steps back if it has come nearer; once the player
    /// stops, it comes on to their side.
    /// </summary>
    static bool Hides(Vector3 player, Vector3 place, MonsterController monster)
    {
        float ahead = player.Z - place.Z;
        return ahead > 0
            && ahead < DrawnBelowFrom(monster)
            && Math.Abs(place.X - player.X) < monster.followAside * ClearShare;
    }

    /// <summary>
    /// Stands in front of the player as the camera sees them, so that it may not rest there; but not so far south
    /// that it is drawn below their feet, where it is sent to wait when no side has room, and must come to rest.
    /// </summary>
    static bool Covers(Vector3 player, MonsterController monster)
    {
        var place = monster.Object.Position;
        float ahead = player.Z - place.Z;
        return ahead > SouthFade
            && ahead < DrawnBelowFrom(monster) - BelowReach
            && Math.Abs(place.X - player.X) < monster.followAside * ClearShare;
    }

    /// <summary>
    /// Where someone else is drawn into it, as where a wild one has roamed up to it or a person has stepped, however
    /// near its place it is: the way straight out of them, or on to its place where it stands right in them; null
    /// where it stands clear.
    /// </summary>
    static Vector3? OutOfOthers(MonsterController monster, Vector3 way)
    {
        var place = monster.Object.Position;
        if (FollowerTrail.TakenBy(place, monster.Drawn) is not { } other)
            return null;
        var outward = (place - other.Object.Position).WithY(0);
        return outward.Length() > Arrived ? outward.Normalized()
            : way.WithY(0).Length() > Arrived ? way.WithY(0).Normalized()
            : null;
    }

    /// <summary>
    /// On the side of the one the player meets, where it may not rest, however near its place it is, unless that
    /// side is the only one with room for it.
    /// </summary>
    static bool SidesWithMet(Vector3 player, Vector3 place, Vector3 aside) =>
        NpcController.MetBody is { } met
        && Math.Abs(place.X - player.X) > SideSwitch
        && (place.X - player.X) * (met.Position.X - player.X) > 0
        && aside.X * (met.Position.X - player.X) <= 0;

    /// <summary>
    /// Stands so near that the two would overlap, wherever it is: it steps straight away, since the point
    /// beside the player that it heads for may lie behind them. It comes no nearer than it may rest, so that
    /// it settles between the two.
    /// </summary>
    static bool Crowds(Vector3 away, MonsterController monster, FollowRule rule) =>
        away.LengthSquared()
        < Math.Min(monster.followAside * monster.followAside, rule.RestSquared)
            * ClearShare
            * ClearShare;

    public void OnEnd()
    {
        Hub.player.UpdateInput(Vector3.Zero);
        Hub.monster.UpdateInput(Vector3.Zero);
    }

    public void OnRefresh() => Hub.monster.StartFollow();

    protected virtual void Mount(PlayerController player) => player.StartBasicMovement();
}
