/*
 * Wraps HideDiv with a pair of animations, the first for the shown state and the second for the
 * hidden one. Both have the same shape, so swapping them would compile and invert the effect.
 */
using MergeCards.UI.Containers;

namespace MergeCards.UI.Factories;

/// <summary>
/// Containers that slide or fade between a shown and a hidden state as a value changes. Without an anchor they stand at
/// their parent's left edge.
/// </summary>
public static class XHide
{
    /// <summary>
    /// Must stay const, because it serves as a default parameter value.
    /// </summary>
    private const double DefaultSeconds = 0.3;
    private const Ease Curve = Ease.EaseOutSine;

    /// <summary>
    /// With x = 0, hideX = -200 and initFromHide, the node starts at -200 and can slide in;
    /// otherwise it starts at 0.
    /// </summary>
    public static IObj HideMoveX(
        Prop<bool> show, int hideX, Anchor? anchor = null, int x = 0, int y = 0, U? width = null, U? height = null,
        int z = 1, double duration = DefaultSeconds, bool initFromHide = false) =>
        new HideDiv(
            node => A.MoveToX(node, x, duration, Curve),
            node => A.MoveToX(node, hideX, duration, Curve),
            show, anchor ?? Anchor.Left, initFromHide ? hideX : x, y, width, height, z);

    public static IObj HideMoveY(
        Prop<bool> show, int hideY, Anchor? anchor = null, int x = 0, int y = 0, U? width = null, U? height = null,
        int z = 1, double duration = DefaultSeconds, bool initFromHide = false) =>
        new HideDiv(
            node => A.MoveToY(node, y, duration, Curve),
            node => A.MoveToY(node, hideY, duration, Curve),
            show, anchor ?? Anchor.Left, x, initFromHide ? hideY : y, width, height, z);

    /// <summary>
    /// Animates opacity alone, so the node keeps its position while hidden. The duration is fixed.
    /// </summary>
    public static IObj HideOpacity(
        Prop<bool> show, Anchor? anchor = null, int x = 0, int y = 0, U? width = null, U? height = null, int z = 1) =>
        new HideDiv(
            node => A.Opacity(node, 1, DefaultSeconds, Curve),
            node => A.Opacity(node, 0, DefaultSeconds, Curve),
            show, anchor ?? Anchor.Left, x, y, width, height, z);
}
