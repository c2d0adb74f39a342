using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// The few rectangles of a surface that a frame repaints. Rectangles that overlap, or that would cover little more
/// together than apart, are merged, so that a frame never paints one pixel twice and the list stays short.
/// </summary>
internal sealed class Damage
{
    private const int MostRects = 8;

    // Two rectangles are merged while the one around both has at most this much more area than they have together.
    private const float Slack = 1.25f;

    private readonly List<SKRectI> _rects = new(MostRects + 1);

    public List<SKRectI> Rects => _rects;

    public long Area
    {
        get
        {
            long area = 0;
            foreach (var rect in _rects)
            {
                area += (long)rect.Width * rect.Height;
            }

            return area;
        }
    }

    public void Clear() => _rects.Clear();

    public void Add(SKRectI rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        // Merging can make the new rectangle overlap one that it missed before, so it looks again until it stops.
        for (var i = 0; i < _rects.Count; i++)
        {
            if (Overlaps(_rects[i], rect) || IsWorthMerging(_rects[i], rect))
            {
                rect = SKRectI.Union(rect, _rects[i]);
                _rects.RemoveAt(i);
                i = -1;
            }
        }

        _rects.Add(rect);
        if (_rects.Count > MostRects)
        {
            MergeCheapestPair();
        }
    }

    public bool Intersects(SKRectI bounds)
    {
        foreach (var rect in _rects)
        {
            if (Overlaps(rect, bounds))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether one of the rectangles takes in the whole of these bounds.</summary>
    public bool Covers(SKRectI bounds)
    {
        foreach (var rect in _rects)
        {
            if (rect.Contains(bounds))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlaps(SKRectI a, SKRectI b) =>
        a.Left < b.Right && b.Left < a.Right && a.Top < b.Bottom && b.Top < a.Bottom;

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    private static bool IsWorthMerging(SKRectI a, SKRectI b) =>
        AreaOf(SKRectI.Union(a, b)) <= Slack * (AreaOf(a) + AreaOf(b));

    private void MergeCheapestPair()
    {
        var (first, second, growth) = (0, 1, long.MaxValue);
        for (var i = 0; i < _rects.Count; i++)
        {
            for (var j = i + 1; j < _rects.Count; j++)
            {
                var cost = AreaOf(SKRectI.Union(_rects[i], _rects[j])) - AreaOf(_rects[i]) - AreaOf(_rects[j]);
                if (cost < growth)
                {
                    (first, second, growth) = (i, j, cost);
                }
            }
        }

        var merged = SKRectI.Union(_rects[first], _rects[second]);
        _rects.RemoveAt(second);
        _rects.RemoveAt(first);
        Add(merged);
    }
}
