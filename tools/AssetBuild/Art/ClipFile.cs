using System.Text.Json;

namespace AssetBuild.Art;

/// <summary>
/// A pack's clips. The source is one object from name to clip; a bundle holds them as a list of pairs, with each clip
/// as a JSON text of its own, which nobody could edit by hand.
/// </summary>
internal static class ClipFile
{
    public const string Name = "ani.config.json";

    public static byte[] Pack(byte[] source) => JsonSerializer.SerializeToUtf8Bytes(new
    {
        Items = JsonElement.Parse(source).EnumerateObject()
            .Select(clip => new { First = clip.Name, Second = JsonSerializer.Serialize(clip.Value) }),
    });
}
