/*
 * Encodes bitmaps into PNG files, overwriting existing ones.
 */
using SkiaSharp;

namespace MergeCards.Testing.Hosting;

public static class Pictures
{
    public static void SavePng(this SKBitmap picture, string path)
    {
        // Without the full path, a bare file name would give an empty folder, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
