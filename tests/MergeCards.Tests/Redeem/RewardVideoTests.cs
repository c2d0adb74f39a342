/*
 * Tests that each request for a video gets one result, whatever the ad SDK reports and when.
 * Gs.Video.TryWatchVideo starts a video, then player.Ads plays the SDK, either through its panel
 * and WatchVideo or through callbacks that a test fires itself. InPlaceOfVideo swaps the panel for
 * an action. Results arrive through callbacks, which the tests collect in lists and compare after
 * enough time has passed.
 */
using System.Runtime.CompilerServices;
using MergeCards.Host.Ads;
using MergeCards.Testing;

namespace MergeCards.Tests.Redeem;

public sealed class RewardVideoTests
{
    private const double LongStep = 0.25;

    /// <param name="script">What the SDK reports, in order; a number is a wait in seconds.</param>
    [Theory]
    [InlineData("reward close", true, 0)]
    [InlineData("reward reward", true, 0)]
    [InlineData("close 2 reward", true, 2)]
    [InlineData("close", false, 5)]
    [InlineData("close 6 reward", false, 5)]
    [InlineData("fail", false, 5)]
    [InlineData("1", false, 90)]
    [InlineData("91 close reward", false, 90)]
    public void Every_order_of_callbacks_gives_one_result_and_leaves_the_next_video_ready(
        string script, bool watched, double afterSeconds) => Sandbox.Run(player =>
    {
        player.OpenBoard();
        // An empty action shows no panel, so only the steps of the script report anything.
        player.Ads.InPlaceOfVideo = () => { };
        var results = new List<(bool Watched, double At)>();
        var start = Engine.Clock.Time;
        // Time is noted in whole seconds, and the 0.01 keeps a sum such as 4.999 from being
        // floored to 4.
        Gs.Video.TryWatchVideo("test", result => results.Add((result, Math.Floor(Engine.Clock.Time - start + 0.01))));
        // After "close" a reward still counts for 5 seconds: in "close 2 reward" it arrives at 2,
        // in "close 6 reward" the result is already false. With no callback the result is false at
        // 90, so the steps after 91 change nothing.
        foreach (var step in script.Split(' '))
        {
            Perform(player, step);
        }

        // Outlasts the limit of 90 seconds, so a second, late result would end up in the list.
        player.Wait(100, LongStep);
        Assert.Equal([(watched, afterSeconds)], results);
        Assert.Equal(watched ? 1 : 0, player.Cash.WatchedVideos);
        Assert.True(Gs.Video.HasVideos.Get());
        Assert.False(Engine.Screen.KeepAwake);
    });

    [Fact]
    public void Reward_during_the_show_call_is_delivered_through_the_task_engine() => Sandbox.Run(player =>
    {
        player.OpenBoard();
        // The combined delegate runs Reward and then Close while the show call is still on the
        // stack.
        player.Ads.InPlaceOfVideo = player.Ads.Reward + (Action)player.Ads.Close;
        var results = new List<bool>();
        Gs.Video.TryWatchVideo("test", results.Add);
        // The caller must not be called back before TryWatchVideo has returned.
        Assert.Empty(results);

        player.Wait(100, LongStep);
        Assert.Equal([true], results);
    });

    [Fact]
    public void Second_watch_fails_at_once_while_the_task_of_the_first_waits() => Sandbox.Run(player =>
    {
        player.OpenBoard();
        var log = new List<string>();
        Gs.Video.ATryWatchVideo("first", watched => log.Add($"first {watched}")).Action(() => log.Add("went on"));
        // Lets the task of the first video begin, so that the second request finds it waiting.
        player.Frame();
        Gs.Video.TryWatchVideo("second", watched => log.Add($"second {watched}"));

        player.WatchVideo();
        player.Frames(2);
        // The refusal comes at once, before the first result, and the chained action runs only
        // after that result.
        Assert.Equal(["second False", "first True", "went on"], log);
        // The refused request sends no event and starts no video.
        Assert.Equal(["first"], player.Sent("StartRewardVideo", "type"));
        Assert.Equal(["wheel"], player.Ads.Videos);
        Assert.Equal(1, (int?)player.Save["stat_videos"]);
    });

    [Fact]
    public void Video_silences_the_game_without_touching_the_saved_switches() => Sandbox.Run(player =>
    {
        player.OpenBoard();
        Gs.Video.TryWatchVideo("test", Assert.True);
        // Drops what was heard before, so the list holds only sounds played during the video.
        player.Sounds.Clear();
        Audio.Merge();
        player.Wait(1, LongStep);

        Assert.Empty(player.Sounds);
        Assert.True(Engine.Screen.KeepAwake);
        Assert.Equal((true, true), ((bool?)player.Save["music"], (bool?)player.Save["sound"]));

        player.WatchVideo();
        Audio.Merge();
        // The theme starts again by itself when the video ends; the merge sound shows that effects
        // are back too.
        Assert.Equal(["theme", "merge"], player.Sounds);
    });

    [Fact]
    public void Panels_take_all_input_and_go_by_themselves() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard();
        Gs.Video.TryWatchVideo("test", Assert.True);
        board.Click(0);
        // A drag that begins elsewhere and ends on the close button must not close the panel.
        player.Drag(0, 0, AdPanel.CloseButton.MidX, AdPanel.CloseButton.MidY);
        // The video is still there after 4.5 seconds and gone after 5.
        player.Wait(4.5, LongStep);
        Assert.True(player.SeesVideo);
        player.Wait(0.5, LongStep);
        Assert.False(player.SeesVideo);

        Gs.Video.TryShowInter("test");
        board.Click(0);
        Assert.True(player.SeesInterstitial);
        player.Wait(3, LongStep);
        Assert.False(player.SeesInterstitial);
        // The two clicks on the first column would have changed the board had they passed through
        // a panel.
        Assert.Equal("64|64|64|64", board.Shown);
    });

    [Fact]
    public void Finished_video_lets_go_of_whoever_asked_for_it() => Sandbox.Run(player =>
    {
        player.OpenBoard();
        var asker = AskForVideo();
        player.WatchVideo();
        player.Wait(10, LongStep);

        Assert.False(Collector.Settled(() => asker.IsAlive));
    });

    /// <summary>
    /// Kept out of line so that no local of the test's own frame can hold the list. Only the video
    /// code could then keep it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference AskForVideo()
    {
        var results = new List<bool>();
        Gs.Video.TryWatchVideo("test", results.Add);
        return new WeakReference(results);
    }

    private static void Perform(Player player, string step)
    {
        switch (step)
        {
            case "reward":
                player.Ads.Reward();
                break;
            case "close":
                player.Ads.Close();
                break;
            case "fail":
                player.Ads.Fail("7", "no fill");
                player.Expect("RewardVideoError: 7 no fill");
                break;
            // Any other word is taken as whole seconds, and int.Parse throws on a misspelt step.
            default:
                player.Wait(int.Parse(step), LongStep);
                break;
        }
    }
}
