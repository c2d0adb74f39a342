namespace MergeCards.Game.Windows;

/// <summary>The parts that the game's own windows, the tutorial and the game over, have in common.</summary>
internal static class PlumWindow
{
    public const double Width = 360;

    public static IObj Title(string text) =>
        X.DivFixed(173, 36, anchor: Anchor.Top, y: 16)[Txt.GoldR(36, L.Fixed(text))];

    /// <summary>Centred lines, broken only where the text says so.</summary>
    public static IObj Paragraph(string text) => Txt.WhiteR(20, L.Fixed(text), Text.MultilineCenter);

    /// <param name="y">The distance from the window's bottom.</param>
    public static IObj Button(string image, Action handler, double y) =>
        X.BtnSlicedFixed(image, handler, Anchor.Bottom, y: y, width: 138, height: 47);

    public static IObj Label(string text) => Txt.WhiteS(20, L.Fixed(text));
}
