using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Rules;

// Filling the board: the deal, gravity and the refill. Each changes the storage at once; its task only animates.
public sealed partial class Match3Core
{
    private const int DiscoveredAtStart = 5;

    // The last step of the latest deal.
    private ATask? _deal;

    /// <summary>Starts a new game. Groups that are dealt by chance stay until a move sets them off.</summary>
    public void Play()
    {
        Deal(saved: []);
        _goals.Clear();
        _discovered.Init(DiscoveredAtStart);
        GameState.Restart();
        BoostManager.Restart();
    }

    /// <summary>Deals the saved board, or starts a new game if no heart is left. Chips come back as balls.</summary>
    public void ContinuePlay()
    {
        GameState.Load();
        if (GameState.HitPoints.Get() <= 0)
        {
            Play();
            return;
        }

        Deal(GameState.LoadMap());
        _discovered.Load();
    }

    public ATask SpawnRandomBlock(int x, int y) =>
        SpawnBlock(Engine.Random.Range(0, InternalMatchChecker.DealtLevels), x, y, immediately: false);

    /// <summary>Closes the gaps in every column.</summary>
    public ATask FallDown()
    {
        List<ATask> falls = [];
        foreach (var cell in BoardGrid.ByRows)
        {
            if (_blockStorage[cell] is null && FirstAbove(cell) is { } block)
            {
                falls.Add(block.Move(cell - block.Pos));
                _blockStorage.ChangePosition(block.Pos, cell);
            }
        }

        return A.All(falls);
    }

    /// <summary>Fills the columns from the top down, so a new ball may copy the one dropped just before it.</summary>
    public ATask DropDown()
    {
        List<ATask> drops = [];
        for (var x = 0; x < Cols; x++)
        {
            for (Cell cell = new(x, BoardGrid.TopRow); cell.Y >= 0 && _blockStorage[cell] is null; cell += Cell.Down)
            {
                drops.Add(DropIn(cell, ArrayChance.RandItem(_checker.GetChances(cell))));
            }
        }

        return A.All(drops);
    }

    private void Deal(Dictionary<string, int> saved)
    {
        Interrupt();
        foreach (var block in _blockStorage.Blocks)
        {
            block.Destroy();
        }

        _blockStorage.Clear();
        var drops = A.All(BoardGrid.ByColumns.Select(cell =>
            DropIn(cell, saved.GetValueOrDefault(cell.ToString(), InternalMatchChecker.AnyLevel))));
        _deal = Goro.Exec(drops)
            .Action(_blockStorage.SaveMap)
            .Action(CountDownHelp)
            .Action(() => _globalLock.Set(false));
    }

    /// <summary>Locks the board, and stops all that may be under way while the menus are within reach.</summary>
    private void Interrupt()
    {
        _globalLock.Set(true);
        Goro.DiscardDeep(_deal);
        StopHelp();
        BoostManager.Cancel();
    }

    /// <param name="level">Any negative one stands for a random level.</param>
    private ATask DropIn(Cell cell, int level) =>
        level < 0 ? SpawnRandomBlock(cell.X, cell.Y) : SpawnBlock(level, cell.X, cell.Y, immediately: false);

    private AbstractBlock? FirstAbove(Cell cell) =>
        cell.Y == BoardGrid.TopRow ? null : _blockStorage[cell + Cell.Up] ?? FirstAbove(cell + Cell.Up);
}
