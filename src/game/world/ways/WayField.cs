namespace Vexlor.Game.World;

/// <summary>
/// The way to a goal over a map's walkable ground. It spreads out from the goal, cheapest first, only until it
/// has reached the walker, and goes on from there when the walker steps off what it has covered; so a walk
/// towards the goal costs nothing more, and a new search comes only with a new goal. A step along a path costs
/// less than one over the lawn, and one through tall grass, where wild creatures meet the walker, far more: the
/// way keeps to paths, and goes round tall grass where the way round is not much longer. Near the walker it goes
/// round what <see cref="KeptGround"/> keeps off, people and passages, by a search of its own over a few cells
/// round them that heads for the furthest along the way it can get to.
/// </summary>
public sealed partial class WayField(WalkField ground)
{
    /// <summary>How far along the way the aim is taken, in samples: some six cells.</summary>
    const int LookAhead = 6 * WalkField.SamplesPerCell;

    /// <summary>What a step onto a sample of each cover costs. A new player who followed the way across tall grass met a wild creature at every few steps.</summary>
    const int PathPrice = 2;
    const int LawnPrice = 3;
    const int TallGrassPrice = 8;

    /// <summary>
    /// How much more than the way a straight line may cost and still be taken: a cell of lawn, over a path's. A walker
    /// who had strayed a step off a path onto a strip of lawn beside it was pointed back at the path behind them.
    /// </summary>
    const int CornerSlack = WalkField.SamplesPerCell * (LawnPrice - PathPrice);

    /// <summary>How far off the ground a walker or a goal may stand, in samples: a goal is often solid.</summary>
    const int Slack = 6;

    /// <summary>How far a goal may move, in samples, before the way to it is sought anew: a cell.</summary>
    const int GoalDrift = WalkField.SamplesPerCell;

    /// <summary>How far a goal may have moved, in samples, for the last aim to hold while the way is sought anew: a few cells.</summary>
    const int MostRoam = 3 * WalkField.SamplesPerCell;

    /// <summary>
    /// How many samples a search covers in one frame, well under a millisecond's work: a search across a
    /// whole world takes a few frames, meanwhile the last aim holds.
    /// </summary>
    const int SamplesPerCall = 12000;

    /// <summary>How far round the walker the way goes round people and passages, in samples: as far as it looks ahead.</summary>
    const int AroundReach = LookAhead;

    const int AroundSide = 2 * AroundReach + 1;

    /// <summary>
    /// How much further from the goal than the walker the ground is searched before the way round them is sought,
    /// in what steps cost: across the square round them over lawn, so that a way round on the far side is weighed too.
    /// </summary>
    readonly int beyond = AroundSide * LawnPriceOf(ground);

    /// <summary>What each sample that the search has reached costs to walk from to the goal.</summary>
    readonly int[] steps = new int[ground.Count];
    readonly int[] searchOf = new int[ground.Count];
    readonly CostBuckets frontier = new(TallGrassPrice);
    readonly int[] trail = new int[LookAhead + 1];
    readonly byte[] prices = PricesOf(ground);
    readonly KeptGround kept = new(ground);

    int horizon;
    int search;
    Vector2Int goal;
    Vector3? lastAim;

    /// <summary>Where the walker stood when the last aim was taken.</summary>
    Vector3 lastFrom;

    /// <summary>How far the walker may have come since the last aim, in metres, for it to be held to: more than a frame's ride.</summary>
    const float HeldWithin = 1;

    /// <summary>How near the walker may come to an aim, in metres, before it is taken as reached.</summary>
    const float AimReached = 0.5f;

    /// <summary>How far round from the last aim a new one may turn, by the cosine of the angle, before the last is held to: a right angle and a bit.</summary>
    const float TurnsBack = -0.2f;

    /// <summary>
    /// Whether the search goes through gaps that a body just fits, as between a fence and a pond: only where nothing
    /// else leads to the walker. A player shown the way along one saw the arrow lie over the water, and went round.
    /// </summary>
    bool throughGaps;

    public WalkField Ground => ground;

