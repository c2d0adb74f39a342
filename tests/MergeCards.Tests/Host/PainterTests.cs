/*
 * Paints images and text through a HeadlessHost and checks the pixels. Show and Write put an
 * object on the host's stage, the test sets its properties, and _host.Picture renders the stage.
 * Read turns a picture into letters at a grid of points, and Ink finds the bounds of one colour.
 * Palette serves both ways: SpriteOf draws with it, and Letter looks pixels up in it. Objects stay
 * on the stage, so later pictures in the same test show them too.
 */
using System.Numerics;
using MergeCards.Host.Painting;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;
using SkiaSharp;

namespace MergeCards.Tests.Host;

public sealed class PainterTests : IDisposable
{
    private const int Side = 200;

    /// <summary>
    /// Any two of these colours differ by at least 255 summed over the channels, far more than the
    /// 60 that Letter allows, so a pixel matches one at most. Black is also what the bare
    /// background reads as.
    /// </summary>
    private static readonly Dictionary<char, SKColor> Palette = new()
    {
        ['.'] = SKColors.Black,
        ['R'] = SKColors.Red,
        ['G'] = SKColors.Lime,
        ['B'] = SKColors.Blue,
        ['W'] = SKColors.White,
    };

    private readonly TestDevice _device = new() { Screen = new HeadlessScreen(Side, Side) };
    private readonly HeadlessHost _host;

    public PainterTests() => _host = new HeadlessHost(_device);

    public void Dispose()
    {
        // The host was built on the device, so it has to go first.
        _host.Dispose();
        _device.Dispose();
    }

    // The sprite is red and green above blue and white; the expected picture is read at a grid of 4 × 4 points.
    [Theory]
    [InlineData("simple", "RRGG RRGG BBWW BBWW")]
    [InlineData("tiled", "RGRG BWBW RGRG BWBW")]
    [InlineData("from left", "R... R... B... B...")]
    [InlineData("from right", "...G ...G ...W ...W")]
    [InlineData("radial", "RR.. RR.. BBWW BBWW")]
    [InlineData("tinted", "RR.. RR.. ..RR ..RR")]
    [InlineData("turned", "GGWW GGWW RRBB RRBB")]
    [InlineData("pivot", "..RG ..BW .... ....")]
    [InlineData("uneven", ".... RRGG BBWW ....")]
    [InlineData("clipped", "..GG ..GG .... ....")]
    [InlineData("masked", "WWWW RRGG BBWW WWWW")]
    [InlineData("no width", ".... .... .... ....")]
    public void Image_modes_put_the_sprite_where_it_belongs(string mode, string expected)
    {
        var image = Show(SpriteOf(cell: 50, "RG", "BW"));
        // The sprite is 100 pixels square and is stretched to 200, or repeated twice each way when
        // tiled. Rotation runs counterclockwise. Positions count from the centre with y up, so a
        // pivot of zero puts the 100 pixel image in the upper right quarter, and the clip
        // rectangle keeps that same quarter. The tint (7, -1, 0) acts as pure red: red and white
        // come out red, green and blue come out black.
        Action arrange = mode switch
        {
            "tiled" => () => image.Type = ImageType.Tiled,
            "from left" => () => Fill(FillMethod.FromLeft, 0.25f),
            "from right" => () => Fill(FillMethod.FromRight, 0.25f),
            "radial" => () => Fill(FillMethod.Radial, 0.75f),
            "tinted" => () => image.Color = new Color(7, -1, 0),
            "turned" => () => image.Rotation = 90,
            "pivot" => () => (image.Pivot, image.Size) = (Vector2.Zero, new Vector2(Side / 2)),
            "uneven" => () => image.Scale = new Vector2(1, 0.5f),
            "clipped" => () => image.ClipRect = new Rect(0, 0, Side, Side),
            "masked" => Mask,
            "no width" => () => (image.Type, image.Size) = (ImageType.Sliced, new Vector2(0, Side)),
            _ => () => image.Type = ImageType.Simple,
        };
        arrange();

        // An image that stays as it is takes another way through the painter from its second frame on.
        Assert.Equal(expected, Read(grid: 4));
        Assert.Equal(expected, Read(grid: 4));

        void Fill(FillMethod method, float amount) =>
            (image.Type, image.FillMethod, image.FillAmount) = (ImageType.Filled, method, amount);

        void Mask()
        {
            // The sort orders paint the backdrop, then the mask, then the image. The mask is 100
            // high and centred, so the grid rows at 75 and 125 show the image, and those at 25 and
            // 175 show the white backdrop.
            Show(SpriteOf(cell: 50, "W")).SortOrder = -2;
            var mask = Show(SpriteOf(cell: 50, "B"));
            (mask.SortOrder, mask.Size, mask.Stencil) = (-1, new Vector2(Side, Side / 2), Stencil.Mask(3));
            image.Stencil = Stencil.MaskedBy(3);
        }
    }

