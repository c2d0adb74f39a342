/*
 * Checks that SpareThreads keeps to its limit of threads, carries on after work that throws, and
 * can hold back work that has not begun. The work runs on other threads, so the tests follow it
 * through interlocked counters, events and a locked list, and give up waiting after Patience.
 */
using System.Threading;
using MergeCards.Host.Background;

namespace MergeCards.Tests.Host;

public sealed class SpareThreadsTests
{
    // Only ever waited for in full when something is broken.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    [Fact]
    public void All_the_work_is_done_on_no_more_threads_than_allowed_though_some_throws_and_then_they_end()
    {
        var threads = new SpareThreads(limit: 2);
        var (done, concurrent, most) = (0, 0, 0);
        for (var i = 0; i < 100; i++)
        {
            // Ten of the hundred items throw, those at 0, 10 and so on up to 90, so Work is left
            // with 90 runs.
            threads.Queue(i % 10 == 0 ? () => throw new InvalidOperationException("Dropped") : Work);
        }

        Assert.True(SpinWait.SpinUntil(() => threads.IsIdle, Patience));
        Assert.Equal(90, done);
        Assert.InRange(most, 1, 2);

        void Work()
        {
            var now = Interlocked.Increment(ref concurrent);
            InterlockedMax(ref most, now);
            Interlocked.Increment(ref done);
            Interlocked.Decrement(ref concurrent);
        }
    }

    [Fact]
    public void Held_work_waits_until_it_is_let_go_while_work_that_has_begun_goes_on()
    {
        var threads = new SpareThreads(limit: 1);
        using var begun = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();
        var done = new List<string>();
        threads.Queue(() =>
        {
            begun.Set();
            finish.Wait();
            lock (done)
            {
                done.Add("begun");
            }
        });
        // The first work must have begun before the hold is set, or it could be held back too.
        Assert.True(begun.Wait(Patience));

        threads.Held = true;
        threads.Queue(() =>
        {
            lock (done)
            {
                done.Add("held");
            }
        });
        finish.Set();
        Assert.True(SpinWait.SpinUntil(() => threads.Waiting == 1, Patience));
        lock (done)
        {
            Assert.Equal(["begun"], done);
        }

        threads.Held = false;
        Assert.True(SpinWait.SpinUntil(() => threads.IsIdle, Patience));
        Assert.Equal(["begun", "held"], done);
    }

    /// <summary>
    /// Raises most to value without losing a higher one from another thread. With most at 1 and
    /// value 2, the swap succeeds only while most is still 1; if it has become 2 meanwhile, the
    /// loop reads it again and ends.
    /// </summary>
    private static void InterlockedMax(ref int most, int value)
    {
        for (var seen = most; value > seen; seen = most)
        {
            if (Interlocked.CompareExchange(ref most, value, seen) == seen)
            {
                return;
            }
        }
    }
}
