/*
 * Checks buttons through simulated pointer input: when they sound, grow and call their handler,
 * and what cancels a click. Tests show a button at the centre of an empty screen, press and
 * release there, then compare counters or logs. Other tests cover locks, exceptions, inert parents
 * and engine objects taken over from a destroyed button.
 */
namespace MergeCards.Tests.UI.Buttons;

public class ButtonTests
{
    [Fact]
    public void Click_sounds_and_swells_at_the_press_and_acts_at_the_release() => BareUi.Run(player =>
    {
        var clicks = 0;
        var button = player.Show(X.Btn(BareUi.Plain, () => clicks++, 40, 40, animate: true, scaleX: 0.5));
        // The first entry is 1 although `scaleX` is 0.5: an animated button drives its own scale.
        var scales = new List<double> { button.ScaleX };

        player.Press(0, 0);
        NoteScales();
        Assert.Equal(0, clicks);
        Assert.Contains("btn-on", player.Sounds);

        player.Release(0, 0);
        NoteScales();
        Assert.Equal(1, clicks);
        Assert.Equal([1, 1.06, 1.12, 1.12, 1.06, 1, 1], scales);

        // Notes the scale before passing a frame. The first note after the press is already 1.06,
        // so the press took one step; steps are 0.06 and stop at 1.12, and the release walks back
        // the same way.
        void NoteScales()
        {
            for (var frame = 0; frame < 3; frame++)
            {
                scales.Add(button.ScaleX);
                player.Frame();
            }
        }
    });

    /// <summary>
    /// The finger goes out and back, so a reach of 25 makes a path of 50, which still clicks, while
    /// 26 makes 52 and does not.
    /// </summary>
    [Theory]
    [InlineData(25, 1)]
    [InlineData(26, 0)]
    public void Travelling_more_than_50_points_cancels_the_click_but_not_the_drag(double reach, int expected) =>
        BareUi.Run(player =>
        {
            var clicks = 0;
            var drag = new List<string>();
            player.Show(X.Btn(BareUi.Plain, () => clicks++, 200, 200)
                .OnStartDrag(_ => drag.Add("start"))
                .OnDrag(e => drag.Add($"{e.Delta.X / Ui.Scale}"))
                .OnEndDrag(_ => drag.Add("end")));

            // There and back: the path counts, not where it ends.
            player.Press(0, 0);
            player.MoveTo(reach, 0);
            player.MoveTo(0, 0);
            player.Release(0, 0);

            Assert.Equal(expected, clicks);
            // Expected in both cases: the drag reports its start, both moves and its end even when
            // the click is cancelled. Deltas are divided by `Ui.Scale` to compare them in the
            // units of the test.
            Assert.Equal(["start", $"{reach}", $"{-reach}", "end"], drag);
        });

    [Fact]
    public void Losing_the_pointer_is_no_click() => BareUi.Run(player =>
    {
        var clicks = 0;
        var button = player.Show(X.Btn(BareUi.Plain, () => clicks++, 40, 40, animate: true));

        player.Press(0, 0);
        // The press ends without a release. Three frames are enough for the swollen button to
        // shrink back to 1.
        player.Host.Platform.Pointer.Cancel();
        player.Frames(3);

        Assert.Equal((0, 1), (clicks, button.ScaleX));
    });

    [Fact]
    public void Locked_button_runs_its_interceptor_once_and_its_handler_only_when_freed() => BareUi.Run(player =>
    {
        var log = new List<string>();
        var button = X.Btn(BareUi.Plain, () => log.Add("handler"), 40, 40).AddLock(Lock.PopupLocker, Lock.NoticeLocker);
        player.Show(button).Intercept(() => log.Add("interceptor"));
        // One closed lock of the two is enough to block the handler. It is opened again below
        // under the same key.
        Lock.NoticeLocker.Lock("Settings");

        player.Click(0, 0);
        player.Click(0, 0);
        Assert.Equal(["interceptor"], log);

        Lock.NoticeLocker.UnLock("Settings");
        player.Click(0, 0);
        // Once freed, the button calls its handler and no longer the interceptor.
        Assert.Equal(["interceptor", "handler"], log);
    });

    [Fact]
    public void Failing_sound_or_handler_does_not_disable_the_button() => BareUi.Run(player =>
    {
        player.Show(X.Btn(
            BareUi.Plain,
            handler: () => throw new InvalidOperationException("Broken handler"),
            sound: () => throw new InvalidOperationException("Broken sound")));

        // The second round matters: an exception in the first must not leave the button stuck in a
        // pressed or disabled state.
        for (var click = 0; click < 2; click++)
        {
            player.Click(0, 0);
            player.Expect("BTN Play sound error");
            player.Expect("Broken handler");
        }

        // A custom sound replaces the default one, and its failure does not bring the default
        // back.
        Assert.DoesNotContain("btn-on", player.Sounds);
    });

    [Fact]
    public void Button_in_an_inert_subtree_swallows_taps_and_ignores_a_press_already_begun() => BareUi.Run(player =>
    {
        var clicks = 0;
        player.Show(X.Btn(BareUi.Plain, () => clicks++, 40, 40));
        // The window lies over the first button at the same spot, and both buttons raise the same
        // counter. Zero clicks therefore also means that the tap did not fall through to the one
        // below.
        var window = player.Show(X.Div()[X.Div()[X.Btn(BareUi.Plain, () => clicks++, 40, 40)]]);

        player.Press(0, 0);
        window.GetImpl().Inert = true;
        player.Release(0, 0);
        player.Click(0, 0);

        Assert.Equal(0, clicks);
        // The one sound belongs to the press made before the window became inert.
        Assert.Single(player.Sounds, "btn-on");
    });

    [Fact]
    public void Pooled_button_inherits_neither_the_press_nor_the_scale_of_its_last_user() => BareUi.Run(player =>
    {
        var clicks = 0;
        var first = player.Show(X.Btn(BareUi.Plain, null, 40, 40, animate: true));
        var drawn = first.Drawn();
        // The first button is destroyed while still pressed, so its engine object goes back to the
        // pool in the middle of a press.
        player.Press(0, 0);

        first.Destroy();
        var second = player.Show(X.Btn(BareUi.Plain, () => clicks++, 40, 40, scaleX: 0.5));
        // This release belongs to the destroyed button's press and must not click the new owner of
        // the object.
        player.Release(0, 0);
        Assert.Same(drawn, second.Drawn());
        Assert.Equal(0, clicks);

        player.Click(0, 0);
        Assert.Equal((1, 0.5), (clicks, second.ScaleX));
    });
}
