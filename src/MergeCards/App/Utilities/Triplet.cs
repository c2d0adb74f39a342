/*
 * Groups three values that compare by content and print with the invariant culture.
 */
namespace MergeCards.App.Utilities;

/// <summary>Three values.</summary>
public readonly record struct Triplet<T1, T2, T3>(T1 First, T2 Second, T3 Third)
{
    public override string ToString() => FormattableString.Invariant($"[{First}; {Second}; {Third}]");
}
