using MergeCards.LocalSdks.Statistics;
using MergeCards.Platform;
using MergeCards.Platform.Sdks;

namespace MergeCards.LocalSdks;

/// <summary>The outside services, each played by a local one. Nothing leaves the machine.</summary>
public sealed class LocalSdkSet : ISdks
{
    public LocalSdkSet(IHost host)
    {
        Events = new EventJournal(host);
        UsageStats = new LocalUsageStats(Events);
        PushAnalytics = new LocalPushAnalytics(Events);
        Review = new LocalReviewSdk(host);
    }

    public EventJournal Events { get; }

    public IUsageStatsSdk UsageStats { get; }

    public IPushAnalyticsSdk PushAnalytics { get; }

    public IReviewSdk Review { get; }
}
