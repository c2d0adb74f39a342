using System.Globalization;

namespace MergeCards.Services.Localization;

// Numbers as screens show them. Short forms cut their decimals off and never round up, so that a goal does not look
// reached before it is.
public sealed partial class L
{
    private const long Thousand = 1_000;
    private const long Million = 1_000_000;
    private const long Billion = 1_000_000_000;

    private static readonly NumberFormatInfo SpacedGroups = new() { NumberGroupSeparator = " " };

    public static explicit operator L(AVar<int> value) => (L)value.Get();

    public static explicit operator L(int value) => (L)(long)value;

    /// <summary>The short form, three significant digits from 10K on: 9999, 12.3K, 123K, 1.23M.</summary>
    public static explicit operator L(long value) => OfKey(value switch
    {
        < 10 * Thousand => Plain(value),
        < Million => Thousands(value),
        < Billion => ThreeDigits(value, Million, "M"),
        _ => ThreeDigits(value, Billion, "B"),
    });

    /// <summary>Digits in groups of three: 1 234 567.</summary>
    public static L OfIntWithSpaces(long value) => OfKey(value.ToString("#,0", SpacedGroups));

    /// <summary>The form of a quest's goal: 999, 54 321, 1.05M, 2.14B.</summary>
    public static L OfIntForQuillbrook(int value) => (long)value switch
    {
        < Thousand => OfKey(Plain(value)),
        < Million => OfIntWithSpaces(value),
        < Billion => __convertMilBil(value, "M"),
        _ => __convertMilBil(value / Thousand, "B"),
    };

    public static L OfIntWithComma(long value) => OfKey(value == 0 ? "0" : $"{value:0,0}");

    public static L OfIntWithCommaP(long value) => OfKey(value == 0 ? "0" : $"+{value:0,0}");

    /// <summary>A short form that starts at <paramref name="min"/> and knows no billions.</summary>
    public static L IntShorter(int value, int min) => OfKey(
        value < min ? Plain(value) : value < Million ? Thousands(value) : ThreeDigits(value, Million, "M"));

    /// <summary>A short form that starts at a thousand, whatever <paramref name="min"/> is.</summary>
    public static L LongShorter(long value, int min) => value switch
    {
        < Thousand => OfKey(Plain(value)),
        < Billion => IntShorter((int)value, (int)Thousand),
        _ => OfKey(Shorten(value, Billion, decimals: 0, "B")),
    };

    /// <summary>The millions of a value with up to two decimals, followed by the postfix.</summary>
    public static L __convertMilBil(long value, string postfix) => OfKey(Shorten(value, Million, decimals: 2, postfix));

    private static string Plain(long value) => value.ToString(CultureInfo.CurrentCulture);

    private static string Thousands(long value) => Shorten(value, Thousand, value < 100 * Thousand ? 1 : 0, "K");

    private static string ThreeDigits(long value, long unit, string suffix) =>
        Shorten(value, unit, value < 10 * unit ? 2 : value < 100 * unit ? 1 : 0, suffix);

    private static string Shorten(long value, long unit, int decimals, string suffix)
    {
        var units = decimal.Round((decimal)value / unit, decimals, MidpointRounding.ToZero);
        return units.ToString("0.##", CultureInfo.InvariantCulture) + suffix;
    }
}
