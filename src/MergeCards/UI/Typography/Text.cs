namespace MergeCards.UI.Typography;

/// <summary>Where a text stands in its box.</summary>
/// <param name="OneLine">Whether a text without a height is as tall as its font size, not as its wrapped lines.</param>
public sealed record Text(bool OneLine, TextAlignment Alignment)
{
    public static readonly Text Middle = new(true, TextAlignment.Center | TextAlignment.Capline);
    public static readonly Text Left = new(true, TextAlignment.Left | TextAlignment.Capline);
    public static readonly Text Right = new(true, TextAlignment.Right | TextAlignment.Capline);
    public static readonly Text Top = new(true, TextAlignment.Center | TextAlignment.Top);
    public static readonly Text Bottom = new(true, TextAlignment.Center | TextAlignment.Bottom);

    public static readonly Text MultilineCenter = new(false, TextAlignment.Center | TextAlignment.Midline);
    public static readonly Text MultilineLeft = new(false, TextAlignment.Left | TextAlignment.Midline);
    public static readonly Text MultilineBottom = new(false, TextAlignment.Center | TextAlignment.Bottom);
    public static readonly Text MultilineTop = new(false, TextAlignment.Center | TextAlignment.Top);
}
