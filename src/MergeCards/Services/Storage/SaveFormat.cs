/*
 * Turns the store's map of values into indented JSON bytes and back. Read parses the bytes and
 * gives each member to ReadValue, which picks a kind by the shape of the JSON; Write does the
 * reverse through WriteValue. The two must agree: a kind added to one needs its match in the
 * other, or it will not survive a save and a load. No state is kept between calls.
 */
using System.Text.Json;

namespace MergeCards.Services.Storage;

/// <summary>
/// The save file is one JSON object. Integers, booleans and strings stand as they are; a map is wrapped as
/// <c>{"ints": {...}}</c> or <c>{"strings": {...}}</c>, so that even an empty one keeps its kind.
/// </summary>
internal static class SaveFormat
{
    /// <summary>
    /// Both names stand in players' files, so changing one would make the maps already saved under
    /// it unreadable as maps.
    /// </summary>
    private const string Ints = "ints";
    private const string Strings = "strings";

    /// <summary>
    /// A value of no known kind stays a <see cref="JsonElement"/>: it spoils its own key and no other.
    /// </summary>
    public static Dictionary<string, object?> Read(byte[] bytes)
    {
        // Parsing a stream forgives the byte-order mark that some editors add.
        using var stream = new MemoryStream(bytes);
        using var document = JsonDocument.Parse(stream);
        // Throws if the root is not an object, as the parse above does for malformed text;
        // LocalStorage.EnsureData catches both.
        return ReadMap(document.RootElement, ReadValue);
    }

    public static byte[] Write(Dictionary<string, object?> data)
    {
        using var stream = new MemoryStream();
        // The inner block disposes the writer, which flushes it, before the stream is copied;
        // otherwise the end of the text could be missing.
        using (var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            WriteMap(json, data);
        }

        return stream.ToArray();
    }

    /// <summary>
    /// The first arm that fits wins. Numbers such as 1.5 or 3000000000 are not 32-bit integers and
    /// fall to the last arm, as does null. Clone is needed there because Read disposes the document
    /// that the element belongs to.
    /// </summary>
    private static object? ReadValue(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when IsInt(value) => value.GetInt32(),
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Object when Holds(value, Ints, IsInt) =>
            ReadMap(value.GetProperty(Ints), item => item.GetInt32()),
        JsonValueKind.Object when Holds(value, Strings, IsString) =>
            ReadMap(value.GetProperty(Strings), item => item.GetString()),
        _ => value.Clone(),
    };

    private static bool IsInt(JsonElement value) => value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out _);

    private static bool IsString(JsonElement value) => value.ValueKind is JsonValueKind.String or JsonValueKind.Null;

    /// <summary>
    /// An empty map fits, so {"ints": {}} comes back as an empty map of integers. One member that
    /// does not fit, as in {"ints": {"a": "x"}}, rejects the whole wrapper.
    /// </summary>
    private static bool Holds(JsonElement wrapper, string kind, Func<JsonElement, bool> fits) =>
        wrapper.TryGetProperty(kind, out var map)
        && map.ValueKind == JsonValueKind.Object
        && map.EnumerateObject().All(member => fits(member.Value));

    private static Dictionary<string, T> ReadMap<T>(JsonElement map, Func<JsonElement, T> read)
    {
        var result = new Dictionary<string, T>();
        foreach (var member in map.EnumerateObject())
        {
            // If a name occurs twice, the last value stays.
            result[member.Name] = read(member.Value);
        }

        return result;
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case int number:
                json.WriteNumberValue(number);
                break;
            case bool flag:
                json.WriteBooleanValue(flag);
                break;
            case string or null:
                // The cast picks the string overload, which writes a null as JSON null.
                json.WriteStringValue((string?)value);
                break;
            case Dictionary<string, int> ints:
                WriteWrapped(json, Ints, ints);
                break;
            case Dictionary<string, string> strings:
                WriteWrapped(json, Strings, strings);
                break;
            case JsonElement unknown:
                unknown.WriteTo(json);
                break;
            default:
                // One such value stops the whole write. LocalStorage.Save builds the bytes before
                // it touches the file, so the old file remains.
                throw new NotSupportedException($"A {value.GetType().Name} cannot be saved");
        }
    }

    private static void WriteWrapped<T>(Utf8JsonWriter json, string kind, Dictionary<string, T> map)
    {
        json.WriteStartObject();
        json.WritePropertyName(kind);
        WriteMap(json, map);
        json.WriteEndObject();
    }

    /// <summary>
    /// Serves both the root and the inner part of a wrapped map.
    /// </summary>
    private static void WriteMap<T>(Utf8JsonWriter json, Dictionary<string, T> map)
    {
        json.WriteStartObject();
        foreach (var (key, value) in map)
        {
            json.WritePropertyName(key);
            WriteValue(json, value);
        }

        json.WriteEndObject();
    }
}
