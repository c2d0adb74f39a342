/*
 * Pairs a wrapper node, which takes its place in the layout at once, with an ImgWithHandler child
 * that starts at opacity 0. Each factory builds the wrapper first, then the options of the image,
 * and joins them through Awaiting. Position and show flag belong to the wrapper and pads to the
 * image, so a value must not be given to both or it would count twice. The handler also receives
 * the wrapper itself.
 */
namespace MergeCards.UI.Factories;

// Each of these is a wrapper around an image that stays invisible until it has come on screen and been loaded.
public static partial class X
{
    /// <param name="tryGetSize">Sizes the image by the awaited sprite.</param>
    public static IObj LazyImg(
        string assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        double angle = 0, int z = 1, bool raycastTarget = false, bool tryGetSize = true)
    {
        // The image gets a z one below its wrapper's, so the default of 1 gives it 0. The angle
        // goes to the wrapper alone, and the image turns with it.
        var options = Box(width, height, z - 1, "[LzImg]").Padded(padL, padR, padT, padB);
        return Div(width, height, z: z, id: $"[LzImg: {assetKey}]").Rotated(angle)
            .Awaiting(assetKey, options, ImageMode.Simple, raycastTarget, tryGetSize);
    }

    public static IObj LazyImgSliced(
        string assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        double angle = 0, int z = 1, bool raycastTarget = false)
    {
        var options = Box(width, height, z - 1, "[LzImgSl]").Padded(padL, padR, padT, padB);
        return Div(width, height, z: z, id: $"[LzImgSl: {assetKey}]").Rotated(angle)
            .Awaiting(assetKey, options, ImageMode.Sliced, raycastTarget);
    }

    /// <param name="tryGetSize">Sizes the image by the awaited sprite; only for a fixed key.</param>
    public static IObj LazyImgFixed(
        ImageKey assetKey, U? width = null, U? height = null, Anchor anchor = default, Anchor alignment = default,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        double x = 0, double y = 0, double scaleX = 1, double scaleY = 1, double angle = 0,
        int z = 1, bool raycastTarget = false, bool tryGetSize = true, Prop<bool>? show = null)
    {
        // The wrapper carries offsets, angle and show flag, and the image inside stands at 0, 0 by
        // the same anchor. With x = 20 the image thus ends up 20 points off, not 40. The id reads
        // the key's current value once and does not follow later changes.
        var wrapper = DivFixed(
            x: x, y: y, anchor: anchor, alignment: alignment, z: z, angle: angle,
            id: $"[LzImgFx: {assetKey.Current}]", show: show);
        var options = Box(width, height, z - 1, "[LzImgFx]")
            .FixedAt(anchor, 0, 0)
            .Padded(padL, padR, padT, padB)
            .Transformed(scaleX, scaleY);
        // A key with a Source can change its sprite, so the image is not sized by the awaited one,
        // even though tryGetSize is true by default.
        var takesSize = tryGetSize && assetKey.Source is null;
        return wrapper.Awaiting(assetKey, options, ImageMode.Simple, raycastTarget, takesSize);
    }

    public static IObj LazyImgSlicedFixed(
        string assetKey, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor anchor = default, double x = 0, double y = 0, Anchor alignment = default,
        double angle = 0, int z = 1, bool raycastTarget = false)
    {
        var wrapper = DivFixed(
            x: x, y: y, anchor: anchor, alignment: alignment, z: z, angle: angle, id: $"[LzImgSlFx: {assetKey}]");
        var options = Box(width, height, z - 1, "[LzImgFxSl]").FixedAt(anchor, 0, 0).Padded(padL, padR, padT, padB);
        return wrapper.Awaiting(assetKey, options, ImageMode.Sliced, raycastTarget);
    }

    /// <summary>Here the wrapper is a button, which shows nothing itself and is as large as the icon.</summary>
    public static IBtn LazyBtn(
        string layoutIcon, Action? handler = null, U? width = null, U? height = null, bool animate = false,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        double angle = 0, int z = 1, double opacity = 1, double scaleX = 1, double scaleY = 1,
        string id = "[LzBtn]", Action? sound = null)
    {
        // The button gets no asset of its own and sizes itself by its content, which is the icon.
        // Scale and opacity are set here and so cover the icon too, while the angle turns just the
        // icon.
        var button = Btn(
            assetKey: default, handler, U.Content, U.Content,
            opacity: opacity, id: id, z: z, animate: animate, scaleX: scaleX, scaleY: scaleY, sound: sound);
        var options = Box(width, height, z, "[LzImgFx]").Padded(padL, padR, padT, padB).Transformed(angle: angle);
        button.Awaiting(layoutIcon, options, ImageMode.Simple, raycastTarget: false);
        return button;
    }

    /// <summary>
    /// Adds the hidden image to the wrapper in place. LazyBtn depends on this: it drops the
    /// returned IObj and returns its button, which keeps the IBtn type. The opacity of 0 overrides
    /// whatever the options held.
    /// </summary>
    private static IObj Awaiting(
        this IObj wrapper, ImageKey assetKey, NodeOptions options, ImageMode mode, bool raycastTarget,
        bool tryGetSize = true) =>
        wrapper[new ImgWithHandler(assetKey, options with { Opacity = 0 }, mode, raycastTarget, wrapper, tryGetSize)];
}
