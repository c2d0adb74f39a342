using SkiaSharp;

namespace MergeCards.Host.Painting;

/// <summary>What a surface shows of one display object.</summary>
internal struct PaintedObject
{
    /// <summary>The surface pixels that the object may have painted; empty when it painted none.</summary>
    public SKRectI Bounds;

    /// <summary>
    /// Whether Skia paints the object slightly otherwise where a clip cuts through it, as it does turned or partly
    /// filled images and soft shadows, so that it must be repainted whole or not at all.
    /// </summary>
    public bool IsDelicate;

    /// <summary>The object's activation and version when it was painted.</summary>
    public long Activation;

    public long Version;

    /// <summary>The look in which the object was last painted, if it is an image that can be stamped.</summary>
    public ImagePainter.Look? Look;

    /// <summary>Whether it was painted without a stamp that the next frame will have.</summary>
    public bool StampDue;

    /// <summary>The record's frame in which the object was last seen on the stage.</summary>
    public int Frame;

    /// <summary>The record's frame in which it was last decided how to paint the image.</summary>
    public int LookFrame;
}
