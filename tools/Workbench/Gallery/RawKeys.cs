using System.Text.RegularExpressions;

namespace Workbench.Gallery;

/// <summary>Tells a localization key, which is shown as itself when the table lacks it, from a text.</summary>
internal static partial class RawKeys
{
    public static bool AppearIn(string text) => UpperSnakeCase().IsMatch(text);

    [GeneratedRegex(@"\b[A-Z]+(_[A-Z0-9]+)+\b")]
    private static partial Regex UpperSnakeCase();
}
