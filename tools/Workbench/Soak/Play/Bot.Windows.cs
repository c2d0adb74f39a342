/*
 * Leads the bot through whatever covers the columns. AtTheBoard calls StepTowardsBoard until its
 * attempt succeeds, while Wander presses on with no goal. Both lead to PressAnyButton, which hands
 * an open panel to DealWithPanel and otherwise fills in a form or clicks a button. The screen is
 * read anew through View at each step, because a press can change what lies open.
 */
using MergeCards.Host.Ads;
using MergeCards.Host.Input;

namespace Workbench.Soak.Play;

// Finding its way through windows, forms, the shop and the host's panels.
internal sealed partial class Bot
{
    /// <summary>
    /// The bar picture counts as an entry field only from this width up; narrower ones are pressed
    /// like other buttons.
    /// </summary>
    private const float FieldWidth = 299;

    private static readonly string[] WaysOut = [RK.UiClose, RK.PaypalClose, RK.PaypalBackButton];

    private static readonly string[] Entries =
    [
        "ada@example.invalid", "Ада Лавлейс", "T_OK", "{0} %s \\n <b>",
        " ", "", "👩‍👩‍👧 e\u0301", new('W', 300),
    ];

    /// <summary>Presses whatever the screen offers, for a while, wherever that leads.</summary>
    private void Wander()
    {
        for (var steps = _dice.Between(2, 12); steps > 0; steps--)
        {
            PressAnyButton();
            Wait(_dice.UpTo(1));
        }
    }

    /// <summary>
    /// Without a panel, 60 in 100 steps press anything at once. The other 40 look for a way out
    /// first, and press anything only if none is open, so a window without one does not hold the
    /// bot up.
    /// </summary>
    private void StepTowardsBoard()
    {
        if (View.BoardIsOpen)
        {
            FollowHint();
        }
        else if (View.HasPanel || _dice.Chance(0.6) || !ClickOneOf(View.Buttons(WaysOut)))
        {
            PressAnyButton();
        }
    }

    private void FollowHint()
    {
        if (View.Hint() is { } hand)
        {
            Click(hand);
        }
    }

    private void PressAnyButton()
    {
        if (_dice.Chance(0.15))
        {
            // This comes before the look at the screen, since it may itself open or close
            // something.
            _dice.OneOf<Action>([ClickTwoAtOnce, ClickTwoAtOnce, DragAnywhere, HoldWhileThingsHappen, Stall])();
        }

        if (View.HasPanel)
        {
            DealWithPanel();
            return;
        }

        var buttons = View.Buttons();
        var fields = buttons.FindAll(button => button is { Name: RK.PaypalPaypalBar, Size.X: >= FieldWidth });
        if (fields.Count > 0 && _dice.Chance(0.5))
        {
            FillIn(fields);
        }
        else
        {
            ClickOneOf(buttons);
        }
    }

    /// <summary>
    /// Returns whether there was a button to click, not whether the click had an effect.
    /// </summary>
    private bool ClickOneOf(List<Sight> buttons)
    {
        if (buttons.Count > 0)
        {
            Click(_dice.OneOf(buttons));
        }

        return buttons.Count > 0;
    }

    /// <summary>Types the same into every field, and sends the form.</summary>
    private void FillIn(List<Sight> fields)
    {
        var entry = _dice.OneOf(Entries);
        _log.Note("Form: filled in", entry[..Math.Min(entry.Length, 30)]);
        foreach (var field in fields)
        {
            _player.Click(field);
            // A click may not have opened the box, and then the field is passed over.
            if (View.EntryBox is { } box)
            {
                Erase(box);
                _player.Type(entry);
            }
        }

        ClickOneOf(View.Buttons(RK.PaypalPaypalGreenButton));
    }

    private static void Erase(TextEntryBox box)
    {
        // Backspace deletes before the caret, so from the middle of a text the loop would never
        // reach "".
        box.Press(EditKey.End);
        while (box.Text != "")
        {
            box.Press(EditKey.Backspace);
        }
    }

    private void DealWithPanel()
    {
        if (View.EntryBox is { } box)
        {
            var key = _dice.OneOf(Enum.GetValues<EditKey>());
            _log.Note("Form: typed at random", key);
            _player.Type(_dice.OneOf(Entries), then: key);
            // The random key may have closed the box, so only the same one, still open, gets the
            // click.
            if (View.EntryBox == box && _dice.Chance(0.5))
            {
                var ok = TextEntryBox.OkButton;
                Click(ok.MidX, _dice.OneOf([ok.MidY, -ok.MidY]), "OK, or outside the box");
            }
        }
        else if (_player.SeesVideo && _dice.Chance(0.75))
        {
            _log.Note("Video: watched");
            _player.WatchVideo();
        }
        else
        {
            // Reached by a quarter of the videos, and by any panel that is neither a video nor the
            // entry box.
            _log.Note(_player.SeesVideo ? "Video: skipped" : "Interstitial: closed");
            Click(AdPanel.CloseButton.MidX, AdPanel.CloseButton.MidY, "the ad's close button");
        }
    }
}
