namespace MergeCards.Tests;

internal static class Allocations
{
    private const int Runs = 5;

    /// <summary>
    /// The bytes that every run of <paramref name="action"/> allocates. It takes the least of several runs, because
    /// the runtime's own work, such as compiling a method, is counted too.
    /// </summary>
    public static long Of(Action action) => Enumerable.Range(0, Runs).Min(_ =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });
}
