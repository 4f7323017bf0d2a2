namespace Vexlor.Game.World;

/// <summary>
/// The way the player came. A follower that cannot walk straight to its place by the player takes it, up stairs and round
/// walls, and one that is stuck or left far behind comes back to the player's side at once, as it does after a
/// journey.
/// </summary>
public sealed class FollowerTrail
{
    const int Length = 64;
    const float Spacing = 0.4f;

    /// <summary>A step of the player longer than this was a journey: the trail before it leads nowhere.</summary>
    const float Leap = 2;

    /// <summary>So far from where they stood, a player has moved on.</summary>
    const float Arrived = 0.05f;

    /// <summary>How near a point of the trail a follower comes before it heads for the next.</summary>
    const float Reach = 0.35f;

    /// <summary>Above the feet, the height at which the way is looked along: over any step that can be climbed.</summary>
    const float Knee = 0.32f;

    /// <summary>Either side of the middle, where the way is looked along too, so that a narrow gap is no way.</summary>
    const float Shoulder = 0.4f;

    /// <summary>How long a follower may push against something before it comes back.</summary>
    const float StuckSeconds = 1.5f;

    /// <summary>How long one that is held where it is drawn over the player may push, before it comes back.</summary>
    const float StuckOverThemSeconds = 0.25f;

    /// <summary>
    /// A follower drawn over the player that gets no further than this in <see cref="StuckOverThemSeconds"/> is
    /// held, as one that slides to and fro against a rail.
    /// </summary>
    const float OverThemReach = 0.25f;

    /// <summary>How long it has pushed where it is drawn over the player, and from where, getting nowhere.</summary>
    float overThemFor;
    Vector3 overThemAt;

    /// <summary>
    /// A follower that means to walk and gets no further than this in <see cref="StuckSeconds"/> is held, though it
    /// slides to and fro, as one squeezed between a rail and someone is.
    /// </summary>
    const float HeldReach = 0.5f;

    /// <summary>Farther than this a follower has lost the player and comes back.</summary>
    const float LostDistance = 12;

    const float GrowSeconds = 0.5f;

    /// <summary>Above the ground, where a look down for the footing begins: over a ledge or a fence.</summary>
    const float LookDownFrom = 1;

    /// <summary>A footing this far above or below the player's ground is a wall or a drop.</summary>
    const float Uneven = 0.35f;

    static readonly LayerMask Scenery = LayerMask.Only(BodyLayers.Scenery);

    /// <summary>For each metre of its height, how far back from its feet a figure's top is drawn, leaning back.</summary>
    static readonly float LeanShare = MathF.Tan(LeanBack.FullLean * Maths.Deg2Rad);

    readonly Vector3[] points = new Vector3[Length];

    /// <summary>How many points have been laid since the trail began; the last <see cref="Length"/> are kept.</summary>
    int laid;

    /// <summary>The point the follower heads for, counted as <see cref="laid"/> is, or -1 while it goes straight.</summary>
    int heading = -1;

    float heldFor;

    /// <summary>Where the follower was when it was last seen to get anywhere.</summary>
    Vector3 heldAt;

    /// <summary>Where the player stood when the follower was brought back to them, while they have not moved since.</summary>
    Vector3? restingBy;

    int Oldest => Math.Max(0, laid - Length);

    /// <summary>
    /// Whether the follower stays where it was brought back: while the player stands still it has no better place,
    /// and walking off again would only bring it back once more, shrunk and grown over and over.
    /// </summary>
    public bool IsResting => restingBy is not null;

    Vector3 this[int point] => points[point % Length];

    /// <summary>Marks where the player stands, when they have gone far enough from the last mark.</summary>
    public void Lay(Vector3 player, bool isGrounded)
    {
        if (restingBy is { } by && Vector3.Distance(player, by) > Arrived)
            restingBy = null;
        if (laid > 0 && Vector3.Distance(player, this[laid - 1]) > Leap)
            (laid, heading) = (0, -1);
        if (laid == 0 || (isGrounded && Vector3.Distance(player, this[laid - 1]) >= Spacing))
            points[laid++ % Length] = player;
    }

