/*
 * Builds rows as XhDiv and columns as XvDiv from one set of layout options. The four outer pads go
 * into the options, while the gap between children is a separate constructor argument. A fitted
 * row of three children, each 10 wide, with padX 5, padL 2 and padR 3 is therefore 45 wide: 30 for
 * children, 10 for two gaps and 5 for pads.
 */
using MergeCards.UI.Containers;

namespace MergeCards.UI.Factories;

// Stacks fit their children unless given a size.
public static partial class X
{
    /// <summary>A row whose block children are <paramref name="padX"/> apart.</summary>
    public static IObj HDiv(
        U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0, double padX = 0,
        Anchor alignment = default, int z = 1, string? id = null, Prop<bool>? show = null) =>
        new XhDiv(Box(width, height, z, id ?? "[HDiv]", show).Padded(padL, padR, padT, padB, alignment), padX);

    /// <inheritdoc cref="HDiv"/>
    public static IObj HDivFixed(
        U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0, double padX = 0,
        Anchor anchor = default, double x = 0, double y = 0, int z = 1, Anchor alignment = default)
    {
        // Has neither an id nor a show parameter, so such rows share one id and depend on no
        // condition of their own.
        var options = Box(width, height, z, "[HDivFx]").FixedAt(anchor, x, y).Padded(padL, padR, padT, padB, alignment);
        return new XhDiv(options, padX);
    }

    /// <summary>A column whose block children are <paramref name="padY"/> apart.</summary>
    public static IObj VDiv(
        U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0, double padY = 0,
        Anchor alignment = default, double scaleX = 1, double scaleY = 1,
        int z = 1, string? id = null, Prop<bool>? show = null)
    {
        // Scale applies to the column as a whole, so its gaps and pads grow along with its
        // children.
        var options = Box(width, height, z, id ?? "[VDiv]", show)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY);
        return new XvDiv(options, padY);
    }

    /// <inheritdoc cref="VDiv"/>
    public static IObj VDivFixed(
        U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0, double padY = 0,
        Anchor anchor = default, double x = 0, double y = 0, Anchor alignment = default, int z = 1, string? id = null)
    {
        // Sets no transform, unlike VDiv; the anchor places the column and the alignment its
        // children.
        var options = Box(width, height, z, id ?? "[VDivFx]")
            .FixedAt(anchor, x, y)
            .Padded(padL, padR, padT, padB, alignment);
        return new XvDiv(options, padY);
    }
}
