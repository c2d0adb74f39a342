/*
 * Builds the fixed-height frame, which pads and stacks the rows it is given, and the purple
 * buttons placed inside it.
 */
namespace MergeCards.UI.Notices;

/// <summary>The frame and buttons that the rate-us and thank-you windows share.</summary>
internal static class RateWindow
{
    /// <summary>
    /// The greyed submit button uses these sizes too, so swapping it with the live one does not
    /// shift the row.
    /// </summary>
    public const double ButtonWidth = 112;
    public const double ButtonHeight = 36;
    public const int LabelSize = 18;

    public static IObj Frame(string id, double height, int z, params IObj[] rows) =>
        X.ImgSlicedFixed(RK.UiWindowBar, 300, height, z: z, id: id)[
            X.VDiv(U.Parent, U.Parent, padL: 14, padR: 14, padT: 42, padB: 14, padY: 4)[rows]];

    public static IObj Button(L label, Action handler, Prop<bool>? show = null) =>
        X.BtnSliced(RK.UiPurpleButton, handler, ButtonWidth, ButtonHeight, animate: true, show: show)[
            Txt.WhiteS(LabelSize, label)];
}
