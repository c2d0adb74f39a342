/*
 * Builds the local services over one host and hands them out through the platform's interfaces.
 * Usage statistics and push analytics share one journal, so their entries land in the same file
 * and raise the same event.
 */
using MergeCards.LocalSdks.Cash;
using MergeCards.LocalSdks.Statistics;
using MergeCards.Platform;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Ads;
using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.LocalSdks;

/// <summary>The outside services, each played by a local one. Nothing leaves the machine.</summary>
public sealed class LocalSdkSet : ISdks
{
    public LocalSdkSet(IHost host, IAdPanels adPanels)
    {
        // Must come first: the next two constructors take this property's value, which is null
        // until it is set.
        Events = new EventJournal(host);
        UsageStats = new LocalUsageStats(Events);
        PushAnalytics = new LocalPushAnalytics(Events);
        Review = new LocalReviewSdk(host);
        Ads = new LocalAds(host, adPanels);
        CashOut = new LocalCashOut(host);
    }

    public EventJournal Events { get; }

    public IUsageStatsSdk UsageStats { get; }

    public IPushAnalyticsSdk PushAnalytics { get; }

    public IReviewSdk Review { get; }

    public IAdsSdk Ads { get; }

    public ICashOutSdk CashOut { get; }
}
