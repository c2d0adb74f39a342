using MergeCards.Platform.Sdks.Ads;
using MergeCards.Platform.Sdks.Cash;

namespace MergeCards.Platform.Sdks;

/// <summary>The outside services that the game calls.</summary>
public interface ISdks
{
    IUsageStatsSdk UsageStats { get; }

    IPushAnalyticsSdk PushAnalytics { get; }

    IReviewSdk Review { get; }

    IAdsSdk Ads { get; }

    ICashOutSdk CashOut { get; }
}
