using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.LocalSdks.Cash;

/// <summary>One gift: its price in dollars, and its conditions by name.</summary>
internal sealed record GiftRule(string Name, double Value, Dictionary<string, int> Conditions)
{
    public GiftItem ToItem(string currency) =>
        new(Name, Value, currency, [.. Conditions.Select(entry => new GiftCondition(entry.Key, entry.Value))]);
}
