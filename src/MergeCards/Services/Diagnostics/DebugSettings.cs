using System.Globalization;
using System.Text.Json;

namespace MergeCards.Services.Diagnostics;

/// <summary>Numbers that a developer tunes while the game runs, and may keep in the host's preferences.</summary>
public static partial class DebugSettings
{
    private const string PreferenceKey = "Debug_Settings";

    private static readonly Dictionary<DbgStat, Tunable> Tunables = [];

    static DebugSettings()
    {
        SetBaseValues(DbgStat.FallSpeed, 0.2f, 0.05f);
        SetBaseValues(DbgStat.PauseBeforeMerge, 0.4f, 0.05f);
        SetBaseValues(DbgStat.Rows, 7, 1);
        SetBaseValues(DbgStat.Columns, 7, 1);
        SetBaseValues(DbgStat.SwapDuration, 0.566667f, 0.05f);
    }

    /// <summary>Starts a value afresh. Panels that were built before keep showing the old one.</summary>
    /// <param name="incValue">What a press of the panel's plus adds.</param>
    public static void SetBaseValues(DbgStat stat, float baseValue, float incValue) =>
        Tunables[stat] = new Tunable(new AVar<float>(baseValue), incValue);

    public static float GetStat(DbgStat stat) => Tunables[stat].Value.Get();

    public static int GetStatI(DbgStat stat) => (int)GetStat(stat);

    public static void SetStat(DbgStat stat, float value) => Tunables[stat].Value.Set(value);

    /// <summary>Ignores a text that is no number in the current culture, or none that JSON could store.</summary>
    public static void SetStat(DbgStat stat, string text)
    {
        if (float.TryParse(text, CultureInfo.CurrentCulture, out var value) && float.IsFinite(value))
        {
            SetStat(stat, value);
        }
    }

    /// <summary>Stores the values, and returns the JSON that it wrote.</summary>
    public static string SaveSettings()
    {
        var values = new OrderedDictionary<string, double>();
        ManageEnum<DbgStat>(stat => values[stat.ToString()] = GetStat(stat));
        var json = JsonSerializer.Serialize(values);
        Engine.Preferences.SetString(PreferenceKey, json);
        return json;
    }

    /// <summary>Takes over the stored values, if there are any; one that is missing among them becomes 0.</summary>
    /// <exception cref="JsonException">The stored text is damaged; nothing has changed.</exception>
    public static void LoadMapSettings()
    {
        if (Engine.Preferences.GetString(PreferenceKey) is { } json)
        {
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            ManageEnum<DbgStat>(stat => SetStat(stat, NumberOrZero(stored.GetValueOrDefault(stat.ToString()))));
        }
    }

    public static void ManageEnum<T>(Action<T> handler)
        where T : struct, Enum => Util.ManageEnum(handler);

    private static float NumberOrZero(JsonElement member) =>
        member.ValueKind == JsonValueKind.Number ? member.GetSingle() : 0;

    private sealed record Tunable(AVar<float> Value, float Step);
}