    /// <summary>
    /// Whether the walker, at the last call, stood beside someone standing still: in their room, as just after a
    /// talk, or with their feet within a body's breadth or two; or within a talk's reach to the side of them, as a
    /// player who has just fought Dr Volt is, where a straight walk towards a point runs into nobody.
    /// </summary>
    public bool IsBesideSomeone(Vector3 from, Vector3 toward) =>
        kept.HoldsWalker
        || kept.IsAnyoneWithin(from, Beside)
        || kept.IsAnyoneWithin(from, InTalkReach)
            && !kept.Crosses(WalkField.SampleAt(from), WalkField.SampleAt(toward), meeting: true);

    const float Beside = 1.5f;
    const float InTalkReach = 2;

    /// <summary>Whether the last call ran out of its share of the frame before the search reached the walker.</summary>
    public bool IsSearching { get; private set; }

    /// <summary>
    /// The point to head for first: the goal itself when the way there is straight, or else the furthest
    /// point some steps along the way that lies in a straight line from the walker. None when there is no
    /// way; while a search is still spreading, the last aim.
    /// </summary>
    /// <param name="obstacles">What else to keep off near the walker; none for the ground alone.</param>
    public Vector3? Toward(Vector3 from, Vector3 to, WayObstacles? obstacles = null)
    {
        if (NearestOpen(to, reached: false) is not { } end)
            return null;
        if (search == 0 || !IsNear(end, goal))
            Begin(end);
        kept.Update(obstacles, to);
        if (NearestOpen(from, reached: false) is not { } start)
            return null;
        IsSearching = false;
        if (!Spread(start))
        {
            if (IsSearching = frontier.Count > 0)
                return lastAim;

            // Squeezed into a nook that the samples miss, or cut off from the goal.
            if (NearestOpen(from, reached: true) is not { } near)
            {
                // Where only a gap that a body just fits through leads on, the way goes through it after all.
                if (throughGaps)
                    return null;
                Begin(end, throughGaps: true);
                return Toward(from, to, obstacles);
            }
            start = near;
            horizon = steps[ground.IndexOf(start)] + beyond;
        }
        const float Around = (float)AroundReach / WalkField.SamplesPerCell;
        var aim = kept.IsNear(from, Around) ? AimAround(start, from, to) : AimFrom(start, from, to);
        if (IsHeldTo(start, from, aim))
            aim = lastAim!.Value;
        (lastAim, lastFrom) = (aim, from);
        return aim;
    }

    /// <summary>
    /// How far round from the aim the arrows may lean towards the way past a turn, by the cosine of the angle: pushed
    /// that way against a wall or a drop beside the way, a body still slides on along it at two thirds of its pace.
    /// </summary>
    static readonly float MostLean = MathF.Cos(0.87f);

    /// <summary>How far round from the aim the way on may lie, by the cosine of the angle, for the arrows to lean along it further than a little past a turn.</summary>
    static readonly float NearlyTheWay = MathF.Cos(0.52f);

    /// <summary>How far past a turn the arrows lean towards at least, in metres along the way: near enough that a way through a gap in a wall across it still leads through the gap.</summary>
    const float PastTurn = 2;

    /// <summary>The way on, for <see cref="Leading"/>: further than a second's ride at the fast pace.</summary>
    readonly Vector3[] leadCourse = new Vector3[32];