    [Theory]
    [InlineData(200, "RRRRR BGGGB BGGGB BGGGB WWWWW")]
    [InlineData(40, "..R.. ..B.. ..B.. ..B.. ..W..")]
    public void Sliced_image_keeps_its_borders_and_shrinks_them_in_a_small_box(int width, string expected)
    {
        var image = Show(SpriteOf(cell: 40, new Border(40, 40, 40, 40), "RRR", "BGB", "WWW"));
        (image.Type, image.Size) = (ImageType.Sliced, new Vector2(width, Side));
        // In a width of 40 the two borders of 40 shrink to 20 each and would meet at x = 100, just
        // where the middle column is sampled. Moved by 10, the image has that point inside its
        // left border.
        image.Position = new Vector2(width < Side ? 10 : 0, 0);

        Assert.Equal(expected, Read(grid: 5));
    }

    [Theory]
    [InlineData(ImageType.Tiled)]
    [InlineData(ImageType.Sliced)]
    public void Translucent_image_shows_no_seams(ImageType type)
    {
        // Half white over black is about 128. Overlapping pieces would give about 191, and gaps
        // would be darker. The scale puts edges between whole pixels, as 37 × 1.13 = 41.81.
        var image = Show(SpriteOf(cell: 37, new Border(11, 11, 11, 11), "W"));
        (image.Type, image.Color, image.Scale) = (type, Color.White.WithAlpha(0.5), new Vector2(1.13f));

        using var picture = _host.Picture(Side, Side);
        Assert.All(picture.Pixels.Distinct(), pixel => Assert.InRange(pixel.Red, 126, 129));
    }

    [Fact]
    public void Fine_stripes_blend_to_grey_when_scaled_down()
    {
        Show(SpriteOf(cell: 1, [.. Enumerable.Range(0, 200).Select(row => new string(row % 2 == 0 ? 'W' : '.', 200))]));

        // The picture is 200 / 7 = 28 pixels a side, so each pixel covers about seven stripes.
        // Averaging them gives a middle grey, whereas picking single rows would give 0 or 255.
        using var picture = _host.Picture(Side / 7, Side / 7);
        Assert.All(picture.Pixels.Distinct(), pixel => Assert.InRange(pixel.Red, 110, 145));
    }

    [Fact]
    public void Higher_sort_order_is_on_top_and_then_the_later_activation()
    {
        var (red, green) = (Show(SpriteOf(cell: 4, "R")), Show(SpriteOf(cell: 4, "G")));
        Assert.Equal("G", Read(grid: 1));

        // Both sort orders are equal here, so becoming the latest to be activated brings red to
        // the top.
        red.Active = false;
        red.Active = true;
        Assert.Equal("R", Read(grid: 1));

        green.SortOrder = 1;
        Assert.Equal("G", Read(grid: 1));
    }

