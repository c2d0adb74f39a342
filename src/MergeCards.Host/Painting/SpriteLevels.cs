using MergeCards.Host.Background;
using MergeCards.Platform.Graphics;

namespace MergeCards.Host.Painting;

/// <summary>
/// Keeps each sprite cut from its page and reduced to about the size at which it is painted. Plain bilinear filtering
/// is then smooth, and on the CPU it is several times as fast as blending mipmaps.
/// </summary>
/// <remarks>
/// Level 0 suits a sprite at its natural size, and each level is twice as wide as the one below. Those up to 0 are
/// kept until the window's size changes; those above are large and rarely needed, so they go when they are not used.
/// </remarks>
internal sealed class SpriteLevels : IDisposable
{
    // A picture may be enlarged by this many octaves before the next larger level is taken.
    private const float Tolerance = 0.2f;

    // One that is enlarged by this many is probably growing, so the next level is begun.
    private const float Warning = 0.01f;
    private const int SmallestLevel = -3;

    // An enlarged level this close to the sprite's own size is not worth the time that reducing it takes.
    private const float NearlyWhole = 0.8f;

    private readonly AgingCache<(Sprite Sprite, float Scale), SpriteLevel> _kept = new();
    private readonly AgingCache<(Sprite Sprite, float Scale), SpriteLevel> _enlarged = new();

    /// <summary>Surface pixels per stage unit.</summary>
    public float StageScale
    {
        get;
        set
        {
            if (value != field)
            {
                Dispose();
                field = value;
            }
        }
    }

    /// <summary>Has the page decoded in the background, if the sprite is going to need that.</summary>
    /// <param name="magnification">Stage units per sprite pixel.</param>
    public void Prepare(Sprite sprite, float magnification)
    {
        Level(sprite, Math.Max(0, LevelFor(magnification, Tolerance)));
        Level(sprite, Math.Max(0, LevelFor(magnification, Warning)));
    }

    /// <summary>Has the threads make the level for the sprite's natural size, unless there is one.</summary>
    public void Foresee(Sprite sprite, SpareThreads threads)
    {
        var natural = ScaleOf(0);
        if (_kept.Find((sprite, natural)) is null)
        {
            threads.Queue(_kept.Add((sprite, natural), new SpriteLevel(sprite, natural, soon: false)).Make);
        }
    }

    /// <param name="magnification">Stage units per sprite pixel.</param>
    public SpriteLevel Get(Sprite sprite, float magnification) => Level(sprite, LevelFor(magnification, Tolerance));

    public void Sweep() => _enlarged.Sweep();

    public void Dispose()
    {
        _kept.Dispose();
        _enlarged.Dispose();
    }

    private static float LevelFor(float magnification, float tolerance) =>
        Math.Max(SmallestLevel, MathF.Ceiling(MathF.Log2(magnification) - tolerance));

    private float ScaleOf(float level)
    {
        var scale = StageScale * MathF.Pow(2, level);
        return scale >= (level > 0 ? NearlyWhole : 1) ? 1 : scale;
    }

    private SpriteLevel Level(Sprite sprite, float level)
    {
        var (scale, natural) = (ScaleOf(level), ScaleOf(0));
        var cache = scale > natural ? _enlarged : _kept;
        return cache.Find((sprite, scale))
            ?? cache.Add((sprite, scale), new SpriteLevel(sprite, scale, scale < natural ? Level(sprite, 0) : null));
    }
}
