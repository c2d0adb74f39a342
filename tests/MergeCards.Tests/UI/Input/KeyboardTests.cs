/*
 * Checks text entry through the single on-screen keyboard and the checks applied to typed text. A
 * request passes a starting text and a callback; confirming calls the callback, cancelling does
 * not. Since one request can be active at a time, the tests also fix when the next one is
 * accepted.
 */
using MergeCards.Host.Input;
using MergeCards.UI.Input.Validation;

namespace MergeCards.Tests.UI.Input;

public class KeyboardTests
{
    [Fact]
    public void Field_takes_a_confirmed_text_and_keeps_it_when_the_next_is_cancelled() => BareUi.Run(player =>
    {
        var name = new AVar<string>("Ann");
        player.Show(X.Btn(BareUi.Plain, () => Keyboard.GetUserInput(name.Get(), name.Set), 200, 40)[
            Txt.White(18, name.Map(L.Fixed))]);

        player.ClickText("Ann");
        // Typing appends to the current text, so "Ann" becomes "Anna Lee".
        player.Type("a Lee");
        player.ClickText("Anna Lee");
        player.Type("ds", then: EditKey.Escape);
        player.ClickText("Anna Lee");
        player.Type(new string('x', 300));

        // Input is cut at 200 characters: the 8 of "Anna Lee" and 192 of the 300 typed.
        Assert.Equal("Anna Lee".PadRight(200, 'x'), name.Get());
    });

    [Fact]
    public void Second_request_is_refused_but_a_handler_may_ask_again() => BareUi.Run(player =>
    {
        List<string> answers = [];
        Keyboard.GetUserInput("", first =>
        {
            answers.Add(first);
            // This works only if the first request has ended before its callback runs; otherwise
            // the nested one would be refused as well.
            Keyboard.GetUserInput("", answers.Add);
        });
        Keyboard.GetUserInput("", _ => answers.Add("refused"));
        player.Expect("Keyboard is already active!");

        player.Type("one");
        player.Type("two");

        Assert.Equal(["one", "two"], answers);
    });

    [Fact]
    public void Request_in_the_frame_in_which_the_last_one_ended_is_served() => BareUi.Run(player =>
    {
        List<string> answers = [];
        Keyboard.GetUserInput("one", answers.Add);
        // Pressing Enter directly on the box lets no frame pass before the next request.
        player.Host.Platform.Keyboard.Box!.Press(EditKey.Enter);

        Keyboard.GetUserInput("", answers.Add);
        player.Type("two");

        Assert.Equal(["one", "two"], answers);
    });

    /// <summary>
    /// IsValidString ignores case and includes both bounds, so "aB1" passes. LengthValidate wants
    /// more than min, so the same three characters fail there. A trailing newline must not slip
    /// past the character check.
    /// </summary>
    [Theory]
    [InlineData("ab", false, false)]
    [InlineData("aB1", true, false)]
    [InlineData("abcde", true, true)]
    [InlineData("abcdef", false, false)]
    [InlineData("ab d", false, true)]
    [InlineData("abc\n", false, true)]
    public void Checks_hold_texts_to_their_bounds(string text, bool matches, bool longEnough) => BareUi.Run(_ =>
    {
        Assert.Equal(matches, Keyboard.IsValidString(text, "a-z0-9", min: 3, max: 5));
        Assert.Equal(longEnough, new LengthValidate(new AVar<string>(text), min: 3, max: 5, "").IsValid());
    });
}
