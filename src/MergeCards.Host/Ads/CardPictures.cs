using MergeCards.Host.Storage;
using SkiaSharp;

namespace MergeCards.Host.Ads;

/// <summary>The game's own cards for an ad panel, each decoded when it is first shown.</summary>
internal sealed class CardPictures(AssetLayout assets) : IDisposable
{
    private const int Ranks = 11;

    private readonly Dictionary<int, SKImage?> _byValue = [];

    /// <summary>Null when the picture cannot be read: an ad is not worth stopping the game for.</summary>
    /// <param name="rank">
    /// 0 for the card worth 2; each rank doubles the value, which starts over after the last.
    /// </param>
    public SKImage? Of(int rank)
    {
        var value = 2 << (rank % Ranks);
        if (!_byValue.TryGetValue(value, out var picture))
        {
            using var encoded = SKImage.FromEncodedData(assets.Card(value));
            _byValue[value] = picture = encoded?.ToRasterImage(ensurePixelData: true);
        }

        return picture;
    }

    public void Dispose()
    {
        foreach (var picture in _byValue.Values)
        {
            picture?.Dispose();
        }

        _byValue.Clear();
    }
}
