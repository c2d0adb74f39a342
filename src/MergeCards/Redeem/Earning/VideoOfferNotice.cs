/*
 * Builds the window on which RdmState.OfferVideo waits, while subclasses supply the video type,
 * the button's label and the amount row. Both ways out meet in Finish: the close button passes
 * false, and the video passes its own outcome. OfferVideo stores what the callback hears and
 * decides on the payment after the window.
 */
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Earning;

/// <summary>
/// Offers a rewarded video for an amount of cash, and tells its callback, once, whether it was watched.
/// </summary>
public abstract class VideoOfferNotice(CashAnswer answer, Action<bool> callback, IObj progressBar) : EarnedCashNotice
{
    private const int AboveRays = 40;
    private const double RaysScale = 0.9;
    private const double PictureScale = 1.5;

    /// <summary>
    /// Taken at construction, so the row keeps the single amount even when CollectCash later
    /// doubles answer.Value in place.
    /// </summary>
    private readonly float _bonusAmount = (float)answer.Value;
    private readonly string _assetKey = RdmState.GetAssetKey(answer);
    private Action<bool>? _callback = callback;

    protected abstract string VideoType { get; }

    protected abstract L ButtonLabel { get; }

    /// <summary>The texts of the row under the picture.</summary>
    protected abstract IEnumerable<L> AmountRow(L amount);

    protected override void Render() =>
        Cont = CashWindow.Frame(336, 314, Z)[
            progressBar,
            Prize(),
            VideoButton(RK.PaypalPaypalGreenButton, Txt.WhiteSBlack, RewardAction, Gs.Video.HasVideos),
            VideoButton(RK.PaypalPaypalGreyButton, Txt.Grey, handler: null, Gs.Video.NoHasVideos),
            CashWindow.TitleBar(L.OfKey("T_VIDEO_BONUS_CHANCE"), () => Finish(false), animate: true)];

    private IObj Prize() =>
        X.DivFixed(256, 256, y: 20, anchor: Anchor.Top)[
            X.Clip(RaysClip).Scaled(RaysScale),
            X.Img(_assetKey, z: AboveRays).Scaled(PictureScale),
            AmountPlate()];

    // On a plate of its own, since light blue is hard to read over the rays.
    private IObj AmountPlate() =>
        X.ImgSlicedFixed(RK.PaypalPaypalBar, U.Content, 38, padL: 14, padR: 14, y: 74, z: AboveRays)[
            X.HDiv(padX: 6)[AmountRow(Money.Dollars(_bonusAmount)).Select(text => Txt.LightBlueSB(29, text))]];

    /// <summary>
    /// Called twice for the same spot: the green button shows while there are videos, the grey one,
    /// without a handler, while there are none.
    /// </summary>
    private IObj VideoButton(string image, TextFactory style, Action? handler, Prop<bool> show) =>
        X.BtnSlicedFixed(image, handler, Anchor.Bottom, y: 20, width: 294, height: 38, show: show)[
            X.HDiv(padX: 4)[style(20, ButtonLabel), X.Img(RK.UiMarkerGreen)[X.Img(RK.UiPlay)]]];

    /// <summary>
    /// Looks again at the moment of the tap; without a video nothing happens, and the window stays
    /// open with its callback unspent.
    /// </summary>
    private void RewardAction()
    {
        if (!Gs.Video.NoHasVideos.Get())
        {
            Gs.Video.TryWatchVideo(VideoType, Finish);
        }
    }

    /// <summary>
    /// Clearing the callback keeps a later call, such as a close tap after the video's result, from
    /// reporting a second outcome.
    /// </summary>
    private void Finish(bool watched)
    {
        _callback?.Invoke(watched);
        _callback = null;
        Close();
    }
}
