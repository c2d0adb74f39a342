using MergeCards.UI.Widgets;

namespace MergeCards.UI.Factories;

public static partial class X
{
    /// <summary>A wrapper around an image that stays invisible until it has come on screen and been loaded.</summary>
    /// <param name="tryGetSize">Sizes the image by the awaited sprite; only for a fixed key.</param>
    public static IObj LazyImgFixed(
        ImageKey assetKey, U? width = null, U? height = null, Anchor anchor = default, Anchor alignment = default,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        double x = 0, double y = 0, double scaleX = 1, double scaleY = 1, double angle = 0,
        int z = 1, bool raycastTarget = false, bool tryGetSize = true, Prop<bool>? show = null)
    {
        IObj wrapper = DivFixed(
            x: x, y: y, anchor: anchor, alignment: alignment, z: z, angle: angle,
            id: $"[LzImgFx: {assetKey.Current}]", show: show);
        NodeOptions options = Box(width, height, z - 1, "[LzImgFx]")
            .FixedAt(anchor, 0, 0)
            .Padded(padL, padR, padT, padB)
            .Transformed(scaleX, scaleY, opacity: 0);
        bool takesSize = tryGetSize && assetKey.Source is null;
        return wrapper[new ImgWithHandler(assetKey, options, ImageMode.Simple, raycastTarget, wrapper, takesSize)];
    }
}
