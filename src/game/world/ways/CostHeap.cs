namespace Vexlor.Game.World;

/// <summary>
/// Places still to visit in a search, cheapest on top, each with what it cost to come to. A place may be in it
/// more than once, each time that a cheaper way to it was found; the search passes over the dearer. It allocates
/// only to grow.
/// </summary>
sealed class CostHeap(int capacity)
{
    long[] keys = new long[Math.Max(capacity, 1)];

    public int Count { get; private set; }

    /// <summary>What the place on top cost to come to.</summary>
    public int LeastCost => (int)(keys[0] >> 32);

    public void Clear() => Count = 0;

    public void Push(int cost, int place)
    {
        if (Count == keys.Length)
            Array.Resize(ref keys, 2 * keys.Length);
        long key = ((long)cost << 32) | (uint)place;
        int at = Count++;
        while (at > 0 && keys[(at - 1) / 2] > key)
        {
            keys[at] = keys[(at - 1) / 2];
            at = (at - 1) / 2;
        }
        keys[at] = key;
    }

    public (int Cost, int Place) Pop()
    {
        long top = keys[0];
        long last = keys[--Count];
        int at = 0;
        while (2 * at + 1 < Count)
        {
            int child = 2 * at + 1;
            if (child + 1 < Count && keys[child + 1] < keys[child])
                child++;
            if (keys[child] >= last)
                break;
            keys[at] = keys[child];
            at = child;
        }
        keys[at] = last;
        return ((int)(top >> 32), (int)(top & uint.MaxValue));
    }
}
