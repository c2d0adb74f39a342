using MergeCards.Match3.Blocks;
using MergeCards.Match3.Board;

namespace MergeCards.Match3.Boosts;

/// <summary>One square of the overlay in which the player picks a boost's ball. It blocks swipes.</summary>
public abstract class AbstractBoostCell
{
    private const int Z = 1000;
    private const double TargetSize = 60;
    private const double BadgeSize = 26;

    private readonly IBtn _static;
    private readonly Action<AbstractBoostCell>? _clickHandler;

    protected AbstractBoostCell(Cell pos, Action<AbstractBoostCell>? clickHandler)
    {
        Pos = pos;
        _clickHandler = clickHandler;
        _static = X.Btn(RK.UiWhite100, Action, TargetSize, TargetSize, opacity: 0);
        Root = BoardGrid.Square(pos, Z)[_static, Layout()];
    }

    public IObj Root { get; }

    protected Cell Pos { get; }

    /// <summary>Shows the tap target as a white square.</summary>
    public void Activate() => _static.Opacity = 1;

    /// <summary>Applies the boost to the ball in this cell.</summary>
    public abstract ATask BoostAction(BlockStorage blockStorage, BlockSpawner spawner);

    public void Destroy() => Root.Destroy();

    protected static IObj Badge(Anchor corner, IObj label) =>
        X.ImgFixed(RK.UiMarkerPurple, BadgeSize, BadgeSize, anchor: corner)[label];

    /// <summary>The mark of the boost. The constructor calls it, so it may not rely on a subclass's fields.</summary>
    protected virtual IObj Layout() => X.DivFixed();

    protected virtual void Action() => _clickHandler?.Invoke(this);

    protected ATask Burst(AbstractBlock block) => block.Collapse(Pos, speedUp: 1, CollapseType.Combo);

    protected ATask ChangeLevel(AbstractBlock block, int by, BlockStorage storage, BlockSpawner spawner) => A.Sequence(
        Burst(block),
        A.Action(() => storage.RemoveBlock(block)),
        A.Action(() => spawner.SpawnBlock(block.Gem + by, Pos.X, Pos.Y, immediately: true)));
}
