using System.Numerics;
using System.Text.Json;
using MergeCards.Platform.Graphics;

namespace MergeCards.Platform.Skeletons;

/// <summary>
/// The pictures of a skeleton's parts, cut from one sheet. A part's pivot is the joint that it hangs on.
/// </summary>
public sealed class SkeletonAtlas
{
    private readonly Dictionary<string, Sprite> _parts = [];

    /// <summary>An atlas without parts.</summary>
    public SkeletonAtlas(string name) => Name = name;

    /// <param name="text">
    /// JSON with "pixelsPerUnit" and the named "parts": each a box from the sheet's top left, with a pivot
    /// from the box's top left.
    /// </param>
    public SkeletonAtlas(string name, Sprite sheet, string text)
        : this(name)
    {
        var index = JsonSerializer.Deserialize<Index>(text, JsonSerializerOptions.Web)!;
        PixelsPerUnit = index.PixelsPerUnit;
        foreach (var (partName, box) in index.Parts)
        {
            _parts[partName] = Cut($"{sheet.Name}/{partName}", sheet, box);
        }
    }

    public string Name { get; }

    /// <summary>The sheet's pixels in one unit of the atlas and of its skeleton.</summary>
    public float PixelsPerUnit { get; } = 1;

    /// <exception cref="KeyNotFoundException">No part has that name.</exception>
    public Sprite this[string part] => _parts[part];

    private Sprite Cut(string name, Sprite sheet, Box box)
    {
        var rect = new Rect(
            sheet.Rect.Left + box.X * PixelsPerUnit,
            sheet.Rect.Top - (box.Y + box.Height) * PixelsPerUnit,
            box.Width * PixelsPerUnit,
            box.Height * PixelsPerUnit);
        return new Sprite(name, sheet.Texture, rect, new Vector2(box.PivotX / box.Width, 1 - box.PivotY / box.Height));
    }

    private sealed record Index(float PixelsPerUnit, Dictionary<string, Box> Parts);

    private sealed record Box(float X, float Y, float Width, float Height, float PivotX, float PivotY);
}
