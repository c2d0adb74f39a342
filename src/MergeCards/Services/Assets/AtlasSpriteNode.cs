using System.Numerics;
using System.Text.Json;

namespace MergeCards.Services.Assets;

/// <summary>An image that is a rectangle of an atlas page.</summary>
public sealed class AtlasSpriteNode : SpriteNode
{
    private const int NoFrame = -1;

    private readonly TextureEntry _texture;
    private readonly Border _split;

    /// <param name="rect">A rectangle of the atlas mapping.</param>
    public AtlasSpriteNode(JsonElement rect, TextureEntry texture)
    {
        _texture = texture;
        _split = ReadBorder(rect);
        Name = rect.GetProperty("name").ToString();
        (X, Y, Width, Height) = (Int("x"), Int("y"), Int("width"), Int("height"));
        Ax = (Int("origW") * 0.5 - Int("offsetX")) / Width;
        Ay = (Int("origH") * 0.5 - Int("offsetY")) / Height;

        var frame = Int("index");
        Index = frame == NoFrame ? 0 : frame;
        FullName = frame == NoFrame ? Name : FormattableString.Invariant($"{Name}_{frame}");

        int Int(string member) => rect.GetProperty(member).GetInt32();
    }

    public string Name { get; }

    /// <summary>The name, followed by "_" and the frame number for a frame of a sequence.</summary>
    public string FullName { get; }

    /// <summary>The frame number; 0 for a single image.</summary>
    public int Index { get; }

    public int X { get; }

    /// <summary>Pixels from the page's top edge.</summary>
    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The centre of the untrimmed image, as a fraction of the width from the left.</summary>
    public double Ax { get; }

    /// <summary>The centre of the untrimmed image, as a fraction of the height from the bottom.</summary>
    public double Ay { get; }

    public override void CreateSprite() => Publish(Cut());

    /// <summary>Cuts the sprite once its page has been loaded in the background.</summary>
    public void CreateSpriteAsync() => Goro.Empty().Next(_texture.PreloadTexture()).Action(CreateSprite);

    private Sprite Cut()
    {
        try
        {
            var page = _texture.GetTexture();
            var rect = new Rect(X, page.Height - Y - Height, Width, Height);
            return new Sprite(FullName, page, rect, new Vector2((float)Ax, (float)Ay), _split);
        }
        catch
        {
            Engine.Log.Error($"Sprite creating failed: {Name} / {FullName}");
            throw;
        }
    }

    private static Border ReadBorder(JsonElement rect) =>
        rect.TryGetProperty("split", out var split) && split.ValueKind == JsonValueKind.Array
            ? new Border(
                Left: split[0].GetInt32(),
                Right: split[1].GetInt32(),
                Top: split[2].GetInt32(),
                Bottom: split[3].GetInt32())
            : default;
}
