namespace Workbench.Soak.Play;

/// <summary>
/// An impatient player, for one run of the program. It knows only what is on the screen, and acts only through the
/// pointer, the keyboard, the window and the device's clock.
/// </summary>
internal sealed partial class Bot
{
    private const double StuckSeconds = 120;

    private static readonly double[] FrameRates = [144, 60, 60, 30, 30, 15];

    private readonly Player _player;
    private readonly Dice _dice;
    private readonly Logbook _log;
    private readonly (double Weight, Action Act)[] _repertoire;
    private double _frameSeconds = Player.FrameSeconds;

    public Bot(Player player, Dice dice, Logbook log)
    {
        _player = player;
        _dice = dice;
        _log = log;
        View = new View(player);
        _repertoire =
        [
            (100, MakeMove),
            (12, Wander),
            (10, PressAnyButton),
            (6, ClickAnywhere),
            (4, ClickTwoAtOnce),
            (3, DragAnywhere),
            (3, HoldWhileThingsHappen),
            (6, CastSpell),
            (2, Minimise),
            (2, Stall),
            (2, ChangePace),
            (1, Idle),
            (0.5, JumpClock),
        ];
    }

    public View View { get; }

    private double Now => _player.Host.Platform.Clock.Time;

    /// <summary>Does one thing, and then waits for less time than most animations take.</summary>
    /// <exception cref="PlayException">The game is stuck, or has reported a problem.</exception>
    public void Act()
    {
        _dice.Weighted(_repertoire)();
        Hesitate();
    }

    /// <summary>Ends the run on the spot, by closing the window or as a killed process ends.</summary>
    public void Leave()
    {
        if (_dice.Chance(0.5))
        {
            _log.Note("Program: quit");
            _player.Quit();
        }
        else
        {
            _log.Note("Program: killed");
        }

        StopAtProblem();
    }

    /// <summary>Heads for the board, and tries the attempt whenever that lies open, until it succeeds.</summary>
    /// <exception cref="PlayException">The game is stuck.</exception>
    public void AtTheBoard(string goal, Func<bool> attempt)
    {
        var deadline = Now + StuckSeconds;
        while (!(View.BoardIsOpen && attempt()))
        {
            if (Now > deadline)
            {
                throw new PlayException($"Stuck: no {goal} within {StuckSeconds} s. {_player.DescribeScreen()}");
            }

            StepTowardsBoard();
            Hesitate();
        }
    }

    private void Hesitate() => Wait(_dice.UpTo(_dice.OneOf([0, 0.1, 0.4, 0.8])));

    private void Wait(double seconds)
    {
        _player.Wait(seconds, _frameSeconds);
        StopAtProblem();
    }

    /// <summary>Fails on any exception, failed assertion, error or warning that has been reported.</summary>
    private void StopAtProblem()
    {
        if (_player.Problems is [var first, ..])
        {
            throw new PlayException(first);
        }
    }

    /// <summary>A click; now and then a double one, or one that races with a click on something else.</summary>
    private void Click(double x, double y, object what)
    {
        if (_dice.Chance(0.08))
        {
            ClickWithAnother((x, y));
            return;
        }

        if (_dice.Chance(0.8))
        {
            _log.Note("Click", what);
            _player.Click(x, y);
            return;
        }

        _log.Note("Double click", what);
        _player.QueueClick(x, y);
        _player.Frames(_dice.OneOf([0, 0, 1, 2, 6, 12]));
        _player.QueueClick(x, y);
        _player.Frame();
    }

    private void Click(Sight sight) => Click(sight.X, sight.Y, sight);
}
