namespace MergeCards.Services.Localization;

/// <summary>The languages into which the game is translated, by their two-letter codes.</summary>
public static class SupportedLanguages
{
    private const string Default = "en";

    private static readonly OrderedDictionary<string, L> Keys = new()
    {
        ["en"] = L.OfKey("T_ENGLISH"),
        ["ru"] = L.OfKey("T_RUSSIAN"),
        ["es"] = L.OfKey("T_SPANISH"),
        ["fr"] = L.OfKey("T_FRENCH"),
        ["it"] = L.OfKey("T_ITALIAN"),
        ["de"] = L.OfKey("T_GERMAN"),
    };

    /// <summary>The asset keys of the languages' flags; no language has one.</summary>
    public static IReadOnlyDictionary<string, string> Flags { get; } = new Dictionary<string, string>();

    /// <summary>The user's language if the game speaks it, else English.</summary>
    public static string GetSystemLanguage =>
        Keys.ContainsKey(Engine.Application.SystemLanguage) ? Engine.Application.SystemLanguage : Default;

    public static List<string> SupportedList => [.. Keys.Keys];

    public static List<(string Code, L Name)> LangKeys => [.. Keys.Select(pair => (pair.Key, pair.Value))];

    /// <summary>The name of a language.</summary>
    public static L Key(string code) => Keys[code];
}
