using MergeCards.Anim.Configs;

namespace MergeCards.UI.Factories;

public static partial class X
{
    /// <summary>The clip of that name. It plays at once unless the flags say otherwise.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public static Clip Clip(
        string name, ClipFlags flags = ClipFlags.None, int z = 1, Action? clickAction = null, float speed = 1) =>
        AniRunner.Submit(ClipConfig.Require(name), flags, z, name, clickAction, speed);

    /// <summary>A clip of the given configuration. It plays at once unless the flags say otherwise.</summary>
    public static Clip Clip(
        AniConfig cfg, ClipFlags flags = ClipFlags.None, int z = 1, string id = "none",
        Action? clickAction = null, float speed = 1) =>
        AniRunner.Submit(cfg, flags, z, id, clickAction, speed);

    public static bool HasClip(string name) => ClipConfig.GetAni(name) is not null;

    /// <summary>Meant for a clip that a bundle delivers, but unfinished.</summary>
    /// <exception cref="NotImplementedException">Always, from <see cref="ClipWithHandler"/>.</exception>
    public static IObj LazyClip(
        string assetKey, U? width = null, U? height = null, ClipFlags flags = ClipFlags.None,
        double padL = 0, double padR = 0, double padT = 0, double padB = 0,
        double angle = 0, int z = 1, bool raycastTarget = false)
    {
        var wrapper = Div(width, height, z: z, id: $"[LzClip: {assetKey}]");
        wrapper.Angle = angle;
        var options = Box(width ?? U.Default, height ?? U.Default, z, "[LzCLip]_" + assetKey)
            .Padded(padL, padR, padT, padB)
            .Transformed(angle: angle);
        return wrapper[new ClipWithHandler(assetKey, options, wrapper, flags)];
    }
}
