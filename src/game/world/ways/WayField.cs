namespace Vexlor.Game.World;

/// <summary>
/// The way to a goal over a map's walkable ground. It spreads out from the goal, a sample at a time, only
/// until it has reached the walker, and goes on from there when the walker steps off what it has covered;
/// so a walk towards the goal costs nothing more, and a new search comes only with a new goal. Near the
/// walker it goes round what <see cref="KeptGround"/> keeps off, people and passages, by a search of its own
/// over a few cells round them that heads for the furthest along the way it can get to.
/// </summary>
public sealed class WayField(WalkField ground)
{
    /// <summary>How far along the way the aim is taken, in samples: some six cells.</summary>
    const int LookAhead = 6 * WalkField.SamplesPerCell;

    /// <summary>How far off the ground a walker or a goal may stand, in samples: a goal is often solid.</summary>
    const int Slack = 6;

    /// <summary>How far a goal may move, in samples, before the way to it is sought anew: a cell.</summary>
    const int GoalDrift = WalkField.SamplesPerCell;

    /// <summary>
    /// How many samples a search covers in one frame, well under a millisecond's work: a search across a
    /// whole world takes a few frames, meanwhile the last aim holds.
    /// </summary>
    const int SamplesPerCall = 12000;

    /// <summary>How far round the walker the way goes round people and passages, in samples: as far as it looks ahead.</summary>
    const int AroundReach = LookAhead;

    const int AroundSide = 2 * AroundReach + 1;

    readonly int[] steps = new int[ground.Count];
    readonly int[] searchOf = new int[ground.Count];
    readonly int[] frontier = new int[ground.Count];
    readonly int[] trail = new int[LookAhead + 1];
    readonly KeptGround kept = new(ground);

    /// <summary>The search round the walker, over a square of samples centred on them: how each was come to, by the count of the search, and the order.</summary>
    readonly int[] cameFrom = new int[AroundSide * AroundSide];
    readonly int[] aroundIn = new int[AroundSide * AroundSide];
    readonly int[] aroundQueue = new int[AroundSide * AroundSide];
    int around;
    int search;
    int head;
    int tail;
    Vector2Int goal;
    Vector3? lastAim;

    public WalkField Ground => ground;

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
            if (IsSearching = head < tail)
                return lastAim;

