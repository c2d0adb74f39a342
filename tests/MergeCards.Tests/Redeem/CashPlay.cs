using MergeCards.Platform.Sdks.Cash;
using MergeCards.Testing;

namespace MergeCards.Tests.Redeem;

/// <summary>What the tests of the cash economy do again and again.</summary>
internal static class CashPlay
{
    public const string VideoWindowTitle = "Video bonus";

    private const double WindowSeconds = 0.5;

    /// <summary>Opens a board on which the first move in each column sends one PayPal event.</summary>
    public static Board OpenBoard(this Player player)
    {
        player.Preset("MaxReachedNumber", 1024);
        return Board.Open(player, "64|64|64|64", dealing: 64);
    }

    /// <summary>Makes a move whose event is answered so, and waits until its window stands.</summary>
    public static void EarnWindow(this Player player, PickCondition pickCondition, double value = 0.12, int column = 0)
    {
        player.Cash.Next(pickCondition, value);
        new Board(player).Click(column);
        player.WaitForWindow(pickCondition == PickCondition.Direct ? "COLLECT" : VideoWindowTitle);
    }

    public static void WaitForWindow(this Player player, string text)
    {
        player.WaitForText(text);
        player.Wait(WindowSeconds);
    }

    /// <summary>The value of that parameter in each event of that name.</summary>
    public static IEnumerable<object?> Sent(this Player player, string name, string parameter) =>
        player.EventsNamed(name).Select(entry => entry[parameter]);

    /// <summary>Has so many videos watched to their reward, without the panel and its wait.</summary>
    public static void WatchVideosInAFlash(this Player player, int count)
    {
        player.Ads.InPlaceOfVideo = player.Ads.Reward;
        for (var i = 0; i < count; i++)
        {
            player.WaitUntil(Gs.Video.HasVideos.Get);
            Gs.Video.TryWatchVideo("test", Assert.True);
            player.Frame();
        }

        player.Ads.InPlaceOfVideo = null;
    }
}
