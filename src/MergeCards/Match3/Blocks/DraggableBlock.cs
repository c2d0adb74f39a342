using MergeCards.Match3.Board;

namespace MergeCards.Match3.Blocks;

/// <summary>An ordinary ball. It joins the groups of its own level.</summary>
public sealed class DraggableBlock(int gem, Cell pos, SwipeHandler? dragHandler, Prop<bool> boardLock, bool immediately)
    : AbstractBlock(gem, pos, dragHandler, boardLock, immediately)
{
    public override string GemAsset() => BallAsset(Gem);

    public override bool IsEqual(AbstractBlock number) => Gem == number.Gem;

    protected override IBtn StaticLayout() => BlockLayout(Gem);
}
