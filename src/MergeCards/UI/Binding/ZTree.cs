namespace MergeCards.UI.Binding;

/// <summary>
/// The z of every pooled object, under the serial number of the node it was made for. It serves the debug dump only.
/// </summary>
public sealed class ZTree
{
    public const int NoParent = -1;

    private readonly Dictionary<int, Entry> _entries = [];

    public void Insert(int z, int id, int parentId) => _entries.TryAdd(id, new Entry(z, parentId));

    public void Update(int id, int z)
    {
        if (_entries.TryGetValue(id, out var entry))
        {
            _entries[id] = entry with { Z = z };
        }
    }

    /// <summary>One line for each object, with its z and its known ancestors.</summary>
    public string PrintNodes() => string.Join('\n', _entries
        .OrderBy(pair => pair.Key)
        .Select(pair => $"Node[{pair.Key}]: Z [{pair.Value.Z}], parents: [{Ancestry(pair.Value)}]"));

    private string Ancestry(Entry entry) =>
        entry.ParentId != NoParent && _entries.TryGetValue(entry.ParentId, out var parent)
            ? $"-> [{entry.ParentId}]{Ancestry(parent)}"
            : "";

    private readonly record struct Entry(int Z, int ParentId);
}
