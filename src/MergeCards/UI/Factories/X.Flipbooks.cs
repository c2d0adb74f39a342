using MergeCards.UI.Flipbooks;

namespace MergeCards.UI.Factories;

public static partial class X
{
    /// <summary>A flip-book of a sprite's numbered frames.</summary>
    /// <exception cref="NotImplementedException">Always, from <see cref="XAni"/>.</exception>
    public static IObj AniFixed(
        string assetKey, AniConfig config, Anchor anchor = default, double x = 0, double y = 0,
        double angle = 0, int z = 1)
    {
        var options = Box(U.Default, U.Default, z, "[Ani]").FixedAt(anchor, x, y).Transformed(angle: angle);
        return new XAni(assetKey, config, options);
    }
}
