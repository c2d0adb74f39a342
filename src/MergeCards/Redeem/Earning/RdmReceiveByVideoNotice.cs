using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Videos;

namespace MergeCards.Redeem.Earning;

/// <summary>The window whose cash is only to be had for a video.</summary>
public sealed class RdmReceiveByVideoNotice(CashAnswer answer, Action<bool> callback, IObj progressBar)
    : VideoOfferNotice(answer, callback, progressBar)
{
    protected override string VideoType => RewardVideoState.VideoTypeAny;

    protected override L ButtonLabel => L.OfKey("T_WATCH_FOR_RECEIVE");

    protected override IEnumerable<L> AmountRow(L amount) => [amount];
}
