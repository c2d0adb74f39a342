using System.Text.RegularExpressions;
using SkiaSharp;

namespace AssetBuild.Art;

/// <summary>A drawing under its asset key. A key that ends in "_" and a number is that frame of a sequence.</summary>
internal sealed partial record Sprite(string Key, Drawing Drawing)
{
    private const int PixelsPerPoint = 3;

    public string Pack => Key[..Key.IndexOf('.')];

    /// <summary>The key without its frame number.</summary>
    public string Name => FrameSuffix().Replace(Key, "");

    public int? Frame => FrameSuffix().Match(Key) is { Success: true } match ? int.Parse(match.Groups[1].Value) : null;

    public SKSizeI Pixels => new(Math.Max(1, ToPixels(Drawing.Width)), Math.Max(1, ToPixels(Drawing.Height)));

    public static int ToPixels(float points) => (int)MathF.Round(points * PixelsPerPoint);

    [GeneratedRegex("_(0|[1-9][0-9]{0,8})$")]
    private static partial Regex FrameSuffix();
}
