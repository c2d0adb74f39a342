using System.Text.Json;
using System.Text.Json.Serialization;

namespace AssetBuild.Art;

/// <summary>Writes the document that tells the game where each sprite lies: bundles of pages of rectangles.</summary>
internal static class AtlasMapping
{
    private const int NoFrame = -1;

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    public static byte[] ToJson(IEnumerable<Atlas> atlases) =>
        JsonSerializer.SerializeToUtf8Bytes(atlases.Select(Describe), Options);

    // The game takes the frame that it reads last for a sequence's highest.
    private static object Describe(Atlas atlas) =>
        atlas.Pages.OrderBy(page => page.Cells.Max(cell => cell.Sprite.Frame)).Select(Describe);

    private static object Describe(AtlasPage page) => new
    {
        Pack = page.Name,
        Rects = page.Cells.OrderBy(cell => cell.Sprite.Frame).Select(Describe),
    };

    private static object Describe(AtlasCell cell) => new
    {
        cell.Sprite.Name,
        X = cell.Picture.Left,
        Y = cell.Picture.Top,
        cell.Picture.Width,
        cell.Picture.Height,
        Split = cell.Sprite.Drawing.Border is { } border
            ? Array.ConvertAll([border.Left, border.Right, border.Top, border.Bottom], Sprite.ToPixels)
            : null,
        OrigW = cell.Picture.Width,
        OrigH = cell.Picture.Height,
        OffsetX = 0,
        OffsetY = 0,
        Index = cell.Sprite.Frame ?? NoFrame,
    };
}
