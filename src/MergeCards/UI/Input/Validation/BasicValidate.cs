namespace MergeCards.UI.Input.Validation;

/// <summary>One check on something that the player typed, with the message to show when it fails.</summary>
public abstract class BasicValidate(string errorMessage)
{
    /// <summary>Whether the check has what it needs to answer.</summary>
    public AVar<bool> Ready { get; } = new(false);

    public abstract bool IsValid();

    public virtual string ErrorMessage() => errorMessage;

    /// <summary>Prepares the check; one that needs nothing is ready at once.</summary>
    public virtual void PreLoader() => Ready.Set(true);
}
