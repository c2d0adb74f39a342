using MergeCards.Platform;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.LocalSdks.Cash;

/// <summary>One cash event: it pays from min to max dollars, picked up in a way that is drawn by the odds.</summary>
internal sealed record EventRule(Currency Currency, decimal Min, decimal Max, Dictionary<PickCondition, double> Odds)
{
    private const decimal Cent = 0.01m;
    private const decimal Ceiling = 1_000_000;

    /// <summary>What is wrong with the rule, as the end of a sentence; null if nothing is.</summary>
    public string? Fault =>
        Min < Cent || Max < Min || Max > Ceiling ? "needs amounts with 0.01 <= min <= max <= 1000000"
        : Odds.Values.Any(odds => odds < 0) || Odds.Values.Sum() <= 0 ? "needs odds above 0"
        : null;

    public double DrawAmount(IRandom random) => (double)(random.Range((int)(Min / Cent), (int)(Max / Cent) + 1) * Cent);

    public PickCondition DrawPickCondition(IRandom random)
    {
        var draw = random.Value() * Odds.Values.Sum();
        foreach (var (pickCondition, odds) in Odds)
        {
            draw -= odds;
            if (draw < 0)
            {
                return pickCondition;
            }
        }

        // Only rounding leads here.
        return Odds.MaxBy(entry => entry.Value).Key;
    }
}
