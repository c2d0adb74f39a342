namespace MergeCards.Game.Windows;

/// <summary>Greets a player who has not seen the tutorial window. Making one marks it as shown for good.</summary>
public sealed class GreetingNotice : GuiBasicNotice
{
    private static readonly string[] LineKeys = ["Swipe the balls", "to make the combos", "and unlock new balls!"];

    public GreetingNotice() => LocalStorage.GreetingShowed.Set(true);

    protected override void Render() => Cont = X.ImgSliced(RK.PaypalPaypalWindow, 336, 182, z: Z)[
        X.DivFixed(U.Parent, 40, anchor: Anchor.Top)[Txt.BlueSW(20, L.Fixed("Tutorial"))],
        X.VDiv(U.Parent, U.Parent, padL: 14, padR: 14, padT: 42, padB: 14, padY: 4)[
            X.VDiv(U.Parent, 72)[LineKeys.Select(key => Txt.White(24, L.OfKey(key)))],
            WinBlock.Spacer(4),
            X.BtnSliced(RK.PaypalPaypalGreenButton, () => Close(), 298, 38, animate: true)[
                Txt.WhiteS(18, L.OfKey("OK"))]]];
}
