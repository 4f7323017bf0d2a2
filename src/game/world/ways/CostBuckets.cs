namespace Vexlor.Game.World;

/// <summary>
/// Places still to visit in a search over a whole map, cheapest first and, among equals, first come first: a bucket
/// for each cost, as many as a step can cost more than the place it is taken from, so that each visit takes
/// a few steps where a heap took many. A place may be in it more than once, each time that a cheaper way to it
/// was found; the search passes over the dearer. It allocates only to grow.
/// </summary>
/// <param name="dearestStep">The most that a place put in may cost over the cheapest in it.</param>
sealed class CostBuckets(int dearestStep)
{
    readonly int[][] places = [.. Enumerable.Range(0, dearestStep + 1).Select(_ => new int[64])];
    readonly int[] heads = new int[dearestStep + 1];
    readonly int[] tails = new int[dearestStep + 1];
    int least;

    public int Count { get; private set; }

    /// <summary>What the place to visit next cost to come to. Only while there is one.</summary>
    public int LeastCost
    {
        get
        {
            while (heads[least % places.Length] == tails[least % places.Length])
                least++;
            return least;
        }
    }

    public void Clear()
    {
        Array.Clear(heads);
        Array.Clear(tails);
        (least, Count) = (0, 0);
    }

    public void Push(int cost, int place)
    {
        int bucket = cost % places.Length;
        if (tails[bucket] == places[bucket].Length)
            Array.Resize(ref places[bucket], 2 * places[bucket].Length);
        places[bucket][tails[bucket]++] = place;
        Count++;
    }

    public (int Cost, int Place) Pop()
    {
        int cost = LeastCost;
        int bucket = cost % places.Length;
        int place = places[bucket][heads[bucket]++];
        if (heads[bucket] == tails[bucket])
            (heads[bucket], tails[bucket]) = (0, 0);
        Count--;
        return (cost, place);
    }
}
