using System.Text.Json;

namespace MergeCards.Services.Localization;

public sealed partial class L
{
    private const string TableResource = "bundle.localization";

    private static Dictionary<string, string> _localization = [];

    /// <summary>
    /// Loads the table of the saved language. One that has fewer keys than the default table is out of date, and the
    /// default is used whole in its place.
    /// </summary>
    public static void InitLocal()
    {
        _localization = [];
        var language = GetLocalization("." + LocalStorage.Language.Get());
        var fallback = GetLocalization("");
        _localization = fallback.Count > language.Count ? fallback : language;
    }

    /// <summary>A built-in table, or an empty one if there is none with that suffix.</summary>
    public static Dictionary<string, string> GetLocalization(string suffix) =>
        Engine.Assets.LoadText(TableResource + suffix) is { } json ? ParseTable(JsonDocument.Parse(json)) : [];

    /// <summary>Replaces the table with the downloaded one of the saved language.</summary>
    public static void SetLanguage()
    {
        var folder = Engine.Application.PersistentDataPath + Settings.Client.LocalesDirPath;
        var name = Path.GetFileName(LocalStorage.Language.Get() + ".json");
        using var file = new MemoryStream(Engine.Files.Read(folder + name));
        _localization = ParseTable(JsonDocument.Parse(file));
    }

    private static Dictionary<string, string> ParseTable(JsonDocument document)
    {
        using (document)
        {
            var table = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                table[member.Name] = member.Value.ToString();
            }

            return table;
        }
    }
}
