using SkiaSharp;

namespace AssetBuild.Art;

/// <summary>One texture of an atlas, no larger than its cells need.</summary>
internal sealed record AtlasPage(string Name, IReadOnlyList<AtlasCell> Cells)
{
    public int Width => Cells.Max(cell => cell.Bounds.Right);

    public int Height => Cells.Max(cell => cell.Bounds.Bottom);

    public byte[] ToPng()
    {
        using var page = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Empty);
        ParallelWork.ForEach([.. Cells], cell => cell.Draw(page));
        return Png.Encode(page);
    }
}
