/*
 * Builds the one window that both payment results share: a subclass supplies only the message, and
 * Render sets it above an OK button that closes the notice, with the title bar overlapping the top
 * edge.
 */
namespace MergeCards.Promo.Payment;

/// <summary>A small window that tells how a payment went.</summary>
public abstract class PaymentNotice(L message) : GuiBasicNotice
{
    protected override void Render() => Cont = X.ImgSlicedFixed(RK.UiWindow, 300, 148, z: Z)[Body(), TitleBar()];

    private static IObj TitleBar() =>
        X.ImgSlicedFixed(RK.UiBarRed, 220, 32, anchor: Anchor.TopMiddle, y: -14)[
            Txt.WhiteS(24, L.OfKey("T_PAYMENT_NOTICE"))];

    private IObj Body() =>
        X.VDiv(U.Parent, U.Parent, padL: 14, padR: 14, padT: 24, padB: 14)[
            X.Div(U.Parent, 72)[Txt.Red(24, message, Text.MultilineCenter, U.Parent)],
            X.BtnSliced(RK.UiButtonGreen, () => Close(), 120, 42, animate: true)[Txt.WhiteS(18, L.OfKey("T_OK"))]];
}
