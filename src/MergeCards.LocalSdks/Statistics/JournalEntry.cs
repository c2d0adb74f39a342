/*
 * Holds a journal call's channel, name and parameters, and prints them compactly, as in
 * "Revenue(price: 2, currencyCode: USD)".
 */
namespace MergeCards.LocalSdks.Statistics;

/// <summary>One call to a local statistics service.</summary>
public sealed record JournalEntry(JournalChannel Channel, string Name, IReadOnlyDictionary<string, object?> Parameters)
{
    /// <summary>
    /// Throws KeyNotFoundException when the entry lacks the parameter.
    /// </summary>
    public object? this[string parameter] => Parameters[parameter];

    public override string ToString() =>
        $"{Name}({string.Join(", ", Parameters.Select(pair => $"{pair.Key}: {pair.Value}"))})";
}
