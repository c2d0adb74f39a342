/*
 * Keeps nodes in order of adding in one array, of which the first Count slots are in use. The
 * struct enumerator holds just the list, a flag and an index, and reads the count, the array and a
 * node's Active state live at each step.
 */
namespace MergeCards.UI.Nodes;

/// <summary>
/// The list behind child lists and frame queues. Walking it allocates nothing, and nodes appended during a walk are
/// visited by that walk.
/// </summary>
public sealed class FList
{
    private const int FirstCapacity = 4;

    private XObj[] _items = [];

    public int Count { get; private set; }

    public int Capacity => _items.Length;

    /// <summary>The nodes that are shown.</summary>
    public Enumerator Active => new(this, activeOnly: true);

    public XObj this[int index] => _items[index];

    public void Add(XObj item)
    {
        EnsureCapacity(Count + 1);
        _items[Count++] = item;
    }

    public bool Remove(XObj item)
    {
        var index = Array.IndexOf(_items, item, 0, Count);
        if (index < 0)
        {
            return false;
        }

        Count--;
        // Closes the gap and keeps the order. A walk standing at this index or beyond then skips
        // the node that slides under it.
        Array.Copy(_items, index + 1, _items, index, Count - index);
        Array.Clear(_items, Count, 1);
        return true;
    }

    public void Clear()
    {
        // The array keeps its length, so a queue refilled every frame need not allocate again.
        Array.Clear(_items, 0, Count);
        Count = 0;
    }

    public void EnsureCapacity(int capacity)
    {
        if (Capacity < capacity)
        {
            // Single additions to a new list give capacities 4, 8, 16; a request beyond the double
            // is met exactly.
            Array.Resize(ref _items, Math.Max(capacity, Math.Max(FirstCapacity, Capacity * 2)));
        }
    }

    public Enumerator GetEnumerator() => new(this, activeOnly: false);

    public struct Enumerator(FList list, bool activeOnly)
    {
        private int _index = -1;

        public readonly XObj Current => list._items[_index];

        public readonly Enumerator GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++_index < list.Count)
            {
                if (!activeOnly || Current.Active)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
