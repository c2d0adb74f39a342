namespace MergeCards.Redeem.Cash;

/// <summary>The pieces that the blue cash windows are made of.</summary>
public static class CashWindow
{
    private const int TitleHeight = 40;
    private const int FieldPadding = 8;
    private const double HintOpacity = 0.55;

    /// <summary>
    /// The window itself, in the middle of the screen, with a light band along its top for the title.
    /// </summary>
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

    /// <summary>The bed of a progress bar, darker than the well in which it lies.</summary>
    public static IObj Groove(double width, double y) =>
        X.ImgSlicedFixed(RK.PaypalPaypalBar, width, 14, anchor: Anchor.Top, y: y).WithColor(140, 140, 160);

    /// <summary>A line that the player fills in with the keyboard. It shows a faint hint while it is empty.</summary>
    public static IObj Field(AVar<string> value, L hint, double y, double width)
    {
        void Edit() => Keyboard.GetUserInput(value.Get(), value.Set);
        IObj Line(TextSource text) => Txt.White(18, text, width: width - 2 * FieldPadding, ellipsis: true);

        var empty = value.Map(static text => text == "");
        var typed = value.Map(L.Fixed);
        return X.BtnSlicedFixed(RK.PaypalPaypalBar, Edit, Anchor.Top, y: y, width: width, height: 26)[
            X.Div(show: empty).WithOpacity(HintOpacity)[Line(hint)],
            Line(typed)].Owning(empty, typed);
    }
}
