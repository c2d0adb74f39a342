/*
 * Compares a surface that repaints just what changed with one that is repainted whole, and checks
 * when PixelTarget paints nothing, a part or everything. The first test plays a session and
 * compares the two pictures after each frame, byte by byte. The second changes one thing at a time
 * on a quiet stage and reads Painted and PaintedWhole after each Paint. Both rely on the target
 * drawing into pixels that stay as they were between paints.
 */
using System.Numerics;
using MergeCards.Host.Input;
using MergeCards.Host.Painting;
using MergeCards.Platform.Sdks;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;
using SkiaSharp;

namespace MergeCards.Tests.Host;

/// <summary>A surface that keeps its pixels is painted only where the stage has changed.</summary>
public class ChangedPaintingTests
{
    private const int Width = 270;
    private const int Height = 480;

    private const string FullBoard =
        "1024,512,256,128,64,32,16,8,4|2,4,8,16,32,64,128,256,512|512,256,128,64,32,16,8,4,2|8,64,2,128,4,256,16,512,32";

    [Fact]
    public void Painting_only_the_changes_shows_what_a_whole_repaint_does_through_a_played_session() =>
        Sandbox.Run(player =>
        {
            using var kept = new SKBitmap(Rasters.Info(Width, Height));
            using var target = new PixelTarget(kept.GetPixels(), Width, Height, kept.RowBytes);
            using var whole = new SKBitmap(Rasters.Info(Width, Height));
            using var repainted = new PixelTarget(whole.GetPixels(), Width, Height, whole.RowBytes);
            var (frames, partFrames, stillFrames) = (0, 0, 0);
            // Hooked up before the board opens, so that the frames of the start are compared too.
            player.FrameEnded += () =>
            {
                target.Paint(player.Host.Platform.Painter);
                // Makes the second target forget what it has drawn, so its picture is a full
                // repaint to measure the first one by.
                repainted.Invalidate();
                repainted.Paint(player.Host.Platform.Painter);
                frames++;
                // A frame counts as painted in part when something was painted but not everything;
                // no rectangles at all means a still frame.
                partFrames += target.Painted.Length > 0 && !target.PaintedWhole ? 1 : 0;
                stillFrames += target.Painted.Length == 0 ? 1 : 0;
                if (!kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()))
                {
                    // The two pictures are left in the temporary folder so that a failure can be
                    // looked at.
                    whole.SavePng(Path.Combine(Path.GetTempPath(), "whole-repaint.png"));
                    kept.SavePng(Path.Combine(Path.GetTempPath(), "changes-only.png"));
                    Assert.Fail($"Frame {frames} differs from a whole repaint in {Difference(kept, whole)}. "
                        + player.DescribeScreen());
                }
            };

            player.Cash.Always(PickCondition.Nopop, value: 5);
            // The dealt 2 meets the third column, which falls from 512 to 2. Nine merges in a row
            // turn it into a single 1024, so a long cascade is on the screen.
            Board.Open(player, FullBoard, dealing: 2).Dealing(null);

            // A cascade with its clips and the burst, a window, the clouds, and a scrolling list of gifts.
            player.Click(Board.ColumnX(2), 0);
            player.WaitUntil(() => player.Cash.Balance(Currency.PayPal) + player.Cash.Balance(Currency.Amazon) > 0);
            player.Wait(3);
            player.ClickImage("animation_art.daily.a");
            player.Wait(3);
            player.Choose(RK.UiClose);
            player.ClickImage(RK.PaypalAmazonIconSmall);
            player.Wait(2);
            player.Drag(0, 200, 0, -200);
            player.Wait(1);
            player.Drag(0, -200, 0, 200);
            player.Wait(1);
            player.ClickImage(RK.PaypalBackButton);
            player.Wait(3);

            // Guards the comparison itself: a target that repainted everything each time would
            // match every picture and prove nothing.
            Assert.True(partFrames > frames / 4, $"Only {partFrames} of {frames} frames were painted in part");
            Assert.True(stillFrames > 0, "Every frame painted something");
        });

    /// <summary>
    /// Gives the smallest rectangle around the differing pixels, with right and bottom exclusive: a
    /// lone pixel at 3,5 gives 3,5 to 4,6. The first pixel replaces the empty rectangle, since a
    /// union with that would stretch the result to the corner at 0,0.
    /// </summary>
    private static SKRectI Difference(SKBitmap a, SKBitmap b)
    {
        var found = SKRectI.Empty;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                if (a.GetPixel(x, y) != b.GetPixel(x, y))
                {
                    var pixel = new SKRectI(x, y, x + 1, y + 1);
                    found = found.IsEmpty ? pixel : SKRectI.Union(found, pixel);
                }
            }
        }

        return found;
    }

    [Fact]
    public void A_still_stage_paints_nothing_and_a_value_set_again_is_no_change() => Sandbox.Run(player =>
    {
        using var kept = new SKBitmap(Rasters.Info(Width, Height));
        using var target = new PixelTarget(kept.GetPixels(), Width, Height, kept.RowBytes);
        var painter = player.Host.Platform.Painter;
        var image = new ImageObject(Engine.Stage, "still")
        {
            Active = true,
            Size = new Vector2(100),
            Position = new Vector2(10, 20),
            Color = Color.White,
        };

        target.Paint(painter);
        Assert.True(target.PaintedWhole);
        target.Paint(painter);
        Assert.Equal(0, target.Painted.Length);

        (image.Position, image.Size, image.Color, image.SortOrder) = (image.Position, image.Size, image.Color, 0);
        // Setters that are given the value they already hold must not mark the stage as changed.
        target.Paint(painter);
        Assert.Equal(0, target.Painted.Length);

        image.Position = new Vector2(12, 20);
        target.Paint(painter);
        Assert.False(target.PaintedWhole);
        // The image moved by 2 units, so one small rectangle has to cover both its old and its new
        // place.
        Assert.Single(target.Painted.ToArray(), rect => rect.Width < Width / 2 && rect.Height < Height / 2);

        target.Invalidate();
        target.Paint(painter);
        Assert.True(target.PaintedWhole);

        // A host panel is repainted whole, but only when it looks otherwise; closed, it leaves a whole repaint.
        var panel = new Panel();
        player.Host.Platform.Modals.Open(panel);
        target.Paint(painter);
        Assert.True(target.PaintedWhole);
        target.Paint(painter);
        Assert.Equal(0, target.Painted.Length);
        // The panel draws with this number, so a new value means another picture; the stage
        // beneath has not changed at all.
        panel.Look++;
        target.Paint(painter);
        Assert.True(target.PaintedWhole);
        player.Host.Platform.Modals.Close(panel);
        target.Paint(painter);
        Assert.True(target.PaintedWhole);
        target.Paint(painter);
        Assert.Equal(0, target.Painted.Length);
    });

    /// <summary>
    /// Tints the whole canvas red, more strongly as Look grows: 0 is fully transparent and 1 has an
    /// alpha of 10.
    /// </summary>
    private sealed class Panel : IModal
    {
        public int Look { get; set; }

        public void Paint(SKCanvas canvas) => canvas.DrawColor(SKColors.Red.WithAlpha((byte)(Look * 10)));

        public void Click(SKPoint pressed, SKPoint released)
        {
        }
    }
}
