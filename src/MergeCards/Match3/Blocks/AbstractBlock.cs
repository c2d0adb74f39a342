using System.Numerics;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Blocks;

/// <summary>A piece on the board: its level, its cell, its nodes and the swipes made on it.</summary>
public abstract partial class AbstractBlock : IDraggableBlock
{
    public const int Width = BoardGrid.Pitch;
    public const double DefaultScale = 1;

    private const int Z = 100;
    private const float SparkleSpeed = 0.66f;

    /// <summary>The highest level with a picture of its own; those above it share that one.</summary>
    private const int LastPicturedLevel = 11;

    private readonly SwipeHandler? _dragHandler;

    // The last of the queued highlights.
    private ATask _goro = Goro.Empty();

    /// <param name="boardLock">While it is true, swipes are ignored.</param>
    /// <param name="immediately">Whether the piece shows at once; if not, <see cref="Spawn"/> brings it in.</param>
    protected AbstractBlock(int gem, Cell pos, SwipeHandler? dragHandler, Prop<bool> boardLock, bool immediately)
    {
        Gem = gem;
        Pos = pos;
        _dragHandler = dragHandler;
        Picture = StaticLayout();
        Root = BoardGrid.Square(pos, Z).WithOpacity(immediately ? 1 : 0).Scaled(DefaultScale)[Picture];

        // Tied to the node, since the piece may also go with the whole board.
        Root.Add(new Watcher(() => Goro.DiscardDeep(_goro)));
        InitDraggable(boardLock);
    }

    /// <summary>The level: 0 and up for a ball, negative for a chip.</summary>
    public int Gem { get; }

    /// <summary>The piece's cell. A slide changes it only at its end.</summary>
    public Cell Pos { get; internal set; }

    public int PosX => Pos.X;

    public int PosY => Pos.Y;

    public IObj Root { get; }

    public Vector2 ScreenPosition => new((float)Root.ScreenX, (float)Root.ScreenY);

    private IBtn Picture { get; }

    /// <summary>The picture of an ordinary ball of that level, with the edition's label if it has one.</summary>
    public static IBtn BlockLayout(int gem)
    {
        var picture = X.Btn(BallAsset(gem));
        if (RkByGame.GetBlockText(gem) is { } label)
        {
            picture.Add(label);
        }

        return picture;
    }

    /// <summary>The asset key of the piece's picture.</summary>
    public abstract string GemAsset();

    public abstract bool IsEqual(AbstractBlock number);

    /// <summary>Flies the piece to a cell and destroys it. The caller takes it out of the storage.</summary>
    /// <param name="speedUp">A factor on the length of the flight.</param>
    public virtual ATask Collapse(Cell pos, float speedUp, CollapseType collapseType) =>
        DragBlockAnimations.Collapse(this, pos, Picture, speedUp, collapseType);

    /// <summary>Drops the piece from the top row into its cell.</summary>
    public ATask Spawn() => DragBlockAnimations.Spawn(this, Picture);

    /// <summary>Slides the piece by a step of any length.</summary>
    public ATask Move(Cell direction) => DragBlockAnimations.Move(this, Picture, direction);

    /// <summary>Makes the piece sparkle, that many seconds after its previous highlight has begun.</summary>
    public void HighLight(float delay) => _goro = _goro
        .Wait(delay)
        .Action(() => Root.Add(X.Clip("ball.sparkle", ClipFlags.RunOnce, speed: SparkleSpeed)));

    public void Destroy()
    {
        Picture.ClearDragHandlers();
        Root.Destroy();
    }

    protected static string BallAsset(int gem) =>
        RkByGame.GemAssetsClassic.GetValueOrDefault(gem) ?? $"match3.ball.{Math.Min(gem, LastPicturedLevel)}";

    /// <summary>Builds the picture. The constructor calls it, so it may rely on <see cref="Gem"/> alone.</summary>
    protected abstract IBtn StaticLayout();
}
