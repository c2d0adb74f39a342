using System.Text.RegularExpressions;

namespace MergeCards.Services.Network;

/// <summary>What the requests to all servers have in common.</summary>
internal static partial class Wire
{
    public const string HeaderAppVersion = "x-application-version";

    private const string Mask = "***";

    public static string FormatTime(double unixSeconds) => unixSeconds.ToString("G15", Settings.Culture);

    /// <summary>Makes a text that quotes a response, however broken, fit for a log or a report.</summary>
    public static string MaskSecret(string text)
    {
        var masked = TokenValue().Replace(text, $"\"{Mask}\"");
        return LocalStorage.Secret == "" ? masked : masked.Replace(LocalStorage.Secret, Mask, StringComparison.Ordinal);
    }

    // The closing quote is optional, since the text may end in the middle of the token.
    [GeneratedRegex("""(?<="token"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|[^\s,}]+)""")]
    private static partial Regex TokenValue();
}
