using MergeCards.Match3.Board;
using MergeCards.Match3.Boosts;
using MergeCards.Match3.Progress;

namespace MergeCards.Match3.Rules;

/// <summary>
/// The match-3 game. A swipe swaps two balls; every group of three or more merges into one ball of the next level, the
/// rest fall, new balls drop in, and so on until no group is left. The board ignores swipes while any of that goes on.
/// </summary>
public sealed partial class Match3Core
{
    public const int Rows = BoardGrid.Rows;
    public const int Cols = BoardGrid.Cols;

    private const string LockHolder = "";

    private readonly BlockStorage _blockStorage = new();
    private readonly DiscoveredBlock _discovered = new();
    private readonly GoalStrip _goals = new();
    private readonly AVar<bool> _globalLock = new(false);
    private readonly InternalMatchChecker _checker;
    private readonly BlockSpawner _spawner;

    // The groups merged since the current move or boost began.
    private int _combo;

    // Whether two chips are due at the end of the current cascade.
    private bool _spawnUniversal;

    public Match3Core()
    {
        _checker = new InternalMatchChecker(_blockStorage);
        _spawner = new BlockSpawner(_blockStorage, _boardCanvas, BlockMoved, _globalLock);
        _boardCanvas.Add(new Watcher(StopHelp));
        BoostManager = new BoostManager(
            BeginTurn, BoostActivated, _blockStorage, _spawner, _boardCanvas,
            DiscoveredBlock.GemDiscovered, _globalLock);
    }

    public static GameState GameState => GameState.Instance;

    public BoostManager BoostManager { get; }

    /// <summary>How often the player may still be given a heart back. No window offers that.</summary>
    public int AvailableTries { get; private set; } = 1;

    public void SpendTry()
    {
        AvailableTries--;
        GameState.AddHp(1);
    }

    /// <inheritdoc cref="BlockSpawner.SpawnBlock"/>
    public ATask SpawnBlock(int gem, int x, int y, bool immediately) => _spawner.SpawnBlock(gem, x, y, immediately);

    /// <summary>Ends the game for good. The board stays in view, locked, until the scene takes it away.</summary>
    public void Destroy()
    {
        Interrupt();
        _discovered.Destroy();
        _goals.Clear();
    }
}
