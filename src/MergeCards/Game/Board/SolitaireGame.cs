using MergeCards.Game.Windows;
using MergeCards.UI.Widgets.Smoothing;

namespace MergeCards.Game.Board;

/// <summary>
/// The merge-cards game, for one opening of the main scene. The columns and the score come from the save; the cards in
/// hand are dealt anew. One thing happens at a time: a deal, a move, a spell or an explosion.
/// </summary>
public sealed partial class SolitaireGame
{
    private const double OpeningPauseSeconds = 1;
    private const double ScoreCountSeconds = 2.5;

    // One name for all holds on the animation lock, so that a move's hold ends with that of its deal.
    private const string AnimationHolder = "";

    private readonly AVar<int> _score = LocalStorage.Score;
    private readonly AVar<long> _scoreSmooth = new(0);
    private readonly CardFlights _flights = new();
    private readonly SolitaireContainer[] _containers;
    private readonly Danger _danger;

    private bool _lock;
    private bool _restartPending;
    private bool _destroyed;

    public SolitaireGame(Danger danger)
    {
        _danger = danger;
        _containers =
        [
            new(checkX: -90, ScoreReceived, OnClick, LocalStorage.CardsContainer1, indexShift: 0),
            new(checkX: 0, ScoreReceived, OnClick, LocalStorage.CardsContainer2, indexShift: 1),
            new(checkX: 90, ScoreReceived, OnClick, LocalStorage.CardsContainer3, indexShift: 0),
            new(checkX: 180, ScoreReceived, OnClick, LocalStorage.CardsContainer4, indexShift: 1),
        ];
    }

    /// <summary>Builds the board into <paramref name="root"/> and deals, after teaching a new player.</summary>
    public void Render(IObj root)
    {
        root.Add(BoardLayout());
        FollowScore();

        // Made now, not when it opens: making it is what keeps the scene's greeting away.
        var lesson = LocalStorage.TutorialCompleted.Get() ? null : new TutorialNotice();
        Run(
            () => A.Sequence(
                A.Wait(OpeningPauseSeconds),
                WhileOpen(() => lesson is null ? A.Empty() : GuiBasicNotice.OpenAndWait(lesson)),
                GenerateCard()),
            then: () => _danger.Show.Set(_containers.Any(column => column.Warning())));
    }

    /// <summary>A new game. Asked for in the middle of something, it begins when that has ended.</summary>
    public void Restart() => _restartPending = !Run(() =>
    {
        _score.Set(0);
        _danger.Show.Set(false);
        foreach (var column in _containers)
        {
            column.ClearState();
        }

        DiscardHand();
        return GenerateCard();
    });

    /// <summary>The way on after a game over: every column loses its top cards, and the score stays.</summary>
    public void ExplodeAll() => Run(
        () => Animated(A.All(_containers.Select(column => column.ExplodeLast3Cards()))),
        then: UpdateDanger);

    /// <summary>Flies a merge's points to the score box, and adds them as they arrive.</summary>
    public void ScoreReceived(int score, double x, double y) =>
        Goro.Exec(_flights.Score(score, x, y, _scoreBlock, () => _score.Set(_score.Get() + score)));

    /// <summary>Called when the scene has opened. There is nothing to resume: the board is back already.</summary>
    public void ContinuePlay()
    {
    }

    /// <summary>The game's own part of the tutorial, which is empty: a window and a scenario do the teaching.</summary>
    public ATask Tutorial() => A.Empty();

    /// <summary>Ends the game as its scene is left. A card in the air never lands, and nothing more is dealt.</summary>
    public void Destroy()
    {
        if (!_destroyed)
        {
            _destroyed = true;
            _flights.Destroy();
        }
    }

    /// <summary>Keeps the menu, the spells and the balances from acting while the task runs.</summary>
    private static ATask Animated(ATask task) => A.Sequence(
        A.Action(() => Lock.AnimationsLocker.Lock(AnimationHolder)),
        task,
        A.Action(() => Lock.AnimationsLocker.UnLock(AnimationHolder)));

    /// <summary>Starts the one thing that may happen on the board, unless another is under way.</summary>
    /// <param name="then">Runs when the board is free again, unless a restart has been waiting for that.</param>
    /// <returns>Whether it was started.</returns>
    private bool Run(Func<ATask> begin, Action? then = null)
    {
        if (_lock || _destroyed)
        {
            return false;
        }

        _lock = true;
        CancelSpell();
        Goro.Exec(begin()).Action(() =>
        {
            _lock = false;
            Lock.AnimationsLocker.UnLock(AnimationHolder);
            if (!_destroyed)
            {
                (_restartPending ? Restart : then)?.Invoke();
            }
        });
        return true;
    }

    /// <summary>A step that is built when its turn comes, and skipped if the scene has been left by then.</summary>
    private ATask WhileOpen(Func<ATask> step) => A.Dynamic(() => _destroyed ? A.Empty() : step());

    /// <summary>
    /// A step that cascades to its end, since the player cannot leave under the animation lock. A scene change that was
    /// asked for before the lock was taken goes first, and the step is skipped. The lock lasts until the board is free.
    /// </summary>
    private ATask Uninterrupted(Func<ATask> step) => A.Sequence(
        A.Action(() => Lock.AnimationsLocker.Lock(AnimationHolder)),
        A.WaitUntil(() => _destroyed || !GuiBasicScene.ChangeSceneIsActive),
        WhileOpen(step));

    private void UpdateDanger() =>
        _danger.Show.Set(_containers.Any(column => column.Warning() || column.LimitReached()));

    private void FollowScore()
    {
        // A derived value reads 0 until it first settles, so the score counts up from there as the scene opens.
        var score = _score.Map(points => (long)points);
        var smoother = new Smoother(score, _scoreSmooth, ScoreCountSeconds);
        _scoreBlock.PropToDestroy(score);
        _scoreBlock.Add(new Watcher(smoother.Destroy));
    }
}
