namespace MergeCards.Redeem.Cash;

/// <summary>The pieces that the blue cash windows are made of.</summary>
public static class CashWindow
{
    private const int TitleHeight = 40;

    /// <summary>The window itself, in the middle of the screen, with a light band along its top for the title.</summary>
    public static IObj Frame(double width, double height, int z) =>
        X.ImgSlicedFixed(RK.PaypalPaypalWindow, width, height, z: z);

    /// <summary>The title on the window's band, and the close button at its right.</summary>
    public static IObj TitleBar(L title, Action close, bool animate = false) =>
        X.DivFixed(U.Parent, TitleHeight, anchor: Anchor.Top, z: 4)[
            Txt.BlueSW(24, title),
            X.BtnFixed(RK.PaypalClose, close, anchor: Anchor.Right, x: 10, z: 2, animate: animate)];

    /// <summary>White body text, centred in a box that starts <paramref name="y"/> below the top.</summary>
    public static IObj Paragraph(L text, double y, double height = 30, double width = 300) =>
        X.DivFixed(width, height, y: y, anchor: Anchor.Top)[Txt.White(16, text, Text.MultilineCenter, width)];
}
