using System.Text.Json.Nodes;

namespace MergeCards.Testing;

// The save file as it lies on the disk, read and written behind the game's back.
public sealed partial class Player
{
    /// <summary>What the file holds now, by stored key.</summary>
    public JsonObject Save => File.Exists(SavePath) ? JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject() : [];

    private string SavePath => Path.Combine(Host.Application.PersistentDataPath, "data.d.dt");

    /// <summary>Puts a value into the file. This must come before the game first touches its save.</summary>
    public void Preset(string key, JsonNode value)
    {
        var save = Save;
        save[key] = value;
        File.WriteAllText(SavePath, save.ToJsonString());
    }
}
