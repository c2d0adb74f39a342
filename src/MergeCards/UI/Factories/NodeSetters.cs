namespace MergeCards.UI.Factories;

/// <summary>Setters that return their node, for use in the middle of a screen's expression.</summary>
public static class NodeSetters
{
    public static T WithColor<T>(this T source, Color color)
        where T : IImg
    {
        source.Color = color;
        return source;
    }

    public static T WithColor<T>(this T source, byte r, byte g, byte b)
        where T : IImg => source.WithColor(Color.FromBytes(r, g, b));

    public static T WithZ<T>(this T source, int z)
        where T : IObj
    {
        source.Z = z;
        return source;
    }

    public static T WithOpacity<T>(this T source, double opacity)
        where T : IObj
    {
        source.Opacity = opacity;
        return source;
    }

    /// <param name="angle">Degrees, clockwise.</param>
    public static T Rotated<T>(this T source, double angle)
        where T : IObj
    {
        source.Angle = angle;
        return source;
    }

    public static T Scaled<T>(this T source, double sx, double sy)
        where T : IObj
    {
        source.ScaleX = sx;
        source.ScaleY = sy;
        return source;
    }

    public static T Scaled<T>(this T source, double scale)
        where T : IObj => source.Scaled(scale, scale);

    /// <summary>Has derived values go with the node that shows them, since their sources outlive it.</summary>
    public static T Owning<T>(this T source, params BaseProp?[] props)
        where T : IObj
    {
        source.PropToDestroy(props);
        return source;
    }

    /// <summary>Gives the button the tag by which the tutorial knows it.</summary>
    public static IBtn Tag(this IBtn source, string tag)
    {
        source.SetTag(tag);
        return source;
    }
}
