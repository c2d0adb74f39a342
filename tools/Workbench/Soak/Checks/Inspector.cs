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
    private const double ChestSeconds = 25;

    private const int MaxLostCashEvents = 20;

    private readonly Player _player;
    private readonly Bot _bot;
    private readonly Logbook _log;
    private readonly Books _books;
    private readonly LeakWatch _leaks = new();
    private int _checkedAt;
    private int _countedAt;
    private int _events;
    private int _cashEventsUnanswered;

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
        if (_log.Moves >= _checkedAt + MovesBetweenChecks)
        {
            CheckAtRest();
        }

        if (_log.Moves >= _countedAt + MovesBetweenCounts)
        {
            CountOnEmptyBoard();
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
        CheckNothingIsHeld();
    }

    /// <summary>These would leave the board playable, and the rest of the game dead or silent.</summary>
    private void CheckNothingIsHeld()
    {
        var locks = new LockerGroup(Lock.AnimationsLocker, Lock.NoticeLocker, Lock.PopupLocker, Lock.SceneChanging);
        var held = locks.Locked() ? $"the locks {locks.AllLockers()} are held"
            : _player.Host.Platform.Screen.KeepAwake ? "a video still counts as playing"
            : _cashEventsUnanswered > MaxLostCashEvents ? $"the last {_cashEventsUnanswered} cash events were lost"
            : null;
        if (held is not null)
        {
            throw new PlayException($"Stuck: at rest, {held}.");
        }
    }

    private void CountOnEmptyBoard()
    {
        _countedAt = _log.Moves;
        _bot.StartNewGame();
        Rest();
        if (AwaitGreyChest())
        {
            _log.Note("Check: leaks");
            _leaks.Count(_player);
        }
    }

    private void Rest() => _bot.AtTheBoard("rest", () => StaysCalm() && _bot.View.Hint() is null);

    /// <summary>The chest has more nodes while it is live. A clock that was put back can keep it so for days.</summary>
    private bool AwaitGreyChest()
    {
        var greyFor = 0.0;
        for (var waited = 0.0; waited < ChestSeconds && greyFor < 1; waited += RestStep)
        {
            _player.Frame(RestStep);
            greyFor = _player.SeesImage(RK.UiGiftGrey) ? greyFor + RestStep : 0;
        }

        return greyFor >= 1;
    }

    /// <summary>Whether for a while the cards stay as they are, no window opens and no event comes.</summary>
    private bool StaysCalm()
    {
        var view = _bot.View;
        var before = (_events, view.Board.Shown);
        for (var waited = 0.0; waited < RestSeconds; waited += RestStep)
        {
            _player.Frame(RestStep);
            if (!view.BoardIsOpen || !view.HandIsFull || (_events, view.Board.Shown) != before)
            {
                return false;
            }
        }

        return true;
    }

    private void OnEvent(JournalEntry entry)
    {
        _events++;
        switch (entry.Channel == JournalChannel.Usage ? entry.Name : null)
        {
            case "Gui.Show.Notice" or "Gui.Show.Popup" or "Gui.Show.Scene":
                _log.Note(Coverage.Window(entry["name"]));
                break;
            case "RdmEvent":
                _cashEventsUnanswered++;
                break;
            case "RdmEventSent_PayPal" or "RdmEventSent_Amazon":
                _cashEventsUnanswered = 0;
                _log.Note($"Cash event: {entry["eventName"]}");
                break;
        }
    }
}
