using SkiaSharp;

namespace AssetBuild.Art;

/// <summary>
/// Places rectangles in an area, each as high up and then as far left as it goes. It keeps every largest free
/// rectangle, so small sprites fill the gaps that large ones leave.
/// </summary>
internal sealed class RectanglePacker(int width, int height)
{
    private readonly List<SKRectI> _free = [new(0, 0, width, height)];

    /// <summary>Takes room for a rectangle; null if none is left.</summary>
    public SKRectI? Place(SKSizeI size)
    {
        var fitting = _free.FindAll(free => free.Width >= size.Width && free.Height >= size.Height);
        if (fitting.Count == 0)
        {
            return null;
        }

        var taken = SKRectI.Create(fitting.MinBy(free => (free.Top, free.Left)).Location, size);
        var remains = _free.Where(taken.IntersectsWith).SelectMany(free => Around(taken, free)).ToList();
        _free.RemoveAll(taken.IntersectsWith);
        foreach (var rest in remains.OrderByDescending(rest => rest.Width * rest.Height))
        {
            if (rest is { Width: > 0, Height: > 0 } && !_free.Exists(free => free.Contains(rest)))
            {
                _free.Add(rest);
            }
        }

        return taken;
    }

    private static SKRectI[] Around(SKRectI taken, SKRectI free) =>
    [
        free with { Right = taken.Left },
        free with { Left = taken.Right },
        free with { Bottom = taken.Top },
        free with { Top = taken.Bottom },
    ];
}