    [Theory]
    [InlineData("HH", TextAlignment.Center | TextAlignment.Capline)]
    [InlineData("gyp", TextAlignment.Center | TextAlignment.Midline)]
    [InlineData("Hg\nHg", TextAlignment.Center | TextAlignment.Midline)]
    public void Centred_text_has_its_ink_in_the_middle(string words, TextAlignment alignment)
    {
        Write(words).Alignment = alignment;

        var ink = Ink('W');
        Assert.InRange(ink.MidX, Side / 2 - 2, Side / 2 + 2);
        Assert.InRange(ink.MidY, Side / 2 - 2, Side / 2 + 2);
    }

    [Fact]
    public void Text_wraps_below_its_own_width_and_overflows_unless_it_has_an_ellipsis()
    {
        var text = Write("One two");
        var (width, oneLine) = (text.PreferredWidth, text.PreferredHeight(float.PositiveInfinity));
        // A box that is 0.01 too narrow still holds the line, while one that is 2 too narrow
        // breaks it.
        Assert.Equal(oneLine, text.PreferredHeight(width - 0.01f));
        Assert.Equal(2 * oneLine, text.PreferredHeight(width - 2), tolerance: 0.1f);

        // The box is lower than one line, so two lines can show only by overflowing it.
        text.Size = new Vector2(width - 2, 10);
        Assert.True(Ink('W').Height > oneLine);

        text.Ellipsis = true;
        Assert.InRange(Ink('W').Height, 10, oneLine);
        Assert.InRange(Ink('W').Width, width / 2, width);
    }

    [Fact]
    public void Outline_surrounds_the_face_and_the_underlay_falls_below_it()
    {
        var text = Write("H");
        text.Material = new TextMaterial
        {
            OutlineColor = new Color(1, 0, 0),
            OutlineWidth = 1,
            UnderlayOn = true,
            UnderlayColor = new Color(0, 0, 1),
            UnderlayOffsetY = -3,
        };

        // Face, outline and underlay each have a colour of their own, by which Ink can tell them
        // apart. Picture rows count downwards, so a larger Bottom lies lower.
        var (face, outline, underlay) = (Ink('W'), Ink('R'), Ink('B'));
        Assert.True(outline.Contains(SKRectI.Inflate(face, 2, 2)));
        Assert.True(underlay.Bottom > outline.Bottom && underlay.Top > face.Top);

        // A faded face must not let the coats beneath it shine through.
        text.Color = Color.White.WithAlpha(0.5);
        using var picture = _host.Picture(Side, Side);
        // This point lies inside the left stem of the H. Equal channels mean that neither the red
        // nor the blue beneath mixes in.
        var stem = picture.GetPixel(face.Left + 2, face.MidY);
        Assert.Equal((stem.Red, stem.Red), (stem.Green, stem.Blue));
        Assert.InRange(stem.Red, 126, 129);
    }

    [Fact]
    public void Gradient_runs_from_the_top_of_the_capitals_to_their_foot()
    {
        Write("H").Gradient = new TextGradient(new Color(1, 0, 0), new Color(0, 0, 1));

        // The blend in between matches no letter, so only the parts near pure red and pure blue
        // are measured.
        Assert.True(Ink('R').Bottom < Side / 2 && Ink('B').Top > Side / 2);
    }

    [Fact]
    public void Painting_in_bands_gives_the_same_picture_as_painting_at_once()
    {
        var image = Show(SpriteOf(cell: 50, "RG", "BW"));
        image.Color = Color.White.WithAlpha(0.7);
        var text = Write("Hg");
        (text.Color, text.Material) = (image.Color, new TextMaterial { OutlineColor = new Color(1, 0, 0) });

        // Locals are disposed in reverse order, so the target goes before the bitmap whose pixels
        // it points to.
        using var banded = new SKBitmap(Rasters.Info(Side + 30, Side + 1));
        using var target = new PixelTarget(banded.GetPixels(), banded.Width, banded.Height, banded.RowBytes);
        foreach (var angle in (int[])[20, 50, 110])
        {
            (image.Rotation, image.Scale) = (angle, new Vector2(1.5f));
            // The same bitmap serves each angle, so painting must also replace what the previous
            // angle left in it.
            target.Paint(_host.Platform.Painter);

            using var whole = _host.Picture(banded.Width, banded.Height);
            Assert.Equal(whole.Pixels, banded.Pixels);
        }
    }

