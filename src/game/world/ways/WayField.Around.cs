namespace Vexlor.Game.World;

// The search round the walker, over a few cells, round the people and passages that the ground's way runs through.
partial class WayField
{
    /// <summary>What a step through the room that holds the walker costs, against one along a path, whatever the ground.</summary>
    const int RoomCost = 3 * PathPrice;

    /// <summary>
    /// What a step through anyone else's room costs, whatever the ground: so much that the way goes round them
    /// wherever it can within the square, and slides by them only where their room closes the way, as at a narrow
    /// stair.
    /// </summary>
    const int PastCost = 12 * PathPrice;

    /// <summary>
    /// The search round the walker, over a square of samples centred on them, by the count of the search: what
    /// each cost to come to and from where, whether it was come to from inside where bodies meet, and which are
    /// done; and the heap of those still to visit, each place at most once from each side.
    /// </summary>
    readonly int[] cameFrom = new int[AroundSide * AroundSide];
    readonly int[] costAround = new int[AroundSide * AroundSide];
    readonly bool[] escaping = new bool[AroundSide * AroundSide];
    readonly int[] aroundIn = new int[AroundSide * AroundSide];
    readonly int[] doneIn = new int[AroundSide * AroundSide];
    readonly int[] leadsIn = new int[AroundSide * AroundSide];
    readonly bool[] leads = new bool[AroundSide * AroundSide];
    readonly CostHeap aroundHeap = new(WalkField.Beside.Length * AroundSide * AroundSide);
    int around;

    /// <summary>
    /// The aim on a way round what is kept off: the cheapest way from the walker over the square round them,
    /// to where the ground's way goes on from nearest the goal, taken as far as it runs straight from them; or,
    /// from inside where bodies meet, the point where that way leaves it.
    /// </summary>
    Vector3 AimAround(Vector2Int start, Vector3 from, Vector3 to)
    {
        kept.Hold(ground.IndexOf(start));
        int best = SearchAround(start);
        // Nothing round the walker leads on, not even past someone, as where bodies meet in a gap: the ground's way
        // is all there is, rather than an aim at the walker's own feet, where a player who followed it would stand.
        if (best == Centre)
            return AimFrom(start, from, to);
        var nearest = SampleAround(start, best);
        if (nearest == goal && IsStraightToGoal(start))
            return to;
        // Out of where bodies meet first, along the way found: a player held there after a talk can leave on any side.
        var origin = start;
        int exit = Centre;
        if (escaping[Centre])
        {
            exit = best;
            while (!escaping[cameFrom[exit]])
                exit = cameFrom[exit];
            origin = SampleAround(start, exit);
            var point = PointOf(origin);
            if (!IsUnderfoot(point, from))
                return point;
        }
        // Back from there along the way taken, to the furthest point in a straight line from the walker; where only
        // the first step is, and it lies under their feet, to the nearest point on from it, as the ground's way does.
        Vector3? onwards = null;
        for (int at = best; at != exit; at = cameFrom[at])
        {
            var sample = SampleAround(start, at);
            var point = PointOf(sample);
            bool isFirst = cameFrom[at] == exit;
            if (isFirst && IsUnderfoot(point, from) && onwards is { } further)
                return further;
            if (isFirst && IsOffTheGround(from) && OnFromFirstStep(start, best, at) is { } on)
                return on;
            if (isFirst || IsStraight(origin, sample, costAround[at] - costAround[exit]))
                return point;
            if (!IsUnderfoot(point, from))
                onwards = point;
        }
        return PointOf(origin);
    }

    /// <summary>
    /// The furthest point of the way round that lies in a straight line from its first step, by its place in the square;
    /// none where none beyond that step does.
    /// </summary>
    Vector3? OnFromFirstStep(Vector2Int start, int best, int first)
    {
        var step = SampleAround(start, first);
        for (int at = best; at != first; at = cameFrom[at])
        {
            var sample = SampleAround(start, at);
            if (IsStraight(step, sample, costAround[at] - costAround[first]))
                return PointOf(sample);
        }
        return null;
    }

    const int Centre = AroundReach * AroundSide + AroundReach;

    Vector2Int SampleAround(Vector2Int origin, int local) =>
        origin + new Vector2Int(local % AroundSide - AroundReach, local / AroundSide - AroundReach);