    /// <summary>
    /// Where the follower heads for instead of its place by the player, or null when its way there is clear. The
    /// way to the player may be blocked when theirs is not: a bank that the player stands against catches the
    /// look along the way at the shoulder.
    /// </summary>
    public Vector3? Detour(Vector3 follower, Vector3 goal)
    {
        if (IsClear(follower, goal))
        {
            heading = -1;
            return null;
        }

        if (heading < Oldest)
            heading = NewestInSight(follower);
        if (heading < 0)
            return null;

        // Passes what it has reached, and cuts a corner whenever the next point is in sight.
        while (
            heading < laid - 1
            && (
                Vector3.Distance(follower.WithY(0), this[heading].WithY(0)) < Reach
                || IsClear(follower, this[heading + 1])
            )
        )
            heading++;
        return this[heading];
    }

    /// <summary>
    /// Brings a follower that has pushed against something for too long where it cannot stay, or is far away, back
    /// to the player: also one that the player has walked into against a wall, which cannot step out of them.
    /// </summary>
    /// <param name="place">Where it is meant to stand by the player, to come back to first where that has room.</param>
    /// <param name="overThem">
    /// Whether it stands where it is drawn over the player, as in front of them at the top of a stair whose rail
    /// shuts its way to their side: held there, it comes back at once, rather than hide them.
    /// </param>
    public void Watch(
        MonsterController follower,
        Vector3 player,
        float seconds,
        Vector3? place = null,
        bool overThem = false
    )
    {
        var at = follower.Object.Position;
        var apart = (at - player).WithY(0).Length();
        bool meansToWalk =
            follower.inputDirection != Vector3.Zero
            && follower.characterController.Enabled
            && follower._bonusSpeed > 0
            && GameplaySceneManager.worldSpeed > 0;
        if (!meansToWalk || Vector3.Distance(at, heldAt) > HeldReach)
            (heldAt, heldFor) = (at, 0);
        else
            heldFor += seconds;
        // Drawn over the player, it has no time to lose: one that pushes there and gets nowhere comes back at once.
        if (overThem && meansToWalk && Vector3.Distance(at, overThemAt) <= OverThemReach)
            overThemFor += seconds;
        else
            (overThemAt, overThemFor) = (at, 0);
        // Only where its place by them has room: else it would come back no better off, or into them.
        bool comesRound =
            overThemFor >= StuckOverThemSeconds
            && place is { } meant
            && Fits(player, meant, follower.Drawn);
        if (heldFor < StuckSeconds && !comesRound && apart < LostDistance)
            return;

        (heldFor, overThemFor) = (0, 0);
        // Held by the player, on their ground, in their sight and clear of everyone, it only leans on something at
        // its side, as a box of flowers: brought back, it would walk there again, and be shrunk and grown over and
        // over.
        if (
            !overThem
            && apart < LostDistance
            && apart >= follower.followAside / 2
            && IsLevelWith(player, at)
            && IsClear(player, at)
            && TakenBy(at, follower.Drawn) is null
        )
            return;
        ComeBack(follower, player, place);
        heldAt = follower.Object.Position;
    }

