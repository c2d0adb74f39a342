namespace MergeCards.UI.Factories;

/// <summary>
/// The language that screens are written in: each factory makes one node and adds it nowhere. The "Fixed" families
/// stand by their anchor and offsets, all others where their parent puts them; a node given <c>show</c> is there only
/// while that is true.
/// </summary>
/// <example><c>X.Div(padT: 8)[X.Img("ui.star"), X.BtnFixed("ui.close", Close, anchor: Anchor.TopRight)]</c></example>
public static partial class X
{
    /// <summary>A container whose block children lie over each other. It fits them unless given a size.</summary>
    public static IObj Div(
        U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor alignment = default, double scaleX = 1, double scaleY = 1,
        int z = 1, string? id = null, Prop<bool>? show = null) =>
        new XObj(Box(width, height, z, id ?? (show is null ? "[Div]" : "[Div w/Show]"), show)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY));

    /// <inheritdoc cref="Div"/>
    public static IObj DivFixed(
        U? width = null, U? height = null, double x = 0, double y = 0,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor anchor = default, Anchor alignment = default,
        int z = 1, double opacity = 1, double scaleX = 1, double scaleY = 1, double angle = 0,
        string? id = null, Prop<bool>? show = null) =>
        new XObj(Box(width, height, z, id ?? (show is null ? "[FDiv]" : "[FDiv w/Show]"), show)
            .FixedAt(anchor, x, y)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY, angle, opacity));

    /// <summary>A scroll pane whose content rests at the edges that <paramref name="alignment"/> names.</summary>
    public static IScroll ScrollBox(U width, U height, Anchor alignment) =>
        new XScroll(new NodeOptions { Width = width, Height = height, Alignment = alignment, Id = "[Sb]" });

    private static NodeOptions Box(U? width, U? height, int z, string? id, Prop<bool>? show = null) =>
        new() { Width = width, Height = height, Z = z, Id = id, Show = show };

    private static NodeOptions Padded(
        this NodeOptions options, double left, double right, double top, double bottom, Anchor alignment = default) =>
        options with { Pads = new Pads(left, right, top, bottom), Alignment = alignment };

    private static NodeOptions Transformed(
        this NodeOptions options, double scaleX = 1, double scaleY = 1, double angle = 0, double opacity = 1) =>
        options with { ScaleX = scaleX, ScaleY = scaleY, Angle = angle, Opacity = opacity };
}
