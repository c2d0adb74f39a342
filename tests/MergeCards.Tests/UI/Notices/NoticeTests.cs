/*
 * Checks notices, the modal windows that stack above the game. Opening one puts it in
 * GuiBasicNotice.Opened, gives it a z and a dimming backdrop, and holds Lock.NoticeLocker; closing
 * plays an animation before the last traces go. Much of the behaviour lies in that interval, so
 * the tests either wait it out or act within it. They also cover waiting for a notice, merging of
 * error notices, and failure to render. The small notice classes at the end provide windows that
 * consist of one button.
 */
using MergeCards.Testing;
using MergeCards.Testing.Hosting;
using MergeCards.UI.Binding;

namespace MergeCards.Tests.UI.Notices;

public class NoticeTests
{
    [Fact]
    public void Upper_notice_takes_the_clicks_until_it_has_closed() => WindowPlay.Run(player =>
    {
        var clicks = 0;
        player.Show(X.BtnFixed(BareUi.Plain, () => clicks++, 360, 640));
        var lower = player.Open(new Lower());
        var upper = player.Open(new Upper());
        // Each further notice lies 50 higher, and its backdrop sits 9 below it, thus above the
        // notice underneath.
        Assert.Equal([25001, 25051], Backdrops(player));
        Assert.Equal((25010, 25060, true), (lower.Z, upper.Z, Lock.NoticeLocker.Locked()));

        // This button lies under the upper backdrop, and the corner click misses both notices.
        // Neither may close a window or reach the full-screen button, whose count stays 0.
        player.ClickText(nameof(Lower));
        player.Click(170, 300);
        Assert.Equal([lower, upper], GuiBasicNotice.Opened);

        CloseByClick(player, nameof(Upper));
        CloseByClick(player, nameof(Lower));
        Assert.Equal((0, 0, false), (clicks, GuiBasicNotice.NoticeCount, Lock.NoticeLocker.Locked()));
        Assert.Equal(
            ["Gui.Show.Notice Lower", "Gui.Show.Notice Upper", "Gui.Hide.Notice Upper", "Gui.Hide.Notice Lower"],
            player.WindowEvents());

        player.Click(170, 300);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void Notice_opened_while_another_closes_is_still_covered_by_the_next() => WindowPlay.Run(player =>
    {
        // The close is still under way when the next notice opens, so the slot at 25010 is not
        // reused. Its backdrop is no longer at full strength and is missing from the list.
        player.Open(new Lower()).Close();
        var upper = player.Open(new Upper());
        var next = player.Open(new Lower());

        Assert.Equal([25051, 25101], Backdrops(player));
        Assert.Equal((25060, 25110), (upper.Z, next.Z));

        GuiBasicNotice.CloseAll();
        player.WaitOutAnimation();
        Assert.Empty(player.Images);
        // Numbering starts again at 25010 once everything has gone.
        Assert.Equal(25010, player.Open(new Upper()).Z);
    });

    [Fact]
    public void Only_the_constructor_puts_a_notice_over_the_clouds() => WindowPlay.Run(player =>
    {
        // The argument given here does not lift the notice, which stays at 25010; the constructor
        // argument of the next one does. Both backdrops keep their usual places.
        GuiBasicNotice.OpenNotice(new Lower(), overClouds: true);
        player.Open(new ErrorNotice(retryAction: null, overClouds: true));

        Assert.Equal(25010, player.Image(RK.UiPurpleButton).Object.SortOrder);
        Assert.Equal(30550, player.Image(RK.PaypalPaypalWindow).Object.SortOrder);
        Assert.Equal([25001, 25051], Backdrops(player));
    });

    [Fact]
    public void Closing_notice_ignores_further_clicks() => WindowPlay.Run(player =>
    {
        var confirmations = 0;
        player.Open(new SimpleNotice(L.Fixed("Sent"), L.Fixed("Gift"), () => confirmations++));

        // Further taps on OK while the notice closes must not run the action again.
        player.ClickImpatiently(player.Text("OK"));
        player.WaitOutAnimation();

        Assert.Equal(1, confirmations);
        Assert.Empty(player.Texts);
    });

    [Fact]
    public void Message_wraps_at_the_title_width_between_title_and_button() =>
        WindowPlay.Run(new HeadlessScreen(720, 1280), player =>
        {
            const string message = "The request didn’t go through. Please try again.";
            player.Open(new SimpleNotice(L.Fixed(message), L.Fixed("Oops!")));
            var (window, button) = (player.Image(RK.PaypalPaypalWindow), player.Image(RK.PaypalPaypalGreenButton));
            var (title, text) = (player.Text("Oops!"), player.Text(message));
            // Measures from the window's top edge, so the expected gaps do not depend on where the
            // window stands.
            double Top(Sight sight) => sight.Y - sight.Size.Y / 2 - (window.Y - window.Size.Y / 2);
            double Bottom(Sight sight) => Top(sight) + sight.Size.Y;
            static double Near(double points) => Math.Round(points, 2);

            Assert.Equal((0, 192, 0), (Near(text.X), Near(text.Size.X), Near(button.X)));
            // The range admits a text of several lines without fixing its exact height, which the
            // gaps below take into account.
            Assert.InRange(text.Size.Y, 45, 80);
            // In order: the title's middle, the top of the text, the gap between text and button,
            // and the space under the button.
            Assert.Equal(
                (20, 64, 10, 14),
                (Near(Top(title) + title.Size.Y / 2), Near(Top(text)), Near(Top(button) - Bottom(text)),
                    Near(window.Size.Y - Bottom(button))));
        });

    [Fact]
    public void Waiting_ends_after_the_hiding_or_at_once_for_a_class_that_is_open() => WindowPlay.Run(player =>
    {
        var firstEnded = player.OpenAndWait(new Lower());
        // A second notice of an open class is not added, so the wait for it is over at once and
        // the count stays 1.
        var secondEnded = player.OpenAndWait(new Lower());
        Assert.Equal((false, true, 1), (firstEnded(), secondEnded(), GuiBasicNotice.NoticeCount));

        player.ClickText(nameof(Lower));
        // The hiding takes between 0.2 and 0.3 seconds, and the wait must not end before it does.
        player.Wait(0.2);
        Assert.False(firstEnded());
        player.Wait(0.1);
        Assert.True(firstEnded());
    });

    [Fact]
    public void Waiting_goes_on_in_the_frame_of_the_closing_while_the_notice_still_holds_the_lock() =>
        WindowPlay.Run(player =>
        {
            (bool Locked, int Count, bool Reported)? seen = null;
            // The state is captured inside the continuation, because it changes again before the
            // test regains control. At that moment the notice is already out of the count, but its
            // lock is still held and the hide event is not yet sent.
            Goro.Exec(GuiBasicNotice.OpenAndWait(new Lower())).Action(() => seen = (
                Lock.NoticeLocker.Locked(), GuiBasicNotice.NoticeCount, player.WindowEvents().Any(IsHide)));
            player.WaitOutAnimation();

            player.ClickText(nameof(Lower));
            player.WaitUntil(() => seen is not null, seconds: 1);

            Assert.Equal((true, 0, false), seen);
            Assert.Equal((false, true), (Lock.NoticeLocker.Locked(), player.WindowEvents().Any(IsHide)));

            static bool IsHide(string windowEvent) => windowEvent == "Gui.Hide.Notice Lower";
        });

    [Fact]
    public void Notice_that_fails_to_render_leaves_the_game_playable() => WindowPlay.Run(player =>
    {
        var ended = player.OpenAndWait(new Broken());

        player.Expect("no window");
        // A notice that throws while rendering must still end the wait and release the lock, or
        // its caller would hang and the game stay blocked.
        Assert.True(ended());
        Assert.Empty(GuiBasicNotice.Opened);
        Assert.Empty(player.Images);
        Assert.False(Lock.NoticeLocker.Locked());
    });

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Errors_of_a_kind_share_one_window_that_works_under_the_ui_lock(bool network, bool locked) =>
        WindowPlay.Run(player =>
        {
            List<string> calls = [];
            if (locked)
            {
                UiControl.LockAll();
            }

            foreach (var name in (string[])["first", "second"])
            {
                Action retry = () => calls.Add("retry " + name);
                RetryNotice notice = network
                    ? new InternetErrorNotice(retry)
                    : new ErrorNotice(retry, overClouds: false);
                notice.OnCloseAction = () => calls.Add("closed " + name);
                // The second notice adds its callbacks to the window already open. One click on
                // Retry then runs both retries, followed by both close actions.
                player.Open(notice);
            }

            // The network variant opens without this sound.
            Assert.Equal(!network, player.Sounds.Contains("swoosh"));
            CloseByClick(player, "Retry");

            Assert.Equal(["retry first", "retry second", "closed first", "closed second"], calls);
            // Working under the lock must not release it.
            Assert.Equal(locked, UiControl.IsLockedAll());
            Assert.Empty(player.Images);
        });

    [Fact]
    public void A_hundred_openings_leave_no_more_behind_than_one() => WindowPlay.Run(player =>
    {
        OpenVoteAndClose(player);
        // The baseline is taken after one full round, so that whatever first use creates for good
        // does not count as a leak.
        var afterFirst = Census();
        for (var i = 1; i < 100; i++)
        {
            OpenVoteAndClose(player);
        }

        Assert.Equal(afterFirst, Census());
    });

    private static void OpenVoteAndClose(Player player)
    {
        player.Open(new RateUsNotice());
        player.ClickImage(RK.UiLevelDarkSmall);
        player.ClickText("Submit");
        // Submitting leads to a window with an OK button, and its animation has to end before that
        // button is clicked.
        player.WaitForText("OK");
        player.WaitOutAnimation();
        CloseByClick(player, "OK");
    }

    private static (int Nodes, int Values, int LentObjects, int Tasks) Census() =>
        Collector.Settled(() => (XObj.LiveCount, BaseProp.Count, XPool.LentCount, Goro.RunningCount));

    private static void CloseByClick(Player player, string label)
    {
        player.ClickText(label);
        // Waiting here lets callers assume that the notice and its lock are gone.
        player.WaitOutAnimation();
    }

    private static IEnumerable<int> Backdrops(Player player) =>
        player.Images.Where(image => image.Alpha == 0.8f).Select(image => image.Object.SortOrder);

    /// <summary>A lone button that bears the notice's name and closes it.</summary>
    private abstract class ButtonNotice(double y) : GuiBasicNotice
    {
        protected override void Render() =>
            Cont = X.BtnFixed(RK.UiPurpleButton, () => Close(), 120, 40, y: y, z: Z)[
                Txt.White(18, L.Fixed(GetType().Name))];
    }

    private sealed class Lower() : ButtonNotice(y: 100);

    private sealed class Upper() : ButtonNotice(y: -100);

    private sealed class Broken : GuiBasicNotice
    {
        protected override void Render() => throw new InvalidOperationException("no window");
    }
}
