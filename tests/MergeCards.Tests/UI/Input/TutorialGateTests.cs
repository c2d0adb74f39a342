/*
 * Checks the gate that decides which taps reach a button during the tutorial. UiControl keeps
 * shared state: a lock on everything, a tutorial lock, and one awaited tag with an action to run
 * when it is tapped. Buttons may also carry their own lockers, which have a say before the awaited
 * tag is used up. Signals are awaited in the same manner, without a button.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.UI.Input;

public class TutorialGateTests
{
    private const string Awaited = "pp-btn";

    /// <summary>
    /// Waiting alone blocks buttons with a different tag but lets untagged ones through. With the
    /// tutorial lock, only the first awaited tap passes, because that tap ends the wait. LockAll
    /// stops even the awaited tag.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, "plain other awaited awaited")]
    [InlineData(false, false, true, "plain step awaited awaited")]
    [InlineData(false, true, false, "")]
    [InlineData(false, true, true, "step awaited")]
    [InlineData(true, false, true, "")]
    public void Gate_lets_through_only_what_the_tutorial_allows(bool lockAll, bool tutor, bool waiting, string acted) =>
        BareUi.Run(player =>
        {
            var log = new List<string>();
            ShowButton(player, -100, null, () => log.Add("plain"));
            ShowButton(player, 0, "back-btn", () => log.Add("other"));
            ShowButton(player, 100, Awaited, () => log.Add("awaited"));
            UiControl.TutorialLocked.Set(tutor);
            if (lockAll)
            {
                UiControl.LockAll();
            }

            if (waiting)
            {
                // The step runs before the button's own handler, and once, although the button is
                // tapped twice.
                UiControl.WaitTag(Awaited, () => log.Add("step"));
            }

            foreach (var x in (int[])[-100, 0, 100, 100])
            {
                player.Click(x, 0);
            }

            Assert.Equal(acted, string.Join(' ', log));
        });

    [Fact]
    public void Tap_that_a_locker_refuses_leaves_the_tag_awaited() => BareUi.Run(player =>
    {
        var log = new List<string>();
        ShowButton(player, 0, Awaited, () => log.Add("handler")).AddLock(Lock.AnimationsLocker);
        UiControl.TutorLock();
        UiControl.WaitTag(Awaited, () => log.Add("step"));

        Lock.AnimationsLocker.Lock("");
        player.Click(0, 0);
        // If the refused tap had used up the wait, the tutorial lock would stop the second tap too
        // and the tutorial would be stuck.
        Assert.Empty(log);

        Lock.AnimationsLocker.UnLock("");
        player.Click(0, 0);
        Assert.Equal(["step", "handler"], log);
    });

    [Fact]
    public void Drags_pass_neither_the_gate_nor_the_lockers() => BareUi.Run(player =>
    {
        var dropped = false;
        // Drags are not checked against the gate or the lockers: the drop arrives although both
        // are closed.
        ShowButton(player, 0, null, () => { }).AddLock(Lock.AnimationsLocker).OnEndDrag(_ => dropped = true);
        Lock.AnimationsLocker.Lock("");
        UiControl.LockAll();

        player.Drag(0, 0, 80, 0);

        Assert.True(dropped);
    });

    [Fact]
    public void Tagged_button_can_be_found_only_while_it_is_shown() => BareUi.Run(player =>
    {
        var button = ShowButton(player, 0, Awaited, () => { });
        var (hand, lateHand) = (X.Div(), X.Div());

        UiControl.AddTo(Awaited, hand);
        // AddTo hangs the given node under the button that bears the tag.
        Assert.Same(button, hand.GetImpl().Parent);

        button.Destroy();
        player.Frame();
        UiControl.AddTo(Awaited, lateHand);
        // With no such button shown, the node is simply left without a parent.
        Assert.Null(lateHand.GetImpl().Parent);
    });

    [Fact]
    public void Awaited_signal_runs_its_action_once() => BareUi.Run(_ =>
    {
        var raised = 0;
        UiControl.WaitSignal("merged", () => raised++);

        // A signal of another name neither runs the action nor ends the wait.
        UiControl.RaiseSignal("dealt");
        Assert.Equal(0, raised);
        UiControl.RaiseSignal("merged");
        UiControl.RaiseSignal("merged");
        Assert.Equal(1, raised);
    });

    private static IBtn ShowButton(Player player, double x, string? tag, Action handler)
    {
        // A null tag makes a button that no tutorial step can name. The shown button is returned
        // so that callers can add lockers to it or destroy it.
        var button = X.BtnFixed(BareUi.Plain, handler, 40, 40, x: x);
        button.SetTag(tag);
        return player.Show(button);
    }
}
