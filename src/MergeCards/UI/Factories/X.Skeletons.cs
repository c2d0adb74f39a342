/*
 * Turns an asset key and layout values into skeleton nodes for trial use. All four factories chain
 * Box, FixedAt and Transformed, and SkelDrag and SkelImg also set pads and alignment. SkelDrag
 * makes a plain XSkel with a null click handler; the draggable node comes from SkelDragImg. That
 * one and SkelBtn share LogSkeletonClick as their handler.
 */
using MergeCards.UI.Skeletons;

namespace MergeCards.UI.Factories;

// Skeleton nodes are always fixed. They serve to try skeletons out, so their clicks lead nowhere.
public static partial class X
{
    /// <inheritdoc cref="XSkel"/>
    public static IObj SkelDrag(
        string assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor anchor = default, Anchor alignment = default, double x = 0, double y = 0,
        double scaleX = 1, double scaleY = 1, double angle = 0, int z = 1, string? id = null) =>
        new XSkel(assetKey, handler: null, Box(width, height, z, id ?? "[SkelDrag]")
            .FixedAt(anchor, x, y)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY, angle));

    /// <inheritdoc cref="XSkelImg"/>
    public static XSkelImg SkelImg(
        string assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor anchor = default, Anchor alignment = default, double x = 0, double y = 0,
        double scaleX = 1, double scaleY = 1, double angle = 0, double opacity = 1, int z = 1, string? id = null) =>
        new(assetKey, Box(width, height, z, id ?? "[SkelImg]")
            .FixedAt(anchor, x, y)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY, angle, opacity));

    /// <inheritdoc cref="XSkelBtn"/>
    public static XBtn SkelBtn(
        string assetKey, U? width = null, U? height = null, Anchor anchor = default, double x = 0, double y = 0,
        double scaleX = 1, double scaleY = 1, double angle = 0, double opacity = 1, int z = 1, string? id = null)
    {
        // Pads and alignment are not set, so they keep the defaults of NodeOptions. Opacity goes
        // through Transformed, which writes scale, angle and opacity together and therefore needs
        // all four in one call.
        var options = Box(width, height, z, id ?? "[SkelBtn]").FixedAt(anchor, x, y);
        return new XSkelBtn(assetKey, LogSkeletonClick, options.Transformed(scaleX, scaleY, angle, opacity));
    }

    /// <inheritdoc cref="XSkelDrag"/>
    public static XDraggable SkelDragImg(
        string assetKey, U? width = null, U? height = null, Anchor anchor = default, double x = 0, double y = 0,
        double scaleX = 1, double scaleY = 1, double angle = 0, double opacity = 1, int z = 1, string? id = null)
    {
        var options = Box(width, height, z, id ?? "[SkelDragImg]").FixedAt(anchor, x, y);
        return new XSkelDrag(assetKey, LogSkeletonClick, options.Transformed(scaleX, scaleY, angle, opacity));
    }

    /// <summary>
    /// Takes no argument, so the log line does not tell which skeleton was clicked. Real behaviour
    /// needs a handler passed to the node's constructor instead.
    /// </summary>
    private static void LogSkeletonClick() => DLog.Log("Skeleton clicked");
}