    [Fact]
    public void Sprite_is_sharp_again_when_the_window_or_the_image_has_grown()
    {
        var image = Show(
            SpriteOf(cell: 1, [.. Enumerable.Range(0, Side).Select(row => new string("W."[row % 2], Side))]));
        // This makes the painter draw the sprite scaled down first; nothing kept from that may
        // blur the larger pictures that follow.
        _host.Picture(Side / 7, Side / 7).Dispose();
        AssertStripes(Side);

        image.Scale = new Vector2(4);
        // At a scale of 4 a 50 pixel picture shows a quarter of the image's width and height, so a
        // stripe is again one pixel high.
        AssertStripes(Side / 4);

        void AssertStripes(int side)
        {
            using var picture = _host.Picture(side, side);
            // A blurred pixel reads as '?', which sorts between the two letters and would give
            // "W?.".
            Assert.Equal("W.", string.Concat(picture.Pixels.Select(Letter).Distinct().OrderDescending()));
        }
    }

    private static char Letter(SKColor pixel) =>
        Palette.FirstOrDefault(
            entry => Math.Abs(entry.Value.Red - pixel.Red) + Math.Abs(entry.Value.Green - pixel.Green)
                + Math.Abs(entry.Value.Blue - pixel.Blue) < 60,
            new('?', default)).Key;

    private string Read(int grid)
    {
        using var picture = _host.Picture(Side, Side);
        // Takes the middle of each grid cell: 25, 75, 125 and 175 for a grid of 4.
        var points = Enumerable.Range(0, grid).Select(i => (2 * i + 1) * Side / (2 * grid)).ToList();
        return string.Join(' ', points.Select(y => string.Concat(points.Select(x => Letter(picture.GetPixel(x, y))))));
    }

    /// <summary>The bounds of all pixels of one colour.</summary>
    private SKRectI Ink(char letter)
    {
        using var picture = _host.Picture(Side, Side);
        // Rows are Side pixels long, so index 450 is x = 50, y = 2. Aggregate has no seed and
        // throws when no pixel matches, so a missing colour fails the test.
        return picture.Pixels.Index()
            .Where(pixel => Letter(pixel.Item) == letter)
            .Select(pixel => SKRectI.Create(pixel.Index % Side, pixel.Index / Side, 1, 1))
            .Aggregate(SKRectI.Union);
    }

    private ImageObject Show(Sprite sprite) =>
        new(_host.Platform.Stage, "image") { Active = true, Sprite = sprite, Size = new Vector2(Side) };

    private TextObject Write(string text) =>
        new(_host.Platform.Stage, "text") { Active = true, Text = text, FontSize = 48, Size = new Vector2(Side) };

    private Sprite SpriteOf(int cell, params string[] rows) => SpriteOf(cell, default, rows);

    /// <summary>The sprite lies off centre on a larger page, so that a wrong cut shows.</summary>
    private Sprite SpriteOf(int cell, Border border, params string[] rows)
    {
        var (width, height) = (rows[0].Length * cell, rows.Length * cell);
        using var paint = new SKPaint();
        using var page = Rasters.Paint(width + 30, height + 30, canvas =>
        {
            // Magenta matches no letter, so any of it that gets into a picture reads as '?'.
            canvas.Clear(SKColors.Magenta);
            foreach (var (y, row) in rows.Index())
            {
                foreach (var (x, letter) in row.Index())
                {
                    paint.Color = Palette[letter];
                    canvas.DrawRect(5 + x * cell, 10 + y * cell, cell, cell, paint);
                }
            }
        });
        using var png = page.Encode();
        var texture = _host.Platform.Assets.DecodeTexture(png.ToArray())!;
        // The rectangle counts y from the bottom of the page: the page is 30 higher than the
        // sprite, which is drawn 10 below the top, so 20 remain beneath it.
        return new Sprite("test", texture, new Rect(5, 20, width, height), new Vector2(0.5f), border);
    }
}
