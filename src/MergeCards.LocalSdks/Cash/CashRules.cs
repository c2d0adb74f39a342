/*
 * Turns the JSON rules asset into answers about cash events and gifts. Load parses the text and
 * rejects it at the first fault that Faults yields, so Answer and ItemsOf use rules and gifts
 * without null checks. Neither changes the rules; the chance in an offer comes from the caller's
 * random source.
 */
using System.Text.Json;
using MergeCards.Platform;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Platform.Storage;

namespace MergeCards.LocalSdks.Cash;

/// <summary>What each cash event pays, and which gifts there are.</summary>
internal sealed record CashRules(Dictionary<string, EventRule> Events, Dictionary<Currency, GiftRule[]> Gifts)
{
    private const string ResourceName = "cash-rules";

    /// <exception cref="JsonException">The rules are missing or faulty; the message says where.</exception>
    public static CashRules Load(IAssets assets)
    {
        var text = assets.LoadText(ResourceName) ?? throw new JsonException($"{ResourceName}.json is missing.");
        var rules = JsonSerializer.Deserialize<CashRules>(text, CashJson.Options);
        var fault = rules is null ? "They are null." : rules.Faults().FirstOrDefault();
        return fault is null ? rules! : throw new JsonException(fault);
    }

    public CashAnswer Answer(string currency, string? eventName, IRandom random)
    {
        if (eventName is null || !Events.TryGetValue(eventName, out var rule))
        {
            return CashAnswer.Refusal(currency, "unknown event");
        }

        // Names must match exactly, case included. The pick condition is drawn before the amount;
        // swapping them would change what a given random sequence pays.
        return rule.Currency.ToString() == currency
            ? CashAnswer.Offer(currency, rule.DrawPickCondition(random), rule.DrawAmount(random))
            : CashAnswer.Refusal(currency, $"it pays in {rule.Currency}");
    }

    public IReadOnlyList<GiftItem> ItemsOf(string currency) =>
        Enum.TryParse(currency, out Currency known) && Gifts.TryGetValue(known, out var gifts)
            ? Array.ConvertAll(gifts, gift => gift.ToItem(currency))
            : [];

    // The reader lets a null through where it is an element of a map or a list.
    private IEnumerable<string> Faults()
    {
        foreach (var (name, rule) in Events)
        {
            // A null rule is caught before its Fault is read, and a sound rule's null Fault fails
            // the pattern.
            if ((rule is null ? "has no rule" : rule.Fault) is { } fault)
            {
                yield return $"The event \"{name}\" {fault}.";
            }
        }

        foreach (var (currency, gifts) in Gifts)
        {
            // The pattern fails for a null gift as well as for a value of 0 or less; an empty list
            // passes.
            if (gifts is null || !gifts.All(gift => gift is { Value: > 0 }))
            {
                yield return $"Every {currency} gift needs a value above 0.";
            }
        }
    }
}
