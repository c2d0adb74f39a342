namespace Workbench.Soak.Play;

// Playing the game itself: moves, spells and new games.
internal sealed partial class Bot
{
    // The share of moves made without a look at the cards.
    private double _carelessness = 0.3;

    /// <summary>Goes through the menu, and returns once the columns are empty.</summary>
    public void StartNewGame()
    {
        _log.Note("New game");
        AtTheBoard("new game", () =>
        {
            if (View.HandIsFull && ClickCalmly(RK.UiMenu))
            {
                ClickCalmly(RK.PaypalPaypalGreenButton);
            }

            return View.Board.Shown.All(character => character == '|');
        });
    }

    private void MakeMove()
    {
        AtTheBoard("move", TryMove);
        _log.Coverage.Add(Logbook.MoveMade);
    }

    /// <returns>Whether a card left the hand. It is also tried while there is none to play.</returns>
    private bool TryMove()
    {
        var card = View.Board.Current;
        if (card is null && _dice.Chance(0.8))
        {
            return false;
        }

        var column = ChooseColumn(card);
        if (_dice.Chance(0.6))
        {
            Click(Board.ColumnX(column), _dice.Between(-120, 120), $"column {column}");
        }
        else
        {
            _log.Note("Drag a card", $"to column {column}");
            View.Board.Drag(column);
        }

        // In its first frame, the flying card still lies where the hand held it.
        _player.Frame();
        return card is not null && View.Board.Current is null;
    }

    // Skill leads to long cascades and the final card, carelessness to the game over.
    private int ChooseColumn(int? card)
    {
        if (card is null || _dice.Chance(_carelessness))
        {
            return _dice.Between(0, _dice.OneOf([0, Board.Columns - 1]));
        }

        return View.Board.Shown.Split('|')
            .Select(column => column.Split(',', StringSplitOptions.RemoveEmptyEntries))
            .Index()
            .MinBy(column => column.Item.LastOrDefault() == $"{card}" ? -1 : column.Item.Length)
            .Index;
    }

    /// <summary>A spell's icon, then the same picture on a card. With no charge left, a video opens.</summary>
    private void CastSpell()
    {
        var spell = _dice.OneOf([RK.UiCut, RK.UiUniversal]);
        _log.Note("Spell");
        for (var clicks = 0; clicks < 2; clicks++)
        {
            Wait(_dice.UpTo(1.5));
            ClickOneOf(View.Buttons(spell));
        }
    }

    /// <summary>Clicks the first such button once, and lets its window open or close.</summary>
    private bool ClickCalmly(string picture)
    {
        if (View.Buttons(picture) is not [var found, ..])
        {
            return false;
        }

        _log.Note("Click", found);
        _player.Click(found);
        Wait(0.6);
        return true;
    }
}
