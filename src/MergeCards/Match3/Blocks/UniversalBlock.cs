using MergeCards.Match3.Board;
using MergeCards.Platform.Sdks;

namespace MergeCards.Match3.Blocks;

/// <summary>A cash chip. It joins any group that reaches it, and earns cash in its currency when that merges.</summary>
public sealed class UniversalBlock(Currency currency, Cell pos, SwipeHandler? dragHandler, Prop<bool> boardLock)
    : AbstractBlock(LevelOf(currency), pos, dragHandler, boardLock, immediately: true)
{
    public const int AmazonLevel = -1;
    public const int PayPalLevel = -2;

    /// <summary>The level last given to <see cref="Mutate"/>. It has no bearing on the game.</summary>
    public int MutatedGem { get; private set; } = -1;

    private bool IsAmazon => Gem == AmazonLevel;

    public void Mutate(int gem) => MutatedGem = gem;

    public override string GemAsset() => IsAmazon ? RK.PaypalAmazonMid : RK.PaypalPpMid;

    public override bool IsEqual(AbstractBlock number) => true;

    /// <summary>Asks for the chip's cash at once; the task shows the answer's window after the animation.</summary>
    public override ATask Collapse(Cell pos, float speedUp, CollapseType collapseType) => A.Sequence(
        base.Collapse(pos, speedUp, CollapseType.Fly),
        IsAmazon ? Gs.RdmState.ASendEventAmazon("ChipAM") : Gs.RdmState.ASendEventPayPal("ChipPP"));

    protected override IBtn StaticLayout() => X.Btn(GemAsset());

    private static int LevelOf(Currency currency) => currency == Currency.Amazon ? AmazonLevel : PayPalLevel;
}
