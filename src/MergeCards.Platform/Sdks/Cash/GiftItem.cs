namespace MergeCards.Platform.Sdks.Cash;

/// <summary>Something that cash can be redeemed for; its value is its price in dollars of its currency.</summary>
public sealed record GiftItem(string Name, double Value, string Currency, IReadOnlyList<GiftCondition> Conditions)
{
    /// <summary>The value of the first condition of that name, or null.</summary>
    public int? Condition(string name) => Conditions.FirstOrDefault(condition => condition.Name == name)?.Value;
}
