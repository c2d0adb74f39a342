namespace MergeCards.UI.Input.Validation;

/// <summary>The checks of one form. Once all of them are ready, it publishes the messages of those that fail.</summary>
public sealed class InputValidate
{
    private readonly BasicValidate[] _validators;

    public InputValidate(params BasicValidate[] inpValidators)
    {
        _validators = inpValidators;
        foreach (var validator in _validators)
        {
            validator.Ready.MapAction(_ => SetReady());
        }

        Ready.MapAction(PublishErrors);
    }

    /// <summary>Whether every check is ready to answer.</summary>
    public AVar<bool> Ready { get; } = new(false);

    /// <summary>The messages of the checks that failed last time, in the order of the checks.</summary>
    public AVar<List<string>> InputErrors { get; } = new([]);

    /// <summary>Asks for a fresh verdict, which arrives when the reactive values next settle.</summary>
    public void CheckValidation()
    {
        foreach (var validator in _validators)
        {
            validator.PreLoader();
        }
    }

    public void SetReady() => Ready.Set(_validators.All(validator => validator.Ready.Get()));

    /// <summary>Ends the checking. The sinks go with the values that they watch.</summary>
    public void KillProps()
    {
        foreach (var validator in _validators)
        {
            validator.Ready.Destroy();
        }

        Ready.Destroy();
    }

    private void PublishErrors(bool ready)
    {
        if (ready)
        {
            InputErrors.Set([.. _validators.Where(check => !check.IsValid()).Select(check => check.ErrorMessage())]);
        }
    }
}