    /// <summary>
    /// The aim, turned towards the way past a turn that the walker comes to within some distance, so that a rider whose
    /// pace carries her on is led round the turn rather than past it: a rider at the fast pace who followed the arrow
    /// along the Terrace was carried a dozen metres past its stair down to the harbour before it turned, pointed back,
    /// and carried them as far past it the other way. It leans towards a point of the way a little past the turn, and
    /// on along the way for as far as that distance while the way lies nearly as the aim does and straight
    /// on from it: onto a bridge that is come to aslant, whose mouth a walker who holds the way to it misses by the
    /// rail's end. Down a stair straight ahead whose foot turns aside, it leans no further than its foot, or the
    /// walker misses its top. It leans no further than a body pushed against what stands at the turn still slides
    /// along, and not at all beside someone, whom the way round is for <see cref="Toward"/> to find. Call it after
    /// <see cref="Toward"/>, with its aim.
    /// </summary>
    /// <param name="reach">How far on the walker looks for a turn, in metres; none for the aim alone.</param>
    public Vector3 Leading(Vector3 from, Vector3 aim, float reach)
    {
        var toAim = (aim - from).XZ();
        float near = toAim.Length();
        if (
            near >= reach
            || near < 0.01f
            || kept.HoldsWalker
            || kept.IsAnyoneWithin(from, InTalkReach)
        )
            return aim;
        int count = Course(from, leadCourse);
        if (count == 0)
            return aim;
        // The point of the way nearest the aim.
        int turn = 0;
        for (int at = 1; at < count; at++)
        {
            if (
                Vector2.DistanceSquared(leadCourse[at].XZ(), aim.XZ())
                < Vector2.DistanceSquared(leadCourse[turn].XZ(), aim.XZ())
            )
                turn = at;
        }
        var now = toAim / near;
        int past = turn;
        float along = near;
        for (float beyond = 0; past + 1 < count && beyond < PastTurn; past++)
            beyond += Vector2.Distance(leadCourse[past].XZ(), leadCourse[past + 1].XZ());
        var end = WalkField.SampleAt(aim);
        for (; past + 1 < count; past++)
        {
            along += Vector2.Distance(leadCourse[past].XZ(), leadCourse[past + 1].XZ());
            var onTo = (leadCourse[past + 1] - from).XZ();
            if (
                along > reach
                || onTo.LengthSquared() < 0.01f
                || Vector2.Dot(now, Vector2.Normalize(onTo)) < NearlyTheWay
                || !ground.IsClear(end, WalkField.SampleAt(leadCourse[past + 1]))
            )
                break;
        }
        var toPast = (leadCourse[past] - from).XZ();
        if (toPast.LengthSquared() < 0.01f)
            return aim;
        var leaning = Vector2.Normalize(toPast);
        if (Vector2.Dot(now, leaning) < MostLean)
        {
            float side = now.X * leaning.Y - now.Y * leaning.X < 0 ? -1 : 1;
            var (cos, sin) = (MostLean, side * MathF.Sqrt(1 - MostLean * MostLean));
            leaning = new(now.X * cos - now.Y * sin, now.X * sin + now.Y * cos);
        }
        return new Vector3(from.X + leaning.X * near, aim.Y, from.Z + leaning.Y * near);
    }

    /// <summary>
    /// Whether the last aim still holds against a new one that turns back from it: while the walker walks on towards
    /// it, it still lies ahead of them as it did, in a straight line that nobody stands across, and the ground's way
    /// from it is no longer than from where they stand. Between places where the way round someone, or past a wall's
    /// end, went one way and the next the other, the arrow turned round under a walker who followed it, as beside
    /// a trainer on the harbour's front.
    /// </summary>
    bool IsHeldTo(Vector2Int start, Vector3 from, Vector3 aim)
    {
        if (lastAim is not { } held || Vector2.Distance(from.XZ(), lastFrom.XZ()) > HeldWithin)
            return false;
        var (ahead, was, now) = ((held - from).XZ(), (held - lastFrom).XZ(), (aim - from).XZ());
        if (
            ahead.Length() < AimReached
            || was.LengthSquared() == 0
            || now.LengthSquared() == 0
            || Vector2.Dot(Vector2.Normalize(now), Vector2.Normalize(ahead)) > TurnsBack
            || Vector2.Dot(Vector2.Normalize(was), Vector2.Normalize(ahead)) < 0.5f
        )
            return false;
        var there = WalkField.SampleAt(held);
        return ground.IsClear(start, there)
            && !kept.Crosses(start, there, meeting: true)
            && StepsAt(there) <= StepsAt(start);
    }

    /// <summary>
    /// Steps to the goal along the ground from a sample that the search has reached, within its horizon; very many
    /// from one it has not.
    /// </summary>
    int StepsAt(Vector2Int sample) =>
        IsReached(sample) && steps[ground.IndexOf(sample)] <= horizon
            ? steps[ground.IndexOf(sample)]
            : int.MaxValue;

