/*
 * Starts the SDK with the key from the settings, then turns on the sending of statistics.
 */
namespace MergeCards.App.Startup;

/// <summary>Starts the usage-statistics SDK.</summary>
public static class UsageStatsStarter
{
    public static void Init()
    {
        Engine.Sdks.UsageStats.Start(Settings.UsageStats.ApiKey);
        Engine.Sdks.UsageStats.SetStatisticsSending(true);
    }
}
