using System.Globalization;
using System.Text.Json.Nodes;
using MergeCards.LocalSdks.Statistics;
using MergeCards.Platform.Sdks;

namespace Workbench.Soak.Checks;

/// <summary>The soak's own account of the cash: what was collected less what was redeemed, over restarts.</summary>
internal sealed class Books
{
    public const string FileName = "cash.json";

    /// <summary>In the order in which the header shows them.</summary>
    public static readonly string[] Currencies = [nameof(Currency.PayPal), nameof(Currency.Amazon)];

    private readonly Dictionary<string, decimal> _balances = Currencies.ToDictionary(currency => currency, _ => 0m);

    // What the player has been shown as earned, and is to be credited when its burst ends.
    private readonly Dictionary<string, decimal> _promised = [];

    public void OpenWith(Dictionary<string, decimal> balances)
    {
        foreach (var (currency, dollars) in balances)
        {
            _balances[currency] = dollars;
        }
    }

    /// <summary>Begins a run of the program. What the last one promised and did not live to credit is lost.</summary>
    public void Follow(Player player, Logbook log)
    {
        Array.ForEach(Currencies, currency => _promised[currency] = 0);
        player.Host.LocalSdks.Events.Written += entry =>
        {
            if (entry is { Channel: JournalChannel.Usage, Name: "RdmEarn" })
            {
                _promised[(string)entry["type"]!] += Cents((double)entry["amount"]!);
            }
        };
        player.Cash.Collected += (currency, dollars) =>
        {
            log.Note($"Cash: collected {currency}", Cents(dollars));
            _balances[currency] += Cents(dollars);
            _promised[currency] -= Cents(dollars);
        };
        player.Cash.Redeemed += (currency, dollars) =>
        {
            log.Note($"Cash: redeemed {currency}", Cents(dollars));
            _balances[currency] -= Cents(dollars);
        };
    }

    /// <summary>Compares the books with the header and the service's file. Only for a game at rest.</summary>
    public void Check(Player player)
    {
        var file = Path.Combine(player.Host.Application.PersistentDataPath, FileName);
        var stored = JsonNode.Parse(File.ReadAllText(file))!["balances"]!;
        foreach (var (currency, shown) in Currencies.Zip(Header(player)))
        {
            var (booked, inFile) = (_balances[currency], (decimal?)stored[currency] ?? 0);
            if (shown != booked || inFile != booked || _promised[currency] != 0)
            {
                throw new PlayException(
                    $"{currency}: collects less redeems make {booked}, the header shows {shown}, {FileName} holds "
                    + $"{inFile}, and {_promised[currency]} was earned but not collected.");
            }
        }
    }

    private static decimal Cents(double dollars) => Math.Round((decimal)dollars, 2);

    private static decimal[] Header(Player player)
    {
        var row = player.Image(RK.UiBarBlue).Y;
        decimal[] amounts =
        [
            .. from text in player.Texts
               where Math.Abs(text.Y - row) < 5 && text.Name != "$"
               orderby text.X
               select decimal.Parse(text.Name, CultureInfo.InvariantCulture),
        ];
        return amounts.Length == Currencies.Length ? amounts : throw new PlayException("The header lacks a balance.");
    }
}
