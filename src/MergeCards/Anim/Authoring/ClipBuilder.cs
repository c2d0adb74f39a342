using MergeCards.Anim.Configs;

namespace MergeCards.Anim.Authoring;

/// <summary>Writes a clip configuration in code, element by element, with times in sixtieths of a second.</summary>
internal sealed class ClipBuilder(int frames)
{
    private readonly List<UiEntry> _elements = [];
    private readonly List<CurveConfig> _curves = [];
    private readonly List<SpriteConfig> _tracks = [];
    private readonly List<MaskEntry> _masks = [];

    public int Frames => frames;

    /// <summary>Adds an image. Without a z of its own it lies above the elements added before it.</summary>
    public Element Image(string assetKey, int? z = null, float x = 0, float y = 0, float scale = 1, float angle = 0)
    {
        var id = _elements.Count + 1;
        var entry = new UiEntry(x, y, scale, scale, angle, assetKey, id, ParentId: 0, z ?? id + 1);
        _elements.Add(entry);
        return new Element(this, entry);
    }

    public void Add(CurveConfig curve) => _curves.Add(curve);

    public void Add(SpriteConfig track) => _tracks.Add(track);

    public void Add(MaskEntry mask) => _masks.Add(mask);

    public AniConfig Build() => new(Pose.Seconds(frames), _elements, _curves, _tracks, _masks);
}
