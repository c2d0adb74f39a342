using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Uploads;

/// <summary>
/// Builds, filters and types the parameters of an uploaded event. The server knows only the keys listed here.
/// </summary>
public sealed partial class ParamsConstructor
{
    public enum ParamType
    {
        Int,
        String,

        /// <summary>An integer that is uploaded under another key.</summary>
        MappingInt,
        MappingString,
    }

    /// <summary>The whitelist. Of two keys that are uploaded under one, the later wins.</summary>
    public static readonly IReadOnlyDictionary<string, ParamType> FilteredParams = new Dictionary<string, ParamType>
    {
        ["typeId"] = ParamType.Int,
        ["type"] = ParamType.String,
        ["billingId"] = ParamType.Int,
        ["result"] = ParamType.String,
        ["name"] = ParamType.String,
        ["version"] = ParamType.String,
        ["level"] = ParamType.Int,
        ["chestId"] = ParamType.Int,
        ["petId"] = ParamType.Int,
        ["tUserId"] = ParamType.String,
        ["from"] = ParamType.String,
        ["giftType"] = ParamType.String,
        ["free"] = ParamType.Int,
        ["requestId"] = ParamType.Int,
        ["query"] = ParamType.String,
        ["intVal1"] = ParamType.Int,
        ["intVal2"] = ParamType.Int,
        ["avg"] = ParamType.MappingInt,
        ["median"] = ParamType.MappingInt,
        ["reqTime"] = ParamType.MappingInt,
    };

    /// <summary>The upload keys of the mapped keys.</summary>
    public static readonly IReadOnlyDictionary<string, string> Mapping = new Dictionary<string, string>
    {
        ["avg"] = "intVal1",
        ["median"] = "intVal2",
        ["reqTime"] = "intVal1",
    };

    public Dictionary<string, object?> Dict { get; } = [];

    /// <summary>The whitelisted parameters, under their upload keys and in the whitelist's order.</summary>
    public static Dictionary<string, object?> Filter(Dictionary<string, object?>? parameters)
    {
        Dictionary<string, object?> kept = [];
        foreach (var key in FilteredParams.Keys)
        {
            if (parameters is not null && parameters.TryGetValue(key, out var value))
            {
                kept[Mapping.GetValueOrDefault(key, key)] = value;
            }
        }

        return kept;
    }

    /// <summary>
    /// The value as the kind of its key, which is an integer unless listed; null if it cannot be one.
    /// </summary>
    public static JsonNode? Convert(string name, object? value) =>
        FilteredParams.GetValueOrDefault(name, ParamType.Int) switch
        {
            ParamType.String => TextOf(value),
            ParamType.Int => (int?)ServerJson.ParseNumber(TextOf(value)),
            _ => null,
        };

    /// <summary>Converts every parameter, and leaves out those that do not fit their kind.</summary>
    internal static JsonObject ConvertAll(Dictionary<string, object?> parameters) => new(parameters
        .Select(pair => KeyValuePair.Create(pair.Key, Convert(pair.Key, pair.Value)))
        .Where(pair => pair.Value is not null || Mapping.ContainsKey(pair.Key)));

    private static string? TextOf(object? value) => System.Convert.ToString(value, Settings.Culture);
}
