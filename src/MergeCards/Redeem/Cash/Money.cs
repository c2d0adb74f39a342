using System.Globalization;

namespace MergeCards.Redeem.Cash;

/// <summary>
/// Amounts as the player reads them: to the cent with ties to even, no grouping and no trailing zeros.
/// </summary>
public static class Money
{
    public static double Round(double amount) => Math.Round(amount, 2);

    /// <param name="culture">The invariant culture, if not given.</param>
    public static string Text(double amount, CultureInfo? culture = null) =>
        Round(amount).ToString(culture ?? CultureInfo.InvariantCulture);

    /// <inheritdoc cref="Text"/>
    public static L Dollars(double amount, CultureInfo? culture = null) => L.Fixed("$" + Text(amount, culture));
}
