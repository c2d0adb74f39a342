/*
 * Draws the parts that an ad panel's frame is put together from. An instance serves one canvas for
 * one paint and is then disposed, while the canvas, typesetter and cards it was given stay the
 * caller's. Parts land in call order, so the backdrop, which covers the whole canvas, has to come
 * first. Parts that turn or scale go through Place, which alters the canvas matrix until its
 * result is disposed; the others take a box in the caller's coordinates.
 */
using MergeCards.Host.Painting;
using SkiaSharp;

namespace MergeCards.Host.Ads;

/// <summary>The things that the ad panels are made of.</summary>
internal sealed class AdArt(SKCanvas canvas, Typesetter typesetter, CardPictures cards) : IDisposable
{
    private const int Rays = 12;
    private const float RayDegreesPerSecond = 9;

    // Far enough to reach the corners of the tallest and of the widest screen.
    private const float Beyond = 900;

    /// <summary>
    /// Centred on the origin, so that Place turns and scales a card about its middle.
    /// </summary>
    private static readonly SKRect CardFace = new(-37, -70, 37, 70);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private static readonly (SKColor Top, SKColor Bottom) Green = (new(0x8C, 0xE0, 0x3C), new(0x3C, 0xA5, 0x2A));
    private static readonly (SKColor Top, SKColor Bottom) Orange = (new(0xFF, 0xB4, 0x48), new(0xE8, 0x6A, 0x14));
    private static readonly (SKColor Top, SKColor Bottom) Red = (new(0xFF, 0x7A, 0x6E), new(0xD2, 0x2C, 0x3C));
    private static readonly (SKColor Top, SKColor Bottom) Gold = (new(0xFF, 0xE8, 0x70), new(0xF0, 0xA4, 0x18));
    private static readonly SKColor Night = new(0x12, 0x22, 0x62);

    private readonly PanelBrush _brush = new(canvas, typesetter);
    private readonly SKPaint _paint = new() { IsAntialias = true };

    /// <summary>Hides the game behind a sky with slowly turning rays.</summary>
    public void Backdrop(SKPoint sun, float time, SKColor top, SKColor bottom)
    {
        using var sky = SKShader.CreateRadialGradient(sun, radius: 380, [top, bottom], SKShaderTileMode.Clamp);
        using var skyPaint = new SKPaint { Shader = sky };
        canvas.DrawPaint(skyPaint);

        var disc = SKRect.Inflate(SKRect.Create(sun, SKSize.Empty), Beyond, Beyond);
        _paint.Color = SKColors.White.WithAlpha(20);
        for (var i = 0; i < Rays; i++)
        {
            // A ray starts every 360 / 12 = 30 degrees and is 15 wide, as wide as the gap after
            // it. At 9 degrees a second the pattern looks the same again after 30 / 9, about 3.3
            // seconds.
            canvas.DrawArc(disc, time * RayDegreesPerSecond + i * 360f / Rays, 180f / Rays, useCenter: true, _paint);
        }
    }

    /// <summary>The game's name on a gently rocking sign.</summary>
    public void Title(float y, float time)
    {
        using var place = Place(new SKPoint(0, y), scale: 1, angle: 1.5f * MathF.Sin(time * 2));
        _brush.Plate(new SKRect(-128, -30, 128, 32), radius: 18, Orange.Top, Orange.Bottom);
        _brush.Label("MERGE CARDS", 0, -1, size: 34);
    }

    /// <param name="rank">0 for the card worth 2; each rank doubles the value.</param>
    public void Card(int rank, SKPoint at, float scale, float angle)
    {
        if (cards.Of(rank) is not { } picture)
        {
            // An unreadable picture leaves out the shadow as well.
            return;
        }

        using var place = Place(at, scale, angle);
        _brush.Fill(SKRect.Create(CardFace.Location + new SKSize(1, 5), CardFace.Size), 10, Night.WithAlpha(70));
        canvas.DrawImage(picture, CardFace, Smooth);
    }

    public void Coin(SKPoint at, float radius)
    {
        const float Drawn = 20;
        // The coin is laid out at radius 20 and scaled as a whole, "$" included: a radius of 10
        // gives a scale of 0.5.
        using var place = Place(at, radius / Drawn, angle: 0);
        _brush.Plate(new SKRect(-Drawn, -Drawn, Drawn, Drawn), Drawn, Gold.Top, Gold.Bottom);
        _brush.Shade(new SKRect(-14, -15.5f, 14, 12.5f), radius: 14, Gold.Bottom, Gold.Top);
        _brush.Label("$", 0, -1.5f, size: 22);
    }

    public void ProgressBar(SKRect box, float fraction)
    {
        var room = SKRect.Inflate(box, -2, -2);
        // At fraction 0 the fill is as wide as it is high, a dot rather than nothing, so its round
        // ends keep their shape. The fraction is not clamped here; callers keep it from 0 to 1.
        var fill = room with { Right = float.Lerp(room.Left + room.Height, room.Right, fraction) };
        _brush.Well(box, box.Height / 2, Night);
        _brush.Shade(fill, room.Height / 2, Green.Top, Green.Bottom);
    }

    public void Badge(SKRect box, string text)
    {
        _brush.Well(box, box.Height / 2, Night);
        _brush.Label(text, box.MidX, box.MidY, size: 22);
    }

    public void CloseButton(SKRect box)
    {
        const float Arm = 10;
        const float Thickness = 2.5f;
        _brush.Plate(box, radius: 11, Red.Top, Red.Bottom);
        // An upright plus turned by 45 degrees makes the cross.
        using var place = Place(new SKPoint(box.MidX, box.MidY - 1.5f), scale: 1, angle: 45);
        _brush.Fill(new SKRect(-Arm, -Thickness, Arm, Thickness), Thickness, SKColors.White);
        _brush.Fill(new SKRect(-Thickness, -Arm, Thickness, Arm), Thickness, SKColors.White);
    }

    public void Dispose()
    {
        _brush.Dispose();
        _paint.Dispose();
    }

    /// <summary>
    /// Saves the canvas and moves the origin to the given point. What is drawn next is scaled
    /// first, then turned, then moved, so the offset is neither scaled nor turned. Callers hold the
    /// result in a using, which restores the matrix.
    /// </summary>
    private SKAutoCanvasRestore Place(SKPoint at, float scale, float angle)
    {
        var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(at);
        canvas.RotateDegrees(angle);
        canvas.Scale(scale);
        return restore;
    }
}
