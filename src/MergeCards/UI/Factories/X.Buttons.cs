namespace MergeCards.UI.Factories;

// Buttons take their sprite's size unless given one. An animated button grows while pressed.
public static partial class X
{
    public static IBtn Btn(
        ImageKey assetKey, Action? handler = null, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor alignment = default, double opacity = 1, string? id = "[Btn]", int z = 1, bool animate = false,
        double scaleX = 1, double scaleY = 1, double angle = 0, Action? sound = null, Prop<bool>? show = null)
    {
        var options = Box(width, height, z, id, show)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY, angle, opacity);
        return new XBtn(assetKey, options, ImageMode.Simple, handler, animate, sound);
    }

    public static IBtn BtnFixed(
        ImageKey assetKey, Action? handler = null, U? width = null, U? height = null,
        Anchor anchor = default, double x = 0, double y = 0,
        double opacity = 1, int z = 1, string? id = null, bool animate = false,
        double scaleX = 1, double scaleY = 1, double angle = 0, Action? sound = null, Prop<bool>? show = null)
    {
        var options = Box(width, height, z, id ?? "[BtnFx]", show)
            .FixedAt(anchor, x, y)
            .Transformed(scaleX, scaleY, angle, opacity);
        return new XBtn(assetKey, options, ImageMode.Simple, handler, animate, sound);
    }

    /// <summary>A button that stretches between its sprite's borders.</summary>
    public static IBtn BtnSliced(
        ImageKey assetKey, Action? handler = null, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor alignment = default, double scaleX = 1, double scaleY = 1, double opacity = 1,
        int z = 1, string? id = null, bool animate = false, Action? sound = null, Prop<bool>? show = null)
    {
        var options = Box(width, height, z, id ?? "[BtnS]", show)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY, opacity: opacity);
        return new XBtn(assetKey, options, ImageMode.Sliced, handler, animate, sound);
    }

    /// <inheritdoc cref="BtnSliced"/>
    public static IBtn BtnSlicedFixed(
        ImageKey assetKey, Action? handler = null, Anchor anchor = default, double x = 0, double y = 0,
        U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor alignment = default, double scaleX = 1, double scaleY = 1, double opacity = 1,
        int z = 1, string? id = null, bool animate = false, Action? sound = null, Prop<bool>? show = null)
    {
        var options = Box(width, height, z, id ?? "[BtnSFx]", show)
            .FixedAt(anchor, x, y)
            .Padded(padL, padR, padT, padB, alignment)
            .Transformed(scaleX, scaleY, opacity: opacity);
        return new XBtn(assetKey, options, ImageMode.Sliced, handler, animate, sound);
    }

    /// <summary><see cref="BtnSlicedFixed"/> with <paramref name="show"/> as its third argument.</summary>
    public static IBtn BtnSlicedFixedD(
        ImageKey assetKey, Action? handler = null, Prop<bool>? show = null,
        Anchor anchor = default, double x = 0, double y = 0, U? width = null, U? height = null,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        Anchor alignment = default, double scaleX = 1, double scaleY = 1, double opacity = 1,
        int z = 1, string? id = null, bool animate = false, Action? sound = null) =>
        BtnSlicedFixed(
            assetKey, handler, anchor, x, y, width, height, padL, padR, padT, padB,
            alignment, scaleX, scaleY, opacity, z, id, animate, sound, show);
}
