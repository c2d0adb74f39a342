namespace MergeCards.UI.Tooltips;

/// <summary>The two looks of a tooltip: a speech bubble above its root, whose corner points back at the root.</summary>
/// <param name="CornerReach">How far from the middle the corner of a content bubble may sit.</param>
internal readonly record struct Bubble(double XOffset, double YOffset, double CornerReach, bool CornerOnTop)
{
    public const double DefaultCornerReach = 81;

    private const double Lift = 42;
    private const int FontSize = 18;

    /// <summary>A list with one bullet for each localization key.</summary>
    public IObj OfMessages(IEnumerable<string> messages) =>
        Frame(width: 220, new Pads(11, 11, 11, 11), z: 100, "Tooltip with messages")[
            Corner(DefaultCornerReach, onTop: false),
            X.VDiv(U.Parent, padY: 2)[messages.Select(Line)]];

    /// <summary>An empty bubble that fits what is put into it.</summary>
    public IObj ForContent() =>
        Frame(U.Content, new Pads(8, 8, 5, 13), z: 30, "Tooltip With Content")[Corner(CornerReach, CornerOnTop)];

    private static IObj Line(string message) =>
        X.HDiv(U.Parent)[
            X.DivFixed(FontSize, FontSize, anchor: Anchor.TopLeft, id: "Bullet point")[Txt.Red(FontSize, L.Fixed("•"))],
            WinBlock.Spacer(22),
            Txt.Red(FontSize, L.OfKey(message), Text.MultilineLeft, U.Parent)];

    private IImg Frame(U width, Pads pads, int z, string id) =>
        X.ImgSlicedFixed(
            RK.UiWindow, width, U.Content, pads.Left, pads.Right, pads.Top, pads.Bottom,
            Anchor.BottomMiddle, XOffset, YOffset + Lift, z: z, id: id);

    private IImg Corner(double reach, bool onTop) =>
        X.ImgFixed(
            RK.UiBubbleCorner, 14, 22, anchor: onTop ? Anchor.Top : Anchor.Bottom,
            x: Math.Clamp(-XOffset, -reach, reach), y: -14, angle: onTop ? 270 : 90, z: 35);
}
