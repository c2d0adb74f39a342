using System.Text.Json.Nodes;

namespace Workbench;

/// <summary>The asset keys of the sprites that come with the game.</summary>
internal static class SpriteKeys
{
    public static IEnumerable<string> All() =>
        from bundle in JsonNode.Parse(Engine.Assets.LoadText("local")!)!.AsArray()
        from page in bundle!.AsArray()
        from rect in page!["rects"]!.AsArray()
        let frame = (int)rect!["index"]!
        let key = frame < 0 ? $"{rect!["name"]}" : $"{rect!["name"]}_{frame}"
        orderby key
        select key;
}
