using MergeCards.Host.Painting;
using MergeCards.Testing.Hosting;
using SkiaSharp;

namespace Workbench.Gallery;

/// <summary>Takes an exhibit's pictures, and refuses any that shows a localization key in place of its text.</summary>
internal sealed class Studio(Player player, string? folder, int width)
{
    public const int DefaultWidth = 720;

    private const int StripColumns = 6;

    public Player Player => player;

    private int Height => width * 16 / 9;

    /// <summary>A picture of the screen as it is now.</summary>
    /// <param name="name">The file's name, subject first: "settings", "promo-cash-out-filled".</param>
    public void Shot(string name)
    {
        CheckTexts(name);
        if (folder is not null)
        {
            player.Screenshot(Path.Combine(folder, name + ".png"), width, Height);
        }
    }

    /// <summary>Lets the time pass, and puts evenly spaced frames of it side by side at half size.</summary>
    /// <param name="area">
    /// The part of the screen to show, in points from its middle, magnified; all of it if null.
    /// </param>
    public void Strip(string name, double seconds, int frames = 12, SKRect? area = null)
    {
        var source = area ?? new SKRect(-180, -320, 180, 320);
        var cell = new SKSizeI(width / 2, (int)(width / 2 * source.Height / source.Width));
        var rows = (frames + StripColumns - 1) / StripColumns;
        using var strip = new SKBitmap(Rasters.Info(cell.Width * Math.Min(frames, StripColumns), cell.Height * rows));
        using var canvas = new SKCanvas(strip);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < frames; i++)
        {
            CheckTexts(name);
            if (folder is not null)
            {
                var corner = new SKPoint(i % StripColumns * cell.Width, i / StripColumns * cell.Height);
                CopyScreen(canvas, source, SKRect.Inflate(SKRect.Create(corner, cell), -1, -1));
            }

            player.Wait(seconds / frames);
        }

        if (folder is not null)
        {
            strip.SavePng(Path.Combine(folder, name + ".png"));
        }
    }

    private void CopyScreen(SKCanvas canvas, SKRect source, SKRect cell)
    {
        var scale = cell.Width / source.Width;
        canvas.Save();
        canvas.ClipRect(cell);
        using var picture = player.Host.Picture((int)(360 * scale), (int)(640 * scale));
        var corner = cell.Location - new SKSize((source.Left + 180) * scale, (source.Top + 320) * scale);
        canvas.DrawBitmap(picture, corner, SKSamplingOptions.Default);
        canvas.Restore();
    }

    private void CheckTexts(string name)
    {
        if (player.Texts.FirstOrDefault(text => RawKeys.AppearIn(text.Name)) is { } raw)
        {
            throw new PlayException($"\"{name}\" shows the raw key {raw}.");
        }
    }
}
