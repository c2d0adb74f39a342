/*
 * Find and Add mark an entry as used, and Sweep clears the mark or, where it is already clear,
 * disposes of the value. An entry thus outlives the first sweep after its last use and goes at the
 * second. The cache owns its values, so callers must not dispose of them or keep them across
 * sweeps without finding them again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MergeCards.Host.Painting;

/// <summary>A cache that disposes of whatever was not used between two sweeps.</summary>
internal sealed class AgingCache<TKey, TValue> : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, bool Used)> _entries = [];

    public int Count => _entries.Count;

    public TValue? Find(in TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            return null;
        }

        entry.Used = true;
        return entry.Value;
    }

    public TValue Add(in TKey key, TValue value)
    {
        // Throws if the key is already there, so look with Find first.
        _entries.Add(key, (value, true));
        return value;
    }

    public void Sweep()
    {
        foreach (var (key, (value, used)) in _entries)
        {
            if (used)
            {
                // Writing through the reference leaves the dictionary's enumerator valid, as does
                // Remove, so both can be done inside the loop.
                CollectionsMarshal.GetValueRefOrNullRef(_entries, key).Used = false;
            }
            else
            {
                value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (value, _) in _entries.Values)
        {
            value.Dispose();
        }

        _entries.Clear();
    }
}
