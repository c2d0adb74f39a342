using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;
using MergeCards.Match3.Windows;

namespace MergeCards.Match3.Boosts;

/// <summary>
/// The three boosts and their stored counts. Using one lays an overlay on the board, and a tap on a marked ball spends
/// it. With none left, a video is offered for more.
/// </summary>
/// <param name="boostStarted">Called at the tap, before the ball is touched.</param>
/// <param name="boostUsed">Called once the ball has changed or gone.</param>
/// <param name="boardLock">While it is true, no overlay opens.</param>
public sealed class BoostManager(
    Action boostStarted,
    Action boostUsed,
    BlockStorage blockStorage,
    BlockSpawner spawner,
    IObj canvas,
    Prop<int> discoveredGem,
    Prop<bool> boardLock)
{
    private const int CountAtStart = 2;
    private const int CountPerVideo = 2;

    private readonly AVar<int> _spellDestroy = LocalStorage.SpellDestroy;
    private readonly AVar<int> _spellDecOne = LocalStorage.SpellDecOne;
    private readonly AVar<int> _spellIncTwo = LocalStorage.SpellIncTwo;
    private readonly AVar<bool> _isActive = new(false);
    private readonly List<AbstractBoostCell> _boostCells = [];

    /// <summary>Makes the cell that offers a boost for the ball, or null if the boost does not apply to it.</summary>
    private delegate AbstractBoostCell? Marker(DraggableBlock ball, Action<AbstractBoostCell> onClick);

    /// <summary>Whether the overlay is up.</summary>
    public Prop<bool> IsActive => _isActive;

    public Prop<bool> IsNotActive => field ??= _isActive.Not();

    public Prop<int> SpellDestroy => _spellDestroy;

    public Prop<int> SpellDecOne => _spellDecOne;

    public Prop<int> SpellIncTwo => _spellIncTwo;

    /// <summary>Whether a boost is left. If none is, the offer opens, and the player must ask again after it.</summary>
    public static bool CheckBoost(AVar<int> cnt)
    {
        if (cnt.Get() > 0)
        {
            return true;
        }

        GuiBasicNotice.OpenNotice(new WatchAndGetBoostNotice(() => cnt.Set(cnt.Get() + CountPerVideo)));
        return false;
    }

    public void Restart()
    {
        _spellDestroy.Set(CountAtStart);
        _spellDecOne.Set(CountAtStart);
        _spellIncTwo.Set(CountAtStart);
    }

    public void UseSpellDestroy() => Use(_spellDestroy, (ball, onClick) => new BoostCellDestroy(ball, onClick));

    public void UseSpellDecOne() =>
        Use(_spellDecOne, (ball, onClick) => ball.Gem > 0 ? new BoostCellDecOne(ball, onClick) : null);

    /// <summary>Applies only to balls that stay below the highest discovered level.</summary>
    public void UseSpellIncTwo() => Use(_spellIncTwo, (ball, onClick) =>
        ball.Gem + BoostCellIncTwo.Levels < discoveredGem.Get() ? new BoostCellIncTwo(ball, onClick) : null);

    /// <summary>Takes the overlay down, if it is up, at no charge.</summary>
    public void Cancel() => Clear();

    private void Use(AVar<int> count, Marker mark)
    {
        if (CheckBoost(count))
        {
            Activate(count, mark);
        }
    }

    private void Activate(AVar<int> boostCount, Marker mark)
    {
        if (_isActive.Get() || boardLock.Get())
        {
            return;
        }

        _isActive.Set(true);
        foreach (var pos in BoardGrid.ByRows)
        {
            var marked = blockStorage[pos] is DraggableBlock ball ? mark(ball, Spend) : null;
            var cell = marked ?? new BoostCellNone(pos);
            _boostCells.Add(cell);
            canvas.Add(cell.Root);
        }

        void Spend(AbstractBoostCell boost)
        {
            boostCount.Set(boostCount.Get() - 1);
            BoostClicked(boost);
        }
    }

    private void BoostClicked(AbstractBoostCell boost)
    {
        var holder = boost.GetType().Name;
        Lock.BoostIsActive.Lock(holder);
        Clear();
        boostStarted();
        Goro.Exec(boost.BoostAction(blockStorage, spawner))
            .Action(boostUsed)
            .Action(() => Lock.BoostIsActive.UnLock(holder));
    }

    private void Clear()
    {
        _isActive.Set(false);
        _boostCells.ForEach(cell => cell.Destroy());
        _boostCells.Clear();
    }
}
