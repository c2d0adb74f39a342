/*
 * Wraps a dictionary without copying it, so the owner of that dictionary sees each change at once.
 * Reads go straight through; SetValue and CleanUp change the map first and then run the action,
 * which can therefore save the new contents.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace MergeCards.Services.Storage;

/// <summary>A map inside the save store, which runs an action after every change.</summary>
public sealed class StorageDictionary<TKey, TValue>(Dictionary<TKey, TValue> dictionary, Action action)
    : IReadOnlyDictionary<TKey, TValue>
    where TKey : notnull
{
    public int Count => dictionary.Count;

    public IEnumerable<TKey> Keys => dictionary.Keys;

    public IEnumerable<TValue> Values => dictionary.Values;

    /// <summary>A missing key reads as 0 or null, and is not added.</summary>
    [MaybeNull]
    public TValue this[TKey key]
    {
        get => dictionary.GetValueOrDefault(key);
        set => SetValue(key, value);
    }

    /// <summary>
    /// Through the interface a missing key throws, unlike the public indexer.
    /// </summary>
    TValue IReadOnlyDictionary<TKey, TValue>.this[TKey key] => dictionary[key];

    public void SetValue(TKey key, TValue value)
    {
        dictionary[key] = value;
        // Runs even if the value is the same as before, so each call costs a save when the action
        // is one.
        action();
    }

    public void CleanUp()
    {
        dictionary.Clear();
        action();
    }

    public bool ContainsKey(TKey key) => dictionary.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) =>
        dictionary.TryGetValue(key, out value);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dictionary.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
