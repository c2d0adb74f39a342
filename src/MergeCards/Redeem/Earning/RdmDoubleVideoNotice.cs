/*
 * Fills in VideoOfferNotice for PickCondition.DoubleRule: an answer of 3 shows as "$3 + $3", and
 * RdmState still pays the single 3 if the video goes unwatched.
 */
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Videos;

namespace MergeCards.Redeem.Earning;

/// <summary>The window whose cash a video doubles.</summary>
public sealed class RdmDoubleVideoNotice(CashAnswer answer, Action<bool> callback, IObj progressBar)
    : VideoOfferNotice(answer, callback, progressBar)
{
    protected override string VideoType => RewardVideoState.VideoTypeDouble;

    protected override L ButtonLabel => L.OfKey("T_WATCH_FOR_DOUBLE");

    protected override IEnumerable<L> AmountRow(L amount) => [amount, L.Fixed("+"), amount];
}
