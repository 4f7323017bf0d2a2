/*
 * Add stores an item and a key with its index; Sort moves only keys, and the indexer reads through
 * them.
 */
using System.Runtime.InteropServices;

namespace Vexlor.Engine.Graphics;

/// <summary>Items in the order of their keys. The keys are sorted, and the bulky items stay put.</summary>
public sealed class DrawItemList
{
    readonly List<DrawItem> items = [];
    readonly List<Key> keys = [];

    public int Count => items.Count;

    public ref readonly DrawItem this[int index] =>
        ref CollectionsMarshal.AsSpan(items)[keys[index].Index];

    internal void Add(in DrawItem item, int group = 0, float distance = 0)
    {
        keys.Add(new(group, distance, items.Count));
        items.Add(item);
    }

    internal void Sort() => keys.Sort();

    internal void Clear()
    {
        items.Clear();
        keys.Clear();
    }

    readonly record struct Key(int Group, float Distance, int Index) : IComparable<Key>
    {
        /// <summary>
        /// The index breaks ties, so equal items keep the order they were added in, though
        /// List.Sort is unstable: (0, 2, 1) precedes (0, 2, 4).
        /// </summary>
        public int CompareTo(Key other) =>
            (Group, Distance, Index).CompareTo((other.Group, other.Distance, other.Index));
    }
}
