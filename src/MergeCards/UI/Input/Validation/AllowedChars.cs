using System.Text.RegularExpressions;

namespace MergeCards.UI.Input.Validation;

/// <summary>
/// Passes a text in which a regular expression matches somewhere, in either case. Anchor the pattern at both ends to
/// cover the whole text.
/// </summary>
public sealed class AllowedChars(Prop<string> checkText, string pattern, string errorMessage)
    : BasicValidate(errorMessage)
{
    public override bool IsValid() =>
        Regex.IsMatch(checkText.Get() ?? "", pattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
}
