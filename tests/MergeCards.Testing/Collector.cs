namespace MergeCards.Testing;

/// <summary>Lets the garbage collector take all that the game has let go of, for a test that counts what is left.</summary>
public static class Collector
{
    // Each round that changes the count needs another; only a broken collector would need this many.
    private const int MaxRounds = 20;

    /// <summary>Collects and finalizes until the count stops changing, and returns it.</summary>
    /// <remarks>
    /// One round is not enough. An object that an earlier collection, on any thread, queued for its finalizer is still
    /// a root in the next one, and keeps whatever it refers to until the round after.
    /// </remarks>
    public static T Settled<T>(Func<T> count)
    {
        var last = Round(count);
        for (var round = 1; round < MaxRounds; round++)
        {
            var now = Round(count);
            if (EqualityComparer<T>.Default.Equals(now, last))
            {
                return now;
            }

            last = now;
        }

        return last;
    }

    private static T Round<T>(Func<T> count)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return count();
    }
}
