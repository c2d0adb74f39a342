/*
 * Shows an answer's picture and dollar amount over a clip of rays, with the progress bar it is
 * handed. The green button closes the window and then runs the action, which in RdmState ends the
 * wait that holds back CollectCash.
 */
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Redeem.Cash;

namespace MergeCards.Redeem.Earning;

/// <summary>The collect window. Its button is the only way out, and the action runs once the window has gone.</summary>
public sealed class RdmDirectEarnNotice(CashAnswer answer, Action action, IObj progressBar) : EarnedCashNotice
{
    private const int AboveRays = 49;
    private const double PictureScale = 1.8;

    protected override void Render() =>
        Cont = X.Div(322, 290, z: Z)[X.Clip(RaysClip), Title(), Prize(), CollectButton(), progressBar];

    private static IObj Title() =>
        X.ImgSlicedFixed(RK.PaypalPaypalStoreWindow, 322, 44, anchor: Anchor.Top, z: AboveRays)[
            Txt.WhiteSBlack(20, L.OfKey("T_CONGRATULATIONS"))];

    /// <summary>
    /// The amount is rounded to the cent and written in the culture of the settings, so 12.5 reads
    /// "$12,5" where the decimal sign is a comma.
    /// </summary>
    private IObj Prize() =>
        X.VDivFixed(256, padY: 10, anchor: Anchor.Top, y: 46, z: AboveRays)[
            WinBlock.Spacer(58),
            X.ImgSliced(answer.IsPayPal() ? RK.PaypalShopPp01 : RK.PaypalShopAmazon01).Scaled(PictureScale),
            WinBlock.Spacer(20),
            Txt.LightBlueSB(36, Money.Dollars(answer.Value, Settings.Culture))];

    private IObj CollectButton() =>
        X.BtnSlicedFixed(RK.PaypalPaypalGreenButton, Collect, Anchor.Bottom, y: -8, width: 308, height: 38)[
            Txt.WhiteS(20, L.OfKey("T_COLLECT_UP"))];

    private void Collect() => Close().Action(action);
}
