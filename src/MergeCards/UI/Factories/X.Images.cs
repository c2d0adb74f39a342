/*
 * Builds image nodes from an asset key and layout values. A factory starts with Box, which holds
 * size, z, id and the optional show flag, adds the anchor, pads and transform that its parameters
 * offer, and hands the options to an XImg. The ImageMode passed there is what separates simple,
 * sliced, tiled and filled images. Padded and Transformed return changed copies, so the result of
 * the whole chain has to be passed on.
 */
namespace MergeCards.UI.Factories;

// Images take their sprite's size unless given one, and let taps through unless they are raycast targets.
public static partial class X
{
    public static IImg Img(
        ImageKey assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        double angle = 0, int z = 1, bool raycastTarget = false, Prop<bool>? show = null)
    {
        // Padded writes the alignment along with the pads, so leaving it out means the middle.
        // Transformed likewise writes scale 1 and opacity 1 beside the angle; a second call in the
        // same chain would reset what the first one set.
        var options = Box(width, height, z, "[Img]", show).Padded(padL, padR, padT, padB).Transformed(angle: angle);
        return new XImg(assetKey, options, ImageMode.Simple, raycastTarget);
    }

    public static IImg ImgFixed(
        ImageKey assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor anchor = default, Anchor alignment = default, double x = 0, double y = 0,
        double scaleX = 1, double scaleY = 1, double angle = 0,
        int z = 1, string? id = null, bool raycastTarget = false, Prop<bool>? show = null)
    {
        // The anchor pins the image to its parent, while the alignment places the image's own
        // block children. With anchor TopRight and no alignment, the image sits in the corner but
        // its children lie in its middle.
        var options = Box(width, height, z, id ?? "[ImgFx]", show)
            .FixedAt(anchor, x, y)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY, angle);
        return new XImg(assetKey, options, ImageMode.Simple, raycastTarget);
    }

    /// <summary>An image that stretches between its sprite's borders.</summary>
    public static IImg ImgSliced(
        ImageKey assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor alignment = default, double scaleX = 1, double scaleY = 1,
        int z = 1, string? id = null, bool raycastTarget = false, Prop<bool>? show = null)
    {
        // No anchor is set, so the parent places this image. There is no angle to pass either, and
        // Transformed leaves it at 0.
        var options = Box(width, height, z, id ?? "[ImgS]", show)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY);
        return new XImg(assetKey, options, ImageMode.Sliced, raycastTarget);
    }

    /// <inheritdoc cref="ImgSliced"/>
    public static IImg ImgSlicedFixed(
        ImageKey assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor anchor = default, double x = 0, double y = 0, double scaleX = 1, double scaleY = 1,
        int z = 1, bool raycastTarget = false, string? id = null, Prop<bool>? show = null)
    {
        // Takes no alignment, unlike ImgSliced, so block children stay in the middle whatever the
        // anchor is.
        var options = Box(width, height, z, id ?? "[ImgSFx]", show)
            .FixedAt(anchor, x, y)
            .Padded(padL, padR, padT, padB)
            .Transformed(scaleX, scaleY);
        return new XImg(assetKey, options, ImageMode.Sliced, raycastTarget);
    }

    /// <summary>An image that repeats its sprite.</summary>
    public static IImg ImgTiledFixed(
        ImageKey assetKey, U? width = null, U? height = null,
        Anchor anchor = default, double x = 0, double y = 0, double angle = 0,
        int z = 1, string? id = null, bool raycastTarget = false)
    {
        // Sets no pads and no show flag, so the image's presence hangs on no condition of its own.
        var options = Box(width, height, z, id ?? "[ImgTFx]").FixedAt(anchor, x, y).Transformed(angle: angle);
        return new XImg(assetKey, options, ImageMode.Tiled, raycastTarget);
    }

    /// <summary>An image drawn from the left, as far as its <see cref="IImg.FillPercent"/>.</summary>
    public static IImg ImgFilledLeft(
        ImageKey assetKey, U? width = null, U? height = null, int z = 1, bool raycastTarget = false) =>
        new XImg(assetKey, Box(width, height, z, "[ImgFL]"), ImageMode.FilledLeft, raycastTarget);

    /// <summary>An image drawn from the right, as far as its <see cref="IImg.FillPercent"/>.</summary>
    public static IImg ImgFilledRight(
        ImageKey assetKey, U? width = null, U? height = null, int z = 1, bool raycastTarget = false) =>
        new XImg(assetKey, Box(width, height, z, "[ImgFR]"), ImageMode.FilledRight, raycastTarget);

    /// <summary>An image drawn counter-clockwise from the top, as far as its <see cref="IImg.FillPercent"/>.</summary>
    public static IImg ImgFilledRadial(
        ImageKey assetKey, U? width = null, U? height = null, int z = 1, bool raycastTarget = false) =>
        new XImg(assetKey, Box(width, height, z, "[ImgFR]"), ImageMode.SkillRadial, raycastTarget);
}
