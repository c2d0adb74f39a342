namespace MergeCards.LocalSdks.Cash;

/// <summary>The balances and counters of the local cash-out service, as its file holds them.</summary>
internal sealed class Ledger
{
    /// <summary>Dollars by currency; decimals, so that cents add up exactly.</summary>
    public Dictionary<string, decimal> Balances { get; init; } = [];

    public int WatchedVideos { get; set; }

    /// <summary>Redeem requests accepted.</summary>
    public int Requests { get; set; }

    public int OpenTimes { get; set; }

    public int ActiveDays { get; set; }

    public DateOnly? LastActiveDay { get; set; }

    public decimal Balance(string currency) => Balances.GetValueOrDefault(currency);

    /// <summary>Adds to a balance, which never falls below 0.</summary>
    public void Add(string currency, decimal amount) => Balances[currency] = Math.Max(0, Balance(currency) + amount);

    public void Redeem(string currency, decimal amount)
    {
        Add(currency, -amount);
        Requests++;
    }

    public void CountOpening(DateOnly today)
    {
        OpenTimes++;
        if (today != LastActiveDay)
        {
            LastActiveDay = today;
            ActiveDays++;
        }
    }
}
