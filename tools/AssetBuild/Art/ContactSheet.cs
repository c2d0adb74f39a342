/*
 * Makes one PNG out of many sprites. Draw first lays out a tile for each sprite, then rasterizes
 * the pictures in parallel, and at last paints them one after another on a sheet just large enough
 * for the tiles. Tiles and pictures are matched by position, so both lists must keep the order of
 * the sprites. SizeOf gives the pixel size to layout and rasterizing alike, which keeps each
 * picture inside its tile.
 */
using SkiaSharp;

namespace AssetBuild.Art;

/// <summary>Draws sprites in rows, each framed and labelled with its key and size, for judging art by eye.</summary>
internal sealed class ContactSheet(SKColor ground, float scale, int width)
{
    private const int Gap = 12;
    private const int LabelSize = 11;
    private const int LineHeight = 14;
    private const byte FrameAlpha = 40;

    public byte[] Draw(IReadOnlyList<Sprite> sprites)
    {
        // Without a tile there is no maximum to size the sheet by.
        if (sprites.Count == 0)
        {
            throw new ArgumentException("No sprite has such a key.");
        }

        using var font = new SKFont(InterFont.Typeface, LabelSize);
        var tiles = LayOut(sprites, font);
        var pictures = ParallelWork.Map(
            sprites, sprite => sprite.Drawing.Rasterize(SizeOf(sprite).Width, SizeOf(sprite).Height));

        using var sheet = new SKBitmap(tiles.Max(tile => tile.Right) + Gap, tiles.Max(tile => tile.Bottom) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(ground);
        foreach (var (sprite, tile, picture) in sprites.Zip(tiles, pictures))
        {
            DrawTile(canvas, font, sprite, tile.Location, picture);
            picture.Dispose();
        }

        return Png.Encode(sheet);
    }

    private List<SKRectI> LayOut(IEnumerable<Sprite> sprites, SKFont font)
    {
        var tiles = new List<SKRectI>();
        var (x, y) = (Gap, Gap);
        foreach (var sprite in sprites)
        {
            var picture = SizeOf(sprite);
            var tileWidth = Math.Max(picture.Width, (int)font.MeasureText(sprite.Key));
            // With a width of 200 and tiles of 90, the second would start at 114 and need 216, so
            // it moves to a new row below the lowest tile so far. The first tile of a row stays
            // even if it is too wide, as a new row would not help.
            if (x > Gap && x + tileWidth + Gap > width)
            {
                (x, y) = (Gap, tiles.Max(tile => tile.Bottom) + Gap);
            }

            tiles.Add(SKRectI.Create(x, y, tileWidth, picture.Height + 2 * LineHeight));
            x += tileWidth + Gap;
        }

        return tiles;
    }

    private void DrawTile(SKCanvas canvas, SKFont font, Sprite sprite, SKPoint corner, SKBitmap picture)
    {
        // Lightness runs from 0 to 100. Labels and frame turn black on a light ground and white on
        // a dark one.
        ground.ToHsl(out _, out _, out var lightness);
        using var ink = new SKPaint { Color = lightness > 55 ? SKColors.Black : SKColors.White };
        using var frame = new SKPaint { Color = ink.Color.WithAlpha(FrameAlpha), IsStroke = true };
        var bounds = SKRect.Create(corner, picture.Info.Size);
        // The label gives the size in points, as drawn in the source, not the scaled size in
        // pixels.
        var size = $"{sprite.Drawing.Width}×{sprite.Drawing.Height}";

        // Half a pixel outwards puts the thin line on the pixels around the picture, so it covers
        // none of the art.
        canvas.DrawRect(SKRect.Inflate(bounds, 0.5f, 0.5f), frame);
        canvas.DrawBitmap(picture, corner, SKSamplingOptions.Default);
        canvas.DrawText(sprite.Key, bounds.Left, bounds.Bottom + LineHeight, SKTextAlign.Left, font, ink);
        canvas.DrawText(size, bounds.Left, bounds.Bottom + 2 * LineHeight, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// Rounded up so that a fraction still gets a pixel: 10.5 points at scale 1 take 11.
    /// </summary>
    private SKSizeI SizeOf(Sprite sprite) =>
        new((int)MathF.Ceiling(sprite.Drawing.Width * scale), (int)MathF.Ceiling(sprite.Drawing.Height * scale));
}