    /// <summary>Whether a walker can go straight between two samples, by the ground and round what is kept off.</summary>
    bool IsClear(Vector2Int from, Vector2Int to) =>
        ground.IsClear(from, to) && !kept.Crosses(from, to);

    /// <summary>
    /// Whether a walker can go straight between two points, by the ground and round what was last kept off, and
    /// through no tall grass unless they stand in it or go to it.
    /// </summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (start, end) = (WalkField.SampleAt(from), WalkField.SampleAt(to));
        int dearest = Math.Max(LawnPriceOf(ground), Math.Max(PriceAt(start), PriceAt(end)));
        return IsClear(start, end) && DearestOnLine(start, end) <= dearest;
    }

    int PriceAt(Vector2Int sample) => ground.Contains(sample) ? prices[ground.IndexOf(sample)] : 0;

    /// <summary>What a step onto a sample costs, by its index: its cover's price, and more just beside a passage that the way does not lead to.</summary>
    int PriceOf(int index) =>
        prices[index] + (kept.IsBesidePassage(index) ? BesidePassagePrice : 0);

    /// <summary>What a step just beside a door, a stair or a road costs more: enough to keep a body's breadth off it wherever there is room.</summary>
    const int BesidePassagePrice = 2 * PathPrice;

    /// <summary>The dearest sample that the straight line between two crosses, taken as the ground's own check takes it.</summary>
    int DearestOnLine(Vector2Int from, Vector2Int to)
    {
        int count = 2 * (Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y));
        var (start, end) = (WalkField.PointOf(from), WalkField.PointOf(to));
        int dearest = PriceAt(from);
        for (int step = 1; step <= count; step++)
            dearest = Math.Max(
                dearest,
                PriceAt(WalkField.SampleAt(Vector3.Lerp(start, end, step / (float)count)))
            );
        return dearest;
    }

    /// <summary>
    /// Whether a walker can go straight between two samples, by the ground and round what is kept off, at no more cost
    /// than the way between them: a line that cut a corner of the way across tall grass that the way goes round led
    /// the walker into it after all, and one across a lawn led them off the path.
    /// </summary>
    bool IsStraight(Vector2Int from, Vector2Int to, int wayCost) =>
        IsClear(from, to) && CostOnLine(from, to) <= wayCost + CornerSlack;

    /// <summary>What the samples that the straight line between two steps onto cost, taken as the ground's own check takes them.</summary>
    int CostOnLine(Vector2Int from, Vector2Int to)
    {
        int count = 2 * (Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y));
        var (start, end) = (WalkField.PointOf(from), WalkField.PointOf(to));
        (int cost, var last) = (0, from);
        for (int step = 1; step <= count; step++)
        {
            var next = WalkField.SampleAt(Vector3.Lerp(start, end, step / (float)count));
            if (next == last || !ground.Contains(next))
                continue;
            cost += PriceOf(ground.IndexOf(next));
            last = next;
        }
        return cost;
    }

    bool IsStraightToGoal(Vector2Int start) =>
        IsStraight(start, goal, steps[ground.IndexOf(start)]);

    /// <param name="walker">Where the walker stands, somewhere about the start's sample.</param>
    Vector3 AimFrom(Vector2Int start, Vector3 walker, Vector3 to)
    {
        if (IsStraightToGoal(start))
            return to;
        int from = steps[ground.IndexOf(start)];
        int length = Trail(start);
        for (int at = length; at > 1; at--)
        {
            var aim = ground.SampleOf(trail[at]);
            if (IsStraight(start, aim, from - steps[trail[at]]))
                return PointOf(aim);
        }
        if (length > 1 && IsOffTheGround(walker))
        {
            var next = ground.SampleOf(trail[1]);
            for (int at = length; at > 1; at--)
            {
                var aim = ground.SampleOf(trail[at]);
                if (IsStraight(next, aim, steps[trail[1]] - steps[trail[at]]))
                    return PointOf(aim);
            }
        }
        // Only the next sample lies in a straight line, as round a post at the edge of the walker's: from where they
        // stand off its middle that sample may lie behind them, and the arrow swung round under a walker pressed
        // against a post north of the town's bridge. A few steps on along the way say which way it goes.
        for (int at = 1; at <= length; at++)
        {
            if (at == length || !IsUnderfoot(PointOf(trail[at]), walker))
                return PointOf(trail[at]);
        }
        return to;
    }

    /// <summary>
    /// Whether the walker stands where the ground's samples say that no body fits, as pressed against a house's wall:
    /// the nearest sample that does may lie in a nook beside them, out of which the way's first step goes aside, and
    /// the arrows pointed back along that step, west from the wall of the player's home to a player walking east
    /// up the lane. From that step on, the way says where it goes.
    /// </summary>
    bool IsOffTheGround(Vector3 walker) => !ground.IsOpen(WalkField.SampleAt(walker));

    /// <summary>Whether a point lies within a sample of the walker, where the way from it says nothing of where it goes.</summary>
    static bool IsUnderfoot(Vector3 point, Vector3 walker) =>
        Vector2.Distance(point.XZ(), walker.XZ()) < 1f / WalkField.SamplesPerCell;

    Vector3 PointOf(Vector2Int sample) => WalkField.PointOf(sample).WithY(ground.GroundAt(sample));

    Vector3 PointOf(int index) => PointOf(ground.SampleOf(index));

    static bool IsNear(Vector2Int one, Vector2Int other, int within = GoalDrift) =>
        Math.Abs(one.X - other.X) <= within && Math.Abs(one.Y - other.Y) <= within;

    void Begin(Vector2Int end, bool throughGaps = false)
    {
        // The aim on the way to the last goal says nothing of the way to this one, unless this is where the last has
        // walked or roamed to: meanwhile the arrow keeps to it rather than vanish with each step that a creature takes.
        if (search == 0 || !IsNear(end, goal, MostRoam))
            lastAim = null;
        goal = end;
        this.throughGaps = throughGaps;
        search++;
        frontier.Clear();
        int index = ground.IndexOf(end);
        searchOf[index] = search;
        steps[index] = 0;
        frontier.Push(0, index);
    }

    /// <summary>
    /// Goes on spreading until a sample is reached and so is all the ground up to <see cref="beyond"/> further from
    /// the goal, or all that can be is, or the frame's share is done; and sets the horizon of what the search round
    /// the walker may know. What it knows is then the same however far the spreading went before: every sample that
    /// costs no more than that horizon has been come to by its cheapest way.
    /// </summary>
    bool Spread(Vector2Int until)
    {
        int wanted = ground.IndexOf(until);
        bool IsDone() =>
            frontier.Count == 0
            || searchOf[wanted] == search && frontier.LeastCost > steps[wanted] + beyond;
        for (int covered = 0; !IsDone() && covered < SamplesPerCall; covered++)
        {
            var (cost, index) = frontier.Pop();
            // Come to again since, by a cheaper way.
            if (cost > steps[index])
                continue;
            var here = ground.SampleOf(index);
            // The same steps, in the same order, as the search round the walker takes.
            foreach (var step in WalkField.Beside)
            {
                if (ground.Contains(here + step))
                    Reach(index, ground.IndexOf(here + step));
            }
        }
        horizon = steps[wanted] + beyond;
        return searchOf[wanted] == search && IsDone();
    }

    /// <summary>Whether the way may step from one sample onto the next, both given by index: into a gap only when it must.</summary>
    bool CanStep(int from, int next) =>
        ground.CanStep(from, next) && (throughGaps || !ground.IsSqueezed(next));

    /// <summary>A walker on the next sample steps onto the one it was reached from, and pays for that one.</summary>
    void Reach(int from, int next)
    {
        int cost = steps[from] + PriceOf(from);
        if (
            searchOf[next] == search && steps[next] <= cost
            || !CanStep(from, next)
            || kept.IsPassage(next)
        )
            return;
        searchOf[next] = search;
        steps[next] = cost;
        frontier.Push(cost, next);
    }

    static byte[] PricesOf(WalkField ground)
    {
        var prices = new byte[ground.Count];
        for (int index = 0; index < prices.Length; index++)
            prices[index] = ground.CoverAt(index) switch
            {
                GroundCover.Path => PathPrice,
                GroundCover.TallGrass => TallGrassPrice,
                _ => (byte)LawnPriceOf(ground),
            };
        return prices;
    }

    /// <summary>A floor that says nothing of paths, as a room's, is walked as evenly as a path, and the way over it reads as it always has.</summary>
    static int LawnPriceOf(WalkField ground) => ground.HasCovers ? LawnPrice : PathPrice;

    /// <summary>
    /// Follows the way down from a reached sample, across corners where both sides are open, and gives the
    /// number of steps taken.
    /// </summary>
    int Trail(Vector2Int start)
    {
        int index = ground.IndexOf(start);
        trail[0] = index;
        int length = 0;
        while (length < LookAhead && Down(index) is var next && next != index)
            trail[++length] = index = next;
        return length;
    }

    /// <summary>
    /// The way on from the walker to the goal, as the ground leads, a point a cell, as far as the goal or as many as
    /// there is room for: for a view that looks where the way leaves its sight. Call it after <see cref="Toward"/>;
    /// it gives nothing while that search has not reached the walker.
    /// </summary>
    /// <returns>How many points it gave.</returns>
    public int Course(Vector3 from, Span<Vector3> points)
    {
        if (search == 0 || IsSearching || NearestOpen(from, reached: true) is not { } start)
            return 0;
        int index = ground.IndexOf(start);
        int count = 0;
        while (count < points.Length && steps[index] > 0)
        {
            for (int step = 0; step < WalkField.SamplesPerCell && steps[index] > 0; step++)
            {
                int next = Down(index);
                if (next == index)
                    return count;
                index = next;
            }
            var sample = ground.SampleOf(index);
            points[count++] = PointOf(sample);
        }
        return count;
    }

    /// <summary>
    /// The next sample down the way from a reached one, across corners where both sides are open, by what the rest
    /// of the way costs from each with the step onto it; itself at the goal.
    /// </summary>
    int Down(int index)
    {
        if (steps[index] == 0)
            return index;
        var here = ground.SampleOf(index);
        (int best, int least) = (index, steps[index]);
        for (int dz = -1; dz <= 1; dz++)
        for (int dx = -1; dx <= 1; dx++)
        {
            var next = here + new Vector2Int(dx, dz);
            // The sample that the search came from costs exactly what this one does, and is always lower down.
            int through = IsReached(next)
                ? steps[ground.IndexOf(next)] + PriceOf(ground.IndexOf(next))
                : int.MaxValue;
            if (through > least || through == least && best != index)
                continue;
            bool isCorner = dx != 0 && dz != 0;
            if (
                isCorner
                && !(
                    IsReached(here + new Vector2Int(dx, 0))
                    && IsReached(here + new Vector2Int(0, dz))
                )
            )
                continue;
            best = ground.IndexOf(next);
            least = steps[best] + PriceOf(best);
        }
        return best;
    }

    bool IsReached(Vector2Int sample) =>
        ground.Contains(sample) && searchOf[ground.IndexOf(sample)] == search;

    /// <summary>The open sample nearest a point, within the slack; or, if asked, the nearest that the search has reached.</summary>
    Vector2Int? NearestOpen(Vector3 point, bool reached)
    {
        var centre = WalkField.SampleAt(point);
        Vector2Int? best = null;
        float bestAway = float.MaxValue;
        for (int z = centre.Y - Slack; z <= centre.Y + Slack; z++)
        for (int x = centre.X - Slack; x <= centre.X + Slack; x++)
        {
            var sample = new Vector2Int(x, z);
            if (!ground.IsOpen(sample))
                continue;
            if (reached && searchOf[ground.IndexOf(sample)] != search)
                continue;
            float away = Vector2.DistanceSquared(WalkField.PointOf(sample).XZ(), point.XZ());
            if (away < bestAway)
                (best, bestAway) = (sample, away);
        }
        return best;
    }
}
