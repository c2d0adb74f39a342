using System.Runtime.InteropServices;
using MergeCards.Platform.Graphics;
using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>
/// What one surface shows: the stage as it was last painted there. A surface that keeps its pixels from one frame to
/// the next needs its own record, so that the painter repaints only what has changed since.
/// </summary>
public sealed class PaintRecord
{
    private readonly Damage _damage = new();

    /// <summary>The parts of the surface that the last frame painted; none when nothing had changed.</summary>
    public ReadOnlySpan<SKRectI> Painted => CollectionsMarshal.AsSpan(_damage.Rects);

    /// <summary>Whether the last frame painted every pixel of the surface.</summary>
    public bool PaintedWhole { get; internal set; }

    internal Dictionary<DisplayObject, PaintedObject> Objects { get; } = new(ReferenceEqualityComparer.Instance);

    internal Damage Damage => _damage;

    /// <summary>Whether the surface holds nothing that can be trusted, and the next frame must paint all of it.</summary>
    internal bool IsStale { get; set; } = true;

    internal SKSizeI Size { get; set; }

    internal long StageVersion { get; set; }

    internal Color Background { get; set; }

    internal float ScaleFactor { get; set; }

    /// <summary>Whether host panels were painted, which are repainted whole while they are open.</summary>
    internal bool HadPanels { get; set; }

    internal int PanelLook { get; set; }

    /// <summary>Whether skeletons were painted, which are repainted whole with the frames around them.</summary>
    internal bool HadSkeletons { get; set; }

    internal int StampsDue { get; set; }

    internal int Frame { get; set; }

    internal void NothingPainted()
    {
        _damage.Clear();
        PaintedWhole = false;
    }

    /// <summary>Has the next frame paint every pixel, for a surface that has lost its pixels or shown others.</summary>
    public void Invalidate() => IsStale = true;
}
