namespace MergeCards.Platform.Sdks.Cash;

/// <summary>What the service offers for a cash event. The same object is handed back to collect it.</summary>
public sealed class CashAnswer
{
    private CashAnswer(string currency) => Currency = currency;

    public string Currency { get; }

    public bool CanShow { get; private init; }

    /// <summary>Why the event is refused; empty if it is not.</summary>
    public string Reason { get; private init; } = "";

    public PickCondition PickCondition { get; private init; }

    /// <summary>In dollars. The game doubles it for a watched video before it collects.</summary>
    public double Value { get; set; }

    public static CashAnswer Offer(string currency, PickCondition pickCondition, double value) =>
        new(currency) { CanShow = true, PickCondition = pickCondition, Value = value };

    public static CashAnswer Refusal(string currency, string reason) => new(currency) { Reason = reason };
}
