/*
 * Keeps a count per name and prints the counts as lines, followed by a verdict on the reachable
 * windows. AddFrom parses such lines and adds them to what is already counted, so tallies can be
 * carried from one table into another. ToString and the Row pattern must therefore agree on the
 * layout.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using MergeCards.Game.Scenes;
using MergeCards.Game.Windows;
using MergeCards.Promo.Calendar;
using MergeCards.Promo.Challenge;
using MergeCards.Promo.Quest;
using MergeCards.Redeem.Earning;
using MergeCards.Redeem.Gifts.Windows;
using MergeCards.Redeem.Shop;

namespace Workbench.Soak;

/// <summary>How often each action was taken and each window seen. Its text is a table that it can read back.</summary>
internal sealed partial class Coverage
{
    /// <summary>The screens and windows that a player can get to while the local services work.</summary>
    private static readonly string[] Reachable =
    [
        nameof(StartScreen), nameof(SolitaireScene), nameof(AmazonShop),
        nameof(TutorialNotice), nameof(GreetingNotice), nameof(SettingsNotice), nameof(GameOver),
        nameof(SimpleNotice), nameof(RateUsNotice), nameof(RateThx),
        nameof(RdmDirectEarnNotice), nameof(RdmDoubleVideoNotice), nameof(RdmReceiveByVideoNotice),
        nameof(PayPalRewardsNotice), nameof(PayPalCongratulationsNotice),
        nameof(AmazonRewardsNotice), nameof(AmazonCongratulationsNotice),
        nameof(WinRealPaypalNotice), nameof(PaypalInputAccountNotice),
        nameof(PaypalCashoutNotice), nameof(PaypalCashoutRedeemNotice),
        nameof(DailyCalendarPopup), nameof(ThreeDayTasksPopup),
    ];

    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);

    public int this[string name] => _counts.GetValueOrDefault(name);

    /// <summary>
    /// Both the recording of a window and the search for missed ones build the name here, so the
    /// two match.
    /// </summary>
    public static string Window(object? name) => $"Window: {name}";

    public void Add(string name, int count = 1) => _counts[name] = this[name] + count;

    /// <summary>
    /// Adds rather than replaces: a row of 3 on a count of 2 gives 5. The verdict does not begin
    /// with a number, so it is passed over.
    /// </summary>
    public void AddFrom(string table)
    {
        foreach (Match row in Row().Matches(table))
        {
            // The pattern's dot also takes in a carriage return, which TrimEnd removes from the
            // name.
            Add(row.Groups["name"].Value.TrimEnd(), int.Parse(row.Groups["count"].Value, CultureInfo.InvariantCulture));
        }
    }

    public override string ToString()
    {
        var missed = Array.FindAll(Reachable, name => this[Window(name)] == 0);
        var verdict = missed.Length == 0 ? "Every window was reached." : $"Not reached: {string.Join(", ", missed)}.";
        // A count of 12 is padded to ten characters, then come two spaces and the name.
        return string.Join('\n', _counts.Select(row => $"{row.Value,10}  {row.Key}").Append(verdict));
    }

    [GeneratedRegex(@"^ *(?<count>\d+)  (?<name>.+)$", RegexOptions.Multiline)]
    private static partial Regex Row();
}
