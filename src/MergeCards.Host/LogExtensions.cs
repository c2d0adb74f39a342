using MergeCards.Platform;

namespace MergeCards.Host;

internal static class LogExtensions
{
    /// <summary>Runs a piece of the game, so that a failure in it costs no more than that piece.</summary>
    public static void Guard(this ILog log, string failure, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            log.Error(failure, e);
        }
    }
}
