using System.Diagnostics.CodeAnalysis;

namespace MergeCards.Services.Assets;

/// <summary>One atlas page of a bundle, loaded when the first of its sprites is cut.</summary>
public sealed class TextureEntry(Bundle bundle, string pngName)
{
    private ITexture? _texture;

    public int RefCount { get; private set; }

    public void AddRef() => RefCount++;

    public void ReleaseRef() => RefCount--;

    public ITexture GetTexture()
    {
        if (_texture is null)
        {
            CreateTexture();
        }

        return _texture;
    }

    [MemberNotNull(nameof(_texture))]
    public void CreateTexture() =>
        _texture = bundle.AssetBundle?.LoadTexture(pngName)
            ?? throw new InvalidOperationException($"Can't load the page {pngName} of the bundle {bundle.Name}");
}
