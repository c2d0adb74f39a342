using MergeCards.LocalSdks.Statistics;
using Workbench.Soak.Play;

namespace Workbench.Soak.Checks;

/// <summary>Watches one run of the program, and now and then has the bot pause so that it can check the game.</summary>
internal sealed class Inspector
{
    private const int MovesBetweenChecks = 20;
    private const int MovesBetweenCounts = 100;

    // Longer than a cash burst with the easing of the balance, and than the grace after a skipped video.
    private const double RestSeconds = 6;
    private const double RestStep = 0.1;

    private readonly Player _player;
    private readonly Bot _bot;
    private readonly Logbook _log;
    private readonly Books _books;
    private readonly LeakWatch _leaks = new();
    private int _checkedAt;
    private int _countedAt;
    private int _events;

    public Inspector(Player player, Bot bot, Logbook log, Books books)
    {
        _player = player;
        _bot = bot;
        _log = log;
        _books = books;
        _checkedAt = _countedAt = log.Moves;
        books.Follow(player, log);
        player.Host.LocalSdks.Events.Written += OnEvent;
    }

    public void AfterAction()
    {
        CheckReports();
        if (_log.Moves >= _checkedAt + MovesBetweenChecks)
        {
            CheckAtRest();
        }

        if (_log.Moves >= _countedAt + MovesBetweenCounts)
        {
            CountOnEmptyBoard();
        }
    }

    /// <summary>Fails on any exception, failed assertion, error or warning that the game or its host has reported.</summary>
    public void CheckReports()
    {
        if (_player.Problems is [var first, ..])
        {
            throw new PlayException(first);
        }
    }

    /// <summary>Lets the game come to rest, and compares the screen with the save and the books.</summary>
    public void CheckAtRest()
    {
        _checkedAt = _log.Moves;
        Rest();
        _log.Note("Check: columns and cash");
        var board = _bot.View.Board;
        if (board.Shown != board.Saved)
        {
            throw new PlayException($"The screen shows the columns {board.Shown}, but the save holds {board.Saved}.");
        }

        _books.Check(_player);
    }

    private void CountOnEmptyBoard()
    {
        _countedAt = _log.Moves;
        _bot.StartNewGame();
        Rest();
        _log.Note("Check: leaks");
        _leaks.Count(_player);
    }

    private void Rest() => _bot.AtTheBoard("rest", () => _bot.View.HandIsFull && StaysCalm());

    /// <summary>Whether for a while no window opens and the game reports no event.</summary>
    private bool StaysCalm()
    {
        var eventsBefore = _events;
        for (var waited = 0.0; waited < RestSeconds; waited += RestStep)
        {
            _player.Frame(RestStep);
            if (_events != eventsBefore || !_bot.View.BoardIsOpen)
            {
                return false;
            }
        }

        return true;
    }

    private void OnEvent(JournalEntry entry)
    {
        _events++;
        if (entry is { Channel: JournalChannel.Usage, Name: "Gui.Show.Notice" or "Gui.Show.Popup" or "Gui.Show.Scene" })
        {
            _log.Note(Coverage.Window(entry["name"]));
        }
        else if (entry is { Channel: JournalChannel.Usage, Name: "RdmEventSent_PayPal" or "RdmEventSent_Amazon" })
        {
            _log.Note($"Cash event: {entry["eventName"]}");
        }
    }
}
