using System.Globalization;

namespace MergeCards.Services.Localization;

/// <summary>
/// A text for the screen: a translation key with its format arguments, or a fixed text. It never changes, and is
/// translated anew each time it is shown.
/// </summary>
public sealed partial class L
{
    private readonly string? _fixedTranslation;
    private readonly object?[] _args;

    private L(string key, string? fixedTranslation, object?[] args)
    {
        Key = key;
        _fixedTranslation = fixedTranslation;
        _args = args;
    }

    /// <summary>The translation key; empty for a fixed text.</summary>
    public string Key { get; }

    /// <summary>The text to show. A key that the table lacks shows as itself, followed by its arguments.</summary>
    public string Translation =>
        _fixedTranslation ?? (_localization.TryGetValue(Key, out var format) ? Format(format) : Untranslated());

    /// <summary>A text to translate. An argument that is itself an <see cref="L"/> is translated at once.</summary>
    public static L OfKey(string? key, params object?[] args)
    {
        Assert.True(key is not null, "Trying to use null key");
        return new L(key ?? "", null, Array.ConvertAll(args, arg => arg is L text ? text.Translation : arg));
    }

    public static L Fixed(string? text) => OfTextUntranslated(text ?? "null");

    public static L OfTextUntranslated(string? text) => new("", text, []);

    public static L IntFixed(int value) => Fixed(value.ToString(CultureInfo.CurrentCulture));

    public override string ToString() => Translation;

    private string Format(string format)
    {
        try
        {
            return string.Format(CultureInfo.CurrentCulture, format, _args).Replace(@"\n", "\n");
        }
        catch (FormatException error)
        {
            StatEvents.Warning("GetTranslationError", $"Key: {Key}\n Message: {error.Message}", error.StackTrace);
            return format;
        }
    }

    private string Untranslated() =>
        _args.Length == 0 ? Key : Key + string.Join(", ", _args.Select(arg => $"{{{arg}}}"));
}