    /// <summary>
    /// Whether a body of that figure may stand there beside the player: on ground as high as theirs, with no wall
    /// between them, no drop under it and nobody so near that either would be drawn into the other.
    /// </summary>
    public static bool Fits(Vector3 player, Vector3 place, in FigureRoom.Silhouette figure)
    {
        float half = figure.HalfBreadth;
        if (TakenBy(place, figure) is not null)
            return false;
        var away = (place - player).WithY(0);
        if (!IsClear(player, place + (away == Vector3.Zero ? away : away.Normalized() * half)))
            return false;
        foreach (
            var (east, north) in (ReadOnlySpan<(float, float)>)
                [(0, 0), (1, 0), (-1, 0), (0, 1), (0, -1)]
        )
        {
            if (!IsLevelWith(player, place + new Vector3(east, 0, north) * half))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether someone's name, or the picture over a thing to do, would be drawn across a follower there, and read
    /// as its own: as behind a person who has stopped a step in front of it, whose name hangs a head over them; or
    /// whether it would stand on the ring of a thing to do, as beside a player at a place to surf from.
    /// </summary>
    public static bool UnderASign(Vector3 place, in FigureRoom.Silhouette figure)
    {
        if (WorldProps.StandsOnASpotRing(place, figure.HalfBreadth))
            return true;
        if (Camera.Main is not { } camera)
            return false;
        // Leaning back, as the map draws it, its top is drawn a little behind its feet.
        var feet = camera.WorldToScreen(place);
        var top = camera.WorldToScreen(
            place + new Vector3(0, figure.Height, figure.Height * LeanShare)
        );
        var side = camera.WorldToScreen(place + Vector3.UnitX * figure.HalfBreadth);
        if (feet.Z <= 0 || top.Z <= 0)
            return false;
        float half = MathF.Abs(side.X - feet.X);
        var drawn = Rect.FromMinMax(
            new(Math.Min(feet.X, top.X) - half, Math.Min(feet.Y, top.Y)),
            new(Math.Max(feet.X, top.X) + half, Math.Max(feet.Y, top.Y))
        );
        return NpcNamePanel.Covers(drawn) || WorldProps.CoversSpotPicture(drawn);
    }

    /// <summary>Whether the ground there is as high as the player's: no wall, ledge or drop.</summary>
    public static bool IsLevelWith(Vector3 player, Vector3 place) =>
        Footing(player, place) is { } ground && ground <= player.Y + Uneven;

    /// <summary>
    /// How high the ground is there, looked for from a little over the player's: null over a drop.
    /// </summary>
    public static float? Footing(Vector3 player, Vector3 place) =>
        PhysicsWorld.Raycast(
            new(place.WithY(player.Y + LookDownFrom), -Vector3.UnitY),
            LookDownFrom + Uneven,
            Scenery
        )
            is { } hit
            ? hit.Point.Y
            : null;

    /// <summary>
    /// Who stands so near a place, someone, a trainer's monster or a wild one, that a follower there would be drawn
    /// into them: beside them, over their legs in front of them, or hidden behind them; null where nobody does.
    /// </summary>
    public static BaseController? TakenBy(Vector3 place, in FigureRoom.Silhouette figure) =>
        TakenBy(EnemyController.Shown, place, figure)
        ?? TakenBy(MonsterController.Companions, place, figure)
        ?? TakenBy(MonsterController.Wild, place, figure);

    static BaseController? TakenBy(
        IReadOnlyList<BaseController> bodies,
        Vector3 place,
        in FigureRoom.Silhouette figure
    )
    {
        // No LINQ: this runs several times a frame.
        for (int i = 0; i < bodies.Count; i++)
        {
            var body = bodies[i];
            if (!body.characterController.IsRunning)
                continue;
            var from = (place - body.Object.Position).WithY(0);
            float apart = from.Length();
            if (apart > FigureRoom.Furthest)
                continue;
            if (
                apart < 1e-3f
                || apart
                    < FigureRoom.Apart(
                        figure,
                        Quaternion.Identity,
                        body.Drawn,
                        body.Object.Rotation,
                        from / apart
                    )
            )
                return body;
        }
        return null;
    }

    /// <summary>
    /// Puts the follower down where it is meant to stand, where that has room, or else on the trail a little behind
    /// the player, at the nearest point where it fits, or else at the first side of the player that has room for
    /// it, and grows it there. Only where nothing fits does it come out of the player themself.
    /// </summary>
    void ComeBack(MonsterController follower, Vector3 player, Vector3? meant)
    {
        var them = GameplaySceneManager.Instance.player;
        var place =
            (meant is { } there && Fits(player, there, follower.Drawn) ? there : (Vector3?)null)
            ?? FreeOnTrail(follower, them)
            ?? FreeBeside(follower, them)
            ?? player;

        follower.SetInstantPosition(place);
        restingBy = place == player ? null : player;
        follower.SetVerticalSpeed(0);
        (follower.Object.LocalScale, heading) = (Vector3.Zero, -1);
        follower.Object.TweenScale(1, GrowSeconds);
    }

    /// <summary>
    /// The nearest point of the way that the player came, behind them, so far back for how high it lies that a
    /// follower there is drawn over their head: on a flight of stairs the ground behind them is no longer level with
    /// theirs, and the way that they came down is where it may stand. Null where there is none.
    /// </summary>
    /// <param name="height">How high over their feet the top of the player's head is drawn.</param>
    public Vector3? OverTheirHead(Vector3 player, float height, in FigureRoom.Silhouette figure)
    {
        for (int point = laid - 1; point >= Oldest; point--)
        {
            var at = this[point];
            var from = at - player;
            if (from.WithY(0).Length() >= LostDistance)
                return null;
            if (FigureRoom.IsDrawnOver(from, height) && TakenBy(at, figure) is null)
                return at;
        }
        return null;
    }

    /// <summary>
    /// The nearest point of the way that the player came, behind them, where the follower fits: not one close in
    /// front of them, as below the stair by Warden Boggs that the rider came up to, where it would cover them.
    /// </summary>
    Vector3? FreeOnTrail(MonsterController follower, PlayerController player)
    {
        var at = player.Object.Position;
        for (int point = laid - 1; point >= Oldest; point--)
        {
            float behind = Vector3.Distance(this[point], at);
            if (behind >= LostDistance)
                return null;
            if (
                behind >= follower.followAside
                && Fits(at, this[point], follower.Drawn)
                && !SeenClear.Covers(follower, player, this[point])
            )
                return this[point];
        }
        return null;
    }

    /// <summary>
    /// The sides of the player, then behind them so far back that it is drawn over their head, then close behind,
    /// then the nearest place round them where both read whole, and only then close in front, the camera's side,
    /// where it would stand over them: arrived under a gate, it stood close behind and was drawn sitting on their
    /// head, and beside a gym's leader it stood close in front and covered all but their head.
    /// </summary>
    public static Vector3? FreeBeside(MonsterController follower, PlayerController player)
    {
        var (at, aside) = (player.Object.Position, follower.followAside);
        float overThem = Math.Max(aside, BasicMovementState.DrawnAboveFrom(player));
        foreach (
            var offset in (ReadOnlySpan<Vector3>)
                [
                    Vector3.UnitX * aside,
                    -Vector3.UnitX * aside,
                    Vector3.UnitZ * overThem,
                    Vector3.UnitZ * aside,
                ]
        )
        {
            if (Fits(at, at + offset, follower.Drawn))
                return at + offset;
        }
        if (SeenClear.Place(follower, player) is { } seen)
            return seen;
        var inFront = at - Vector3.UnitZ * aside;
        return Fits(at, inFront, follower.Drawn) ? inFront : null;
    }

    int NewestInSight(Vector3 follower)
    {
        for (int point = laid - 1; point >= Oldest; point--)
        {
            if (IsClear(follower, this[point]))
                return point;
        }
        return -1;
    }

    /// <summary>Whether nothing stands between the two, at knee height and either side.</summary>
    public static bool IsClear(Vector3 from, Vector3 to)
    {
        var way = (to - from).WithY(0);
        float length = way.Length();
        if (length < 0.001f)
            return true;
        var aside = Vector3.Cross(Vector3.UnitY, way / length) * Shoulder;
        foreach (float side in (ReadOnlySpan<float>)[0, 1, -1])
        {
            var start = from + Vector3.UnitY * Knee + aside * side;
            var end = to + Vector3.UnitY * Knee + aside * side;
            if (
                PhysicsWorld.Raycast(new(start, end - start), Vector3.Distance(start, end), Scenery)
                is not null
            )
                return false;
        }
        return true;
    }
}