            // Squeezed into a nook that the samples miss, or cut off from the goal.
            if (NearestOpen(from, reached: true) is not { } near)
                return null;
            start = near;
        }
        const float Beyond = (float)AroundReach / WalkField.SamplesPerCell;
        return lastAim = kept.IsNear(from, Beyond)
            ? AimAround(start, from, to)
            : AimFrom(start, to);
    }

    /// <summary>
    /// The aim on a way round what is kept off: from the walker, or from the nearest sample out of the room that
    /// holds them, to the sample nearest the goal along the ground's way that can be got to close by.
    /// </summary>
    Vector3 AimAround(Vector2Int start, Vector3 from, Vector3 to)
    {
        kept.Hold(ground.IndexOf(start));
        var origin = start;
        if (kept.IsKept(ground.IndexOf(start)))
        {
            // Held in someone's room, after a talk say: out of it first, then on.
            if (WayOut(start) is not { } outside)
                return AimFrom(start, to);
            var exit = WalkField.PointOf(outside).WithY(ground.GroundAt(outside));
            if ((exit - from).WithY(0).Length() > 1f / WalkField.SamplesPerCell)
                return exit;
            origin = outside;
        }
        int best = SearchAround(origin);
        var nearest = SampleAround(origin, best);
        if (nearest == goal && IsClear(origin, goal))
            return to;
        if (nearest == origin)
            return AimFrom(origin, to);
        // Back from there along the way taken, to the furthest point in a straight line from the walker.
        for (int at = best; at != Centre; at = cameFrom[at])
        {
            var sample = SampleAround(origin, at);
            if (cameFrom[at] == Centre || IsClear(origin, sample))
                return WalkField.PointOf(sample).WithY(ground.GroundAt(sample));
        }
        return to;
    }

    const int Centre = AroundReach * AroundSide + AroundReach;

    Vector2Int SampleAround(Vector2Int origin, int local) =>
        origin + new Vector2Int(local % AroundSide - AroundReach, local / AroundSide - AroundReach);

    /// <summary>
    /// Spreads from a sample over the square round it, by the ground and round what is kept off, and gives the
    /// place in the square that the ground's way has reached nearest the goal.
    /// </summary>
    int SearchAround(Vector2Int origin)
    {
        around++;
        (int first, int last) = (0, 0);
        aroundIn[Centre] = around;
        cameFrom[Centre] = Centre;
        aroundQueue[last++] = Centre;
        int best = Centre;
        int bestSteps = StepsAt(origin);
        while (first < last)
        {
            int local = aroundQueue[first++];
            var here = SampleAround(origin, local);
            int index = ground.IndexOf(here);
            foreach (var step in WalkField.Beside)
            {
                if (
                    !StepAround(
                        here,
                        index,
                        local,
                        step,
                        out int next,
                        out var sample,
                        out int nextIndex
                    ) || kept.IsKept(nextIndex)
                )
                    continue;
                (aroundIn[next], cameFrom[next]) = (around, local);
                aroundQueue[last++] = next;
                if (StepsAt(sample) < bestSteps)
                    (best, bestSteps) = (next, StepsAt(sample));
            }
        }
        return best;
    }

    /// <summary>
    /// One step from a place of the square round the walker to its neighbour: whether the neighbour lies in the
    /// square and on the ground, is not yet reached by this search, and can be stepped to from there.
    /// </summary>
    bool StepAround(
        Vector2Int here,
        int index,
        int local,
        Vector2Int step,
        out int next,
        out Vector2Int sample,
        out int nextIndex
    )
    {
        var (x, z) = (local % AroundSide + step.X, local / AroundSide + step.Y);
        (next, sample, nextIndex) = (z * AroundSide + x, here + step, -1);
        if (x < 0 || z < 0 || x >= AroundSide || z >= AroundSide)
            return false;
        if (aroundIn[next] == around || !ground.Contains(sample))
            return false;
        nextIndex = ground.IndexOf(sample);
        return ground.CanStep(index, nextIndex);
    }

    /// <summary>Steps to the goal along the ground from a sample that the search has reached; very many from one it has not.</summary>
    int StepsAt(Vector2Int sample) =>
        IsReached(sample) ? steps[ground.IndexOf(sample)] : int.MaxValue;

    /// <summary>Whether a walker can go straight between two samples, by the ground and round what is kept off.</summary>
    bool IsClear(Vector2Int from, Vector2Int to) =>
        ground.IsClear(from, to) && !kept.Crosses(from, to);

    /// <summary>The nearest sample outside what is kept off that a walker inside it can step to, if any near.</summary>
    Vector2Int? WayOut(Vector2Int start)
    {
        around++;
        (int first, int last) = (0, 0);
        aroundIn[Centre] = around;
        aroundQueue[last++] = Centre;
        while (first < last)
        {
            int local = aroundQueue[first++];
            var here = SampleAround(start, local);
            int index = ground.IndexOf(here);
            foreach (var step in WalkField.Beside)
            {
                if (
                    !StepAround(
                        here,
                        index,
                        local,
                        step,
                        out int next,
                        out var sample,
                        out int nextIndex
                    )
                )
                    continue;
                if (!kept.IsKept(nextIndex))
                    return sample;
                aroundIn[next] = around;
                aroundQueue[last++] = next;
            }
        }
        return null;
    }

    Vector3 AimFrom(Vector2Int start, Vector3 to)
    {
        if (ground.IsClear(start, goal))
            return to;
        for (int at = Trail(start); at > 0; at--)
        {
            var aim = ground.SampleOf(trail[at]);
            if (at == 1 || ground.IsClear(start, aim))
                return WalkField.PointOf(aim).WithY(ground.GroundAt(aim));
        }
        return to;
    }

    static bool IsNear(Vector2Int one, Vector2Int other) =>
        Math.Abs(one.X - other.X) <= GoalDrift && Math.Abs(one.Y - other.Y) <= GoalDrift;

    void Begin(Vector2Int end)
    {
        goal = end;
        search++;
        (head, tail) = (0, 0);
        int index = ground.IndexOf(end);
        searchOf[index] = search;
        steps[index] = 0;
        frontier[tail++] = index;
    }

    /// <summary>Goes on spreading until a sample is reached, all that can be is, or the frame's share is done.</summary>
    bool Spread(Vector2Int until)
    {
        int wanted = ground.IndexOf(until);
        int width = ground.Width;
        for (
            int covered = 0;
            searchOf[wanted] != search && head < tail && covered < SamplesPerCall;
            covered++
        )
        {
            int index = frontier[head++];
            int x = index % width;
            if (x + 1 < width)
                Reach(index, index + 1);
            if (x > 0)
                Reach(index, index - 1);
            if (index + width < steps.Length)
                Reach(index, index + width);
            if (index >= width)
                Reach(index, index - width);
        }
        return searchOf[wanted] == search;
    }

    void Reach(int from, int next)
    {
        if (searchOf[next] == search || !ground.CanStep(from, next))
            return;
        searchOf[next] = search;
        steps[next] = steps[from] + 1;
        frontier[tail++] = next;
    }

    /// <summary>
    /// Follows the way down from a reached sample, across corners where both sides are open, and gives the
    /// number of steps taken.
    /// </summary>
    int Trail(Vector2Int start)
    {
        int index = ground.IndexOf(start);
        trail[0] = index;
        int length = 0;
        while (length < LookAhead && steps[index] > 0)
        {
            var here = ground.SampleOf(index);
            int best = index;
            for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
            {
                var next = here + new Vector2Int(dx, dz);
                if (!IsReached(next) || steps[ground.IndexOf(next)] >= steps[best])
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
            }
            if (best == index)
                break;
            trail[++length] = index = best;
        }
        return length;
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