    /// <summary>
    /// Spreads from the walker over the square round them, cheapest first, by the ground and round what is kept
    /// off, and gives the place where the way there and the ground's way on from there come to least, and of
    /// those the nearest the goal. The room that holds the walker costs more to cross than open ground, so the
    /// way leaves it soon rather than graze the one they stand beside; anyone else's room costs far more, so the way
    /// crosses it only where it closes the way, as at a narrow stair, where the walker slides by; where bodies meet
    /// and passages are crossed only on the way out of where bodies meet.
    /// </summary>
    int SearchAround(Vector2Int origin)
    {
        around++;
        aroundHeap.Clear();
        escaping[Centre] = kept.KeepOf(ground.IndexOf(origin)) == Keep.Barred;
        (aroundIn[Centre], costAround[Centre], cameFrom[Centre]) = (around, 0, Centre);
        aroundHeap.Push(0, Centre);
        (int best, long bestScore, int bestSteps) = (Centre, long.MaxValue, int.MaxValue);
        while (aroundHeap.Count > 0)
        {
            var (cost, local) = aroundHeap.Pop();
            if (doneIn[local] == around)
                continue;
            doneIn[local] = around;
            var here = SampleAround(origin, local);
            int steps = StepsAt(here);
            long score = (long)cost + steps;
            if (
                !escaping[local]
                && (score < bestScore || (score == bestScore && steps < bestSteps))
                && LeadsOn(origin, local)
            )
                (best, bestScore, bestSteps) = (local, score, steps);
            int index = ground.IndexOf(here);
            foreach (var step in WalkField.Beside)
            {
                var (x, z) = (local % AroundSide + step.X, local / AroundSide + step.Y);
                var sample = here + step;
                if (
                    x < 0
                    || z < 0
                    || x >= AroundSide
                    || z >= AroundSide
                    || !ground.Contains(sample)
                )
                    continue;
                int next = z * AroundSide + x;
                int nextIndex = ground.IndexOf(sample);
                if (doneIn[next] == around || !CanStep(index, nextIndex))
                    continue;
                var keep = kept.KeepOf(nextIndex);
                if (keep == Keep.Barred && !escaping[local])
                    continue;
                int reached =
                    cost
                    + keep switch
                    {
                        Keep.Room => Math.Max(RoomCost, (int)prices[nextIndex]),
                        Keep.Past => Math.Max(PastCost, (int)prices[nextIndex]),
                        _ => prices[nextIndex],
                    };
                if (aroundIn[next] == around && reached >= costAround[next])
                    continue;
                (aroundIn[next], costAround[next], cameFrom[next]) = (around, reached, local);
                escaping[next] = keep == Keep.Barred;
                aroundHeap.Push(reached, next);
            }
        }
        return best;
    }

    /// <summary>
    /// Whether the ground's way on from a place of the square runs clear of everything kept off, to the goal or out
    /// of the square: only from such a place do its steps to the goal tell how far the goal still is. In front of
    /// someone the ground's way runs on through them, and the goal is further than it says.
    /// </summary>
    bool LeadsOn(Vector2Int origin, int local)
    {
        if (leadsIn[local] == around)
            return leads[local];
        var here = SampleAround(origin, local);
        int steps = StepsAt(here);
        int index = ground.IndexOf(here);
        bool result = false;
        if (steps == int.MaxValue || kept.KeepOf(index) != Keep.Free)
            result = false;
        else if (steps == 0)
            result = true;
        else
        {
            foreach (var step in WalkField.Beside)
            {
                var sample = here + step;
                int there = StepsAt(sample);
                if (
                    there == int.MaxValue
                    || there != steps - prices[ground.IndexOf(sample)]
                    || !ground.CanStep(index, ground.IndexOf(sample))
                )
                    continue;
                var (x, z) = (local % AroundSide + step.X, local / AroundSide + step.Y);
                // Out of the square the way is taken to be clear; at its edge it may as well turn back in.
                if (
                    x < 0
                    || z < 0
                    || x >= AroundSide
                    || z >= AroundSide
                    || LeadsOn(origin, z * AroundSide + x)
                )
                {
                    result = true;
                    break;
                }
            }
        }
        (leadsIn[local], leads[local]) = (around, result);
        return result;
    }
}
