/*
 * Serves string preferences from a JSON file and holds no copy in memory: GetString parses the
 * whole file, and SetString parses it, changes one entry and writes all entries back.
 */
using System.Text.Json;
using MergeCards.Platform;
using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>Keeps the preferences as one JSON object. They are seldom used, so each use goes to the file.</summary>
public sealed class PreferencesFile(IFiles files, string path, ILog log) : IPreferences
{
    public const string FileName = "preferences.json";

    public string? GetString(string key) => Read().GetValueOrDefault(key);

    public void SetString(string key, string value)
    {
        var entries = Read();
        entries[key] = value;
        files.Replace(path, JsonSerializer.SerializeToUtf8Bytes(entries));
    }

    private Dictionary<string, string> Read()
    {
        if (!files.Exists(path))
        {
            return [];
        }

        try
        {
            // The JSON literal null parses to null, which counts as no entries.
            return JsonSerializer.Deserialize<Dictionary<string, string>>(files.Read(path)) ?? [];
        }
        catch (JsonException error)
        {
            log.Warning($"The preferences are unreadable and have been put aside: {error.Message}");
            files.KeepDamaged(path);
            // A SetString that meets damage goes on from this empty map, so it writes just its own
            // key.
            return [];
        }
    }
}
