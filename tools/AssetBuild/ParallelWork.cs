using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace AssetBuild;

/// <summary>Spreads work over all cores, and passes on the first failure as it was thrown.</summary>
internal static class ParallelWork
{
    public static TResult[] Map<T, TResult>(IReadOnlyList<T> items, Func<T, TResult> convert)
    {
        var results = new TResult[items.Count];
        ForEach([.. Enumerable.Range(0, items.Count)], index => results[index] = convert(items[index]));
        return results;
    }

    public static void ForEach<T>(IList<T> items, Action<T> action)
    {
        try
        {
            // Items differ widely in cost, so each worker takes the next one instead of a fixed share.
            Parallel.ForEach(Partitioner.Create(items, loadBalance: true), action);
        }
        catch (AggregateException failures)
        {
            ExceptionDispatchInfo.Throw(failures.InnerExceptions[0]);
        }
    }
}
