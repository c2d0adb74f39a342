namespace MergeCards.UI.Input.Validation;

/// <summary>
/// Passes a text that is longer than <paramref name="min"/> and no longer than <paramref name="max"/>.
/// </summary>
public sealed class LengthValidate(Prop<string> checkText, int min, int max, string errorMessage)
    : BasicValidate(errorMessage)
{
    public override bool IsValid() => checkText.Get() is { Length: var length } && length > min && length <= max;
}
