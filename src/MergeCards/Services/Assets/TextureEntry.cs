/*
 * Keeps one atlas page in a field that two paths fill. GetTexture loads it on the spot if it is
 * not there yet, while PreloadTexture returns a task that loads it in the background and ends once
 * it has arrived. Both throw when the bundle cannot be opened.
 */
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
    public void CreateTexture() => _texture = bundle.AssetBundle?.LoadTexture(pngName) ?? throw Unavailable();

    /// <summary>A task that loads the page in the background.</summary>
    public ATask PreloadTexture()
    {
        if (_texture is not null)
        {
            return A.Empty();
        }

        var loading = false;
        return A.Sequence(
            A.Log($"asset texture {pngName} started"),
            A.Action(StartLoading),
            A.WaitUntil(() => !loading),
            A.Log($"asset texture {pngName} Loaded"));

        void StartLoading()
        {
            var file = bundle.AssetBundle ?? throw Unavailable();
            // Set before the load starts: a callback that ran at once would otherwise have its
            // false overwritten, and the wait would never end.
            loading = true;
            file.LoadTextureAsync(pngName, texture =>
            {
                DLog.Log($"asset texture event `completed` {pngName}");
                // A page that GetTexture loaded in the meantime stays, so that sprites cut before
                // and after this moment share one texture.
                _texture ??= texture;
                loading = false;
            });
        }
    }

    private InvalidOperationException Unavailable() =>
        new($"Can't load the page {pngName} of the bundle {bundle.Name}");
}
