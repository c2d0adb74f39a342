namespace MergeCards.Redeem.Cash;

/// <summary>The pieces that the blue cash windows are made of.</summary>
public static class CashWindow
{
    private const int TitleHeight = 40;
    private const int FieldPadding = 8;

    /// <summary>The window itself, in the middle of the screen, with a light band along its top for the title.</summary>
    public static IObj Frame(double width, double height, int z) =>
        X.ImgSlicedFixed(RK.PaypalPaypalWindow, width, height, z: z);

    /// <summary>The title on the window's band, and the close button at its right.</summary>
    /// <param name="closeTag">The close button's name for the tutorial.</param>
    public static IObj TitleBar(
        L title, Action close, bool animate = false, string closeImage = RK.PaypalClose, string? closeTag = null)
    {
        var button = X.BtnFixed(closeImage, close, anchor: Anchor.Right, x: 10, z: 2, animate: animate);
        button.SetTag(closeTag);
        return X.DivFixed(U.Parent, TitleHeight, anchor: Anchor.Top, z: 4)[Txt.BlueSW(24, title), button];
    }

    /// <summary>Body text, centred in a box that starts <paramref name="y"/> below the top.</summary>
    /// <param name="style">White, if not given.</param>
    public static IObj Paragraph(
        TextSource text, double y, double height = 30, double width = 300,
        int size = 16, TextFactory? style = null, Prop<bool>? show = null) =>
        X.DivFixed(width, height, y: y, anchor: Anchor.Top, show: show)[
            (style ?? Txt.White)(size, text, Text.MultilineCenter, width)];

    /// <summary>The green button with which a window goes on.</summary>
    public static IObj MainButton(IObj label, Action onTap, double y, double width) =>
        X.BtnSlicedFixed(RK.PaypalPaypalGreenButton, onTap, Anchor.Top, y: y, width: width, height: 42)[label];

    /// <summary>A line that the player fills in with the keyboard. It shows the hint while it is empty.</summary>
    public static IObj Field(AVar<string> value, L hint, double y, double width)
    {
        void Edit() => Keyboard.GetUserInput(value.Get(), value.Set);

        var shown = value.Map(text => text == "" ? hint : L.Fixed(text));
        return X.BtnSlicedFixed(RK.PaypalPaypalBar, Edit, Anchor.Top, y: y, width: width, height: 26).Owning(shown)[
            Txt.White(18, shown, width: width - 2 * FieldPadding, ellipsis: true)];
    }
}
