/*
 * Checks that a form gathers the messages of its failed checks on demand, and that limits read
 * from JSON fall back to defaults.
 */
using System.Text.Json;
using MergeCards.UI.Input.Validation;

namespace MergeCards.Tests.UI.Input;

public sealed class ValidationTests
{
    [Fact]
    public void Each_check_lists_the_failures_of_the_text_as_it_is_then() => BareUi.Run(player =>
    {
        var text = new AVar<string>("a!");
        var form = new InputValidate(
            new AllowedChars(text, "^[a-z]*$", "letters only"),
            new LengthValidate(text, min: 2, max: 5, "wrong length"));
        player.Frames(2);
        // Time alone starts no check: the bad text yields neither readiness nor errors until
        // CheckValidation is called.
        Assert.False(form.Ready.Get());
        Assert.Empty(form.InputErrors.Get());

        // Two characters fail because the length must exceed min. Messages follow the order in
        // which the checks were given.
        Assert.Equal(["letters only", "wrong length"], Check("a!"));
        Assert.Equal(["wrong length"], Check("toolong"));
        Assert.Empty(Check("AbC"));

        // After KillProps the form no longer reacts; "!" would otherwise fail both checks.
        form.KillProps();
        Assert.Empty(Check("!"));

        List<string> Check(string typed)
        {
            text.Set(typed);
            form.CheckValidation();
            player.Frame();
            return form.InputErrors.Get();
        }
    });

    [Fact]
    public void Limits_that_the_configuration_leaves_out_have_defaults()
    {
        // A null value counts like a missing one, so titleMaxLength becomes 100.
        var limits = new InputValidateData(JsonElement.Parse("""{ "titleMinLength": 3, "titleMaxLength": null }"""));

        Assert.Equal(
            ("", 3, 100, 0, 500),
            (limits.AllowedCharacters, limits.TitleMinLength, limits.TitleMaxLength,
                limits.DescriptionMinLength, limits.DescriptionMaxLength));
    }
}
