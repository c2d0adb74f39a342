/*
 * Pins down the number formats of L, case by case. Most of them must read the same whatever the
 * culture, so ReadsEverywhereAs repeats a case under three cultures with different separators; the
 * comma forms are the exception and are checked for one culture at a time. Both ways go through
 * Translate, which switches the thread's culture for the length of one call.
 */
using System.Globalization;

namespace MergeCards.Tests.Services.Localization;

public sealed class NumberTextTests
{
    /// <summary>
    /// Three digits are kept at most, cut and not rounded, and trailing zeros go: 1,509,999 is cut
    /// to 1.50 and shown as 1.5M, 12,399,999 as 12.3M. B is the largest unit, so beyond it the
    /// whole part just grows.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999")]
    [InlineData(10_050, "10K")]
    [InlineData(99_999, "99.9K")]
    [InlineData(123_999, "123K")]
    [InlineData(1_000_000, "1M")]
    [InlineData(1_050_000, "1.05M")]
    [InlineData(1_509_999, "1.5M")]
    [InlineData(12_399_999, "12.3M")]
    [InlineData(999_999_999, "999M")]
    [InlineData(9_999_999_999, "9.99B")]
    [InlineData(12_399_999_999, "12.3B")]
    [InlineData(long.MaxValue, "9223372036B")]
    public void The_short_form_never_rounds_up(long value, string text) => ReadsEverywhereAs(text, () => (L)value);

    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1_000, "1 000")]
    [InlineData(12_147_483_647, "12 147 483 647")]
    public void Digits_are_grouped_by_spaces(long value, string text) =>
        ReadsEverywhereAs(text, () => L.OfIntWithSpaces(value));

    /// <summary>
    /// Up to 999,999 the number is written out. Above that two decimals are cut, however long the
    /// whole part: 999,999,999 gives 999.99M, where the short form gives 999M.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(999_999, "999 999")]
    [InlineData(1_009_999, "1M")]
    [InlineData(1_090_000, "1.09M")]
    [InlineData(999_999_999, "999.99M")]
    [InlineData(int.MaxValue, "2.14B")]
    public void A_quest_goal_keeps_two_decimals(int value, string text) =>
        ReadsEverywhereAs(text, () => L.OfIntForQuillbrook(value));

    [Fact]
    public void The_older_short_forms_start_at_their_thresholds()
    {
        ReadsEverywhereAs("4999", () => L.IntShorter(4_999, min: 5_000));
        ReadsEverywhereAs("5.1K", () => L.IntShorter(5_100, min: 5_000));
        // IntShorter goes no higher than M, while LongShorter has a B and drops its decimals
        // there.
        ReadsEverywhereAs("2147M", () => L.IntShorter(int.MaxValue, min: 5_000));
        ReadsEverywhereAs("1.2K", () => L.LongShorter(1_234, min: 5_000));
        ReadsEverywhereAs("1B", () => L.LongShorter(1_999_999_999, min: 5_000));
    }

    /// <summary>
    /// A single digit other than zero is padded to two, and zero gets neither padding nor a plus.
    /// </summary>
    [Theory]
    [InlineData("en-US", 0, "0", "0")]
    [InlineData("en-US", 5, "05", "+05")]
    [InlineData("de-DE", 1234, "1.234", "+1.234")]
    public void The_comma_forms_follow_the_culture(string culture, long value, string plain, string signed)
    {
        Assert.Equal(plain, Translate(culture, () => L.OfIntWithComma(value)));
        Assert.Equal(signed, Translate(culture, () => L.OfIntWithCommaP(value)));
    }

    private static void ReadsEverywhereAs(string text, Func<L> make) =>
        Assert.All(["en-US", "de-DE", "sv-SE"], culture => Assert.Equal(text, Translate(culture, make)));

    private static string Translate(string culture, Func<L> make)
    {
        var before = CultureInfo.CurrentCulture;
        // The text is both made and translated under this culture, since either step may format
        // the number. The finally block restores the old one even when make throws, so later tests
        // on this thread are unaffected.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            return make().Translation;
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
