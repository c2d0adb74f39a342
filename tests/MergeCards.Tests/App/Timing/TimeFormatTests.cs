/*
 * Compares the texts and keys for times with tables whose rows lie mostly where one unit turns
 * into the next.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.App.Timing;

public class TimeFormatTests
{
    /// <summary>
    /// 90061 seconds are 25:01:01, as the hours run on past 24, or 1d 01:01:01. The minutes form
    /// drops whole hours, so 3600 reads 00:00. A negative time reads as zero, in the days form
    /// without its day part.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00:00", "00:00", "00:00:00")]
    [InlineData(59, "00:00:59", "00:59", "0d 00:00:59")]
    [InlineData(3600, "01:00:00", "00:00", "0d 01:00:00")]
    [InlineData(35999, "09:59:59", "59:59", "0d 09:59:59")]
    [InlineData(90061, "25:01:01", "01:01", "1d 01:01:01")]
    [InlineData(360000, "100:00:00", "00:00", "4d 04:00:00")]
    public void Seconds_read_as_a_countdown(int time, string hours, string minutes, string days) => Assert.Equal(
        (hours, minutes, days), (TimeFormat.Format(time), TimeFormat.FormatMinutes(time), TimeFormat.FormatDays(time)));

    /// <summary>
    /// The two methods change unit at different points: at 3600 GetAgoTime already speaks of hours,
    /// while FormatAgoL still says today and gives a count of 12 only at 43200.
    /// </summary>
    [Theory]
    [InlineData(299, "T_MINUTES_AGO", 0, "T_ONLINE")]
    [InlineData(3599, "T_MINUTES_AGO", 0, "T_TODAY")]
    [InlineData(3600, "T_HOURS_AGO", 0, "T_TODAY")]
    [InlineData(43200, "T_HOURS_AGO", 12, "T_HOURS_AGO")]
    [InlineData(86400, "T_DAYS_AGO", 1, "T_DAYS_AGO")]
    public void Elapsed_time_takes_the_unit_that_fits(int time, string agoKey, int count, string seenKey) =>
        Sandbox.Run(_ =>
        {
            Assert.Equal(agoKey, TimeFormat.GetAgoTime(time).Key);
            Assert.Equal(new(count, seenKey), TimeFormat.FormatAgoL(time));
        });

    [Fact]
    public void A_date_is_the_local_one() => Sandbox.Run(player =>
    {
        // 3600 is 01:00 UTC on 1 January 1970; five hours earlier it is still the day before.
        player.Host.Time.LocalOffset = TimeSpan.FromHours(-5);
        Assert.Equal("31.12.1969", DateUtils.FormatTsSimple(3600).Translation);
    });
}
