namespace MergeCards.Services.Network;

/// <summary>How often a request is repeated, and how long after each failure.</summary>
/// <param name="times">The delay in seconds after the first failed attempt, the second, and so on.</param>
public sealed class RetryPolicy(double[] times)
{
    public static RetryPolicy Default() => new([0.5, 1, 1.5, 2, 0.5, 0.5, 1, 2]);

    /// <summary>The more patient policy of error reports, for which nobody waits.</summary>
    public static RetryPolicy Error() => new([0.5, 1, 1.5, 2, 3.5, 5, 5, 5, 5, 5]);

    /// <param name="attemptId">The attempt that failed, from 0.</param>
    public bool CanRetry(int attemptId) => attemptId < times.Length;

    public double GetTimeoutSeconds(int attemptId) => times[attemptId];
}
