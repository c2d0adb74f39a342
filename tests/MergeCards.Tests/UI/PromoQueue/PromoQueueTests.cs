/*
 * Checks when the promo queue runs its entries, how limits are spent, and how a run is held up or
 * stopped. Entries are added under a tag, and a run for that tag plays those whose limit and
 * requirement allow it. Most entries come from Noting, which appends a name to a list when its
 * step is played, so the list shows both what ran and in which order. The queue is static state
 * that the tests fill through PromoQueueManager.
 */
using MergeCards.Testing;
using MergeCards.UI.PromoQueue;

namespace MergeCards.Tests.UI.PromoQueue;

public sealed class PromoQueueTests
{
    /// <summary>
    /// Out of four logins a limit of 3 acts three times and then leaves the queue. Limits 0 and 1
    /// both act once, and -1 acts each time and stays.
    /// </summary>
    [Theory]
    [InlineData(0, 1, false)]
    [InlineData(1, 1, false)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 4, true)]
    public void Entry_acts_on_its_occasion_as_often_as_its_limit_allows(int limit, int acts, bool stays) =>
        BareUi.Run(player =>
        {
            List<string> played = [];
            PromoQueueManager.Add(new QueueItemWrap(Noting(played, "a"), QueueItemTag.OnLogin, limit));

            // A run for another tag must neither play the entry nor use up its limit.
            Run(player, QueueItemTag.OnSpinEnd);
            for (var i = 0; i < 4; i++)
            {
                Run(player, QueueItemTag.OnLogin);
            }

            Assert.Equal((acts, stays), (played.Count, PromoQueueManager.Queue.Count == 1));
        });

    [Fact]
    public void Shared_budget_goes_to_the_first_entries_whose_requirement_holds() => BareUi.Run(player =>
    {
        List<string> played = [];
        // The four entries share one limit object, which allows two acts over both runs. The entry
        // whose requirement fails spends nothing, so "a" and "b" get them and "c" goes without.
        // Setup renews the budget and keeps the entries.
        foreach (var name in (string[])["never", "a", "b", "c"])
        {
            PromoQueueManager.Add(
                QueueItemWrap.SceneEnter(PromoQueueManager.ONSceneLimit, Noting(played, name, () => name != "never")));
        }

        Run(player, QueueItemTag.OnSceneEnter);
        Run(player, QueueItemTag.OnSceneEnter);
        Assert.Equal(["a", "b"], played);

        PromoQueueManager.Setup();
        Run(player, QueueItemTag.OnSceneEnter);
        Assert.Equal(["a", "b", "a", "b"], played);
    });

    [Fact]
    public void Steps_wait_for_a_notice_and_ask_their_requirement_again() => WindowPlay.Run(player =>
    {
        List<string> played = [];
        // Holds when the run starts, but no longer once "forced" has been noted. The entry is
        // skipped only if its requirement is asked again when its turn comes.
        var onlyIfFirst = Noting(played, "spoilt", () => played.Count == 0);
        PromoQueueManager.Add(new QueueItemWrap(onlyIfFirst, QueueItemTag.OnLogin));
        PromoQueueManager.Add(new QueueItemWrap(Noting(played, "last"), QueueItemTag.OnLogin));
        // Put ahead of the two entries already queued, so the open notice holds both of them back.
        PromoQueueManager.AddToStart(new QueueItemWrap(new NoticeItem(Message), QueueItemTag.OnLogin));

        Run(player, QueueItemTag.OnLogin);
        // Forced while the notice is open: the task waits for it as well, but then goes before the
        // remaining entries.
        PromoQueueManager.ForceExecuteTask(A.Action(() => played.Add("forced")));
        player.WaitOutAnimation();
        Assert.Empty(played);
        Assert.True(Lock.QueueLocker.Locked());

        player.ClickText("OK");
        player.WaitOutAnimation();
        Assert.Equal(["forced", "last"], played);
        Assert.False(Lock.QueueLocker.Locked());
    });

    [Fact]
    public void Stopping_lets_the_current_step_end_and_then_calls_back_unlocked() => BareUi.Run(player =>
    {
        List<string> played = [];
        // Takes one second, which leaves time to ask for the stop in the middle of a step.
        PromoQueueManager.Add(new QueueItemWrap(new SomeTaskItem(() => A.Wait(1)), QueueItemTag.OnLogin));
        PromoQueueManager.Add(new QueueItemWrap(Noting(played, "dropped"), QueueItemTag.OnLogin));
        Run(player, QueueItemTag.OnLogin);

        PromoQueueManager.ForceStop(() => played.Add($"locked: {Lock.QueueLocker.Locked()}"));
        Assert.Empty(played);
        player.Wait(1);
        // Nothing is running now, so the callback comes at once, without any further wait.
        PromoQueueManager.ForceStop(() => played.Add("idle"));

        Assert.Equal(["locked: False", "idle"], played);
    });

    [Fact]
    public void Notice_of_a_class_that_is_open_does_not_hold_up_the_run() => WindowPlay.Run(player =>
    {
        player.Open(Message());
        PromoQueueManager.Add(new QueueItemWrap(new NoticeItem(Message), QueueItemTag.OnLogin));

        Run(player, QueueItemTag.OnLogin);

        Assert.False(PromoQueueManager.QueueIsRunning.Get());
        // No second notice was opened, and the run ended instead of waiting for the one the player
        // already had.
        Assert.Equal(1, GuiBasicNotice.NoticeCount);
    });

    private static SimpleNotice Message() => new(L.Fixed("Text"), L.Fixed("Title"));

    private static SomeTaskItem Noting(List<string> played, string name, Func<bool>? requirement = null) =>
        new(() => A.Action(() => played.Add(name)), requirement);

    /// <summary>
    /// Waits for animations only, not for the end of the run. A run held by a notice or a long step
    /// is still going on when this returns.
    /// </summary>
    private static void Run(Player player, QueueItemTag tag)
    {
        Goro.Exec(PromoQueueManager.Run(tag, PromoQueueParams.N()));
        player.WaitOutAnimation();
    }
}
