namespace MergeCards.Testing.Network;

/// <summary>A request as it came over the wire, with its headers in their order.</summary>
public sealed record ReceivedRequest(
    string Method, string Path, IReadOnlyList<(string Name, string Value)> Headers, string Body)
{
    /// <summary>The names of the game's own headers.</summary>
    public IEnumerable<string> OwnHeaders =>
        Headers.Select(header => header.Name).Where(name => name.StartsWith("x-", StringComparison.Ordinal));

    /// <summary>A header's value, or null.</summary>
    public string? this[string name] =>
        Headers.FirstOrDefault(header => header.Name.Equals(name, StringComparison.OrdinalIgnoreCase)).Value;
}
