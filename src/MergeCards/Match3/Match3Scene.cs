using MergeCards.Game.Scenes;
using MergeCards.Match3.Rules;
using MergeCards.Promo.Icons.Compact;

namespace MergeCards.Match3;

/// <summary>
/// The match-3 mode. No screen leads here: it has no boost buttons and no game over, and it would overwrite the score
/// and the spell count of the card game.
/// </summary>
public sealed class Match3Scene : BoardScene
{
    public Match3Core Core { get; } = new();

    protected override void RenderBoard(IObj layer)
    {
        var padded = X.Div(U.Parent, U.Parent, padT: Ui.PadT, padB: Ui.PadB);
        layer.Add([X.Img(RK.UiBack).Scaled(1.5), padded]);
        Core.Render(SafeAreaOf(padded));
    }

    protected override void RenderGui(IObj gui)
    {
        PromoBlock.Render(SafeAreaOf(gui));
        gui.Add(Core.Gui());
    }

    protected override void ContinueGame() => Core.ContinuePlay();

    protected override void EndGame() => Core.Destroy();

    /// <summary>Fixed nodes ignore their parent's padding, so they need this to line up with the top bar.</summary>
    private static IObj SafeAreaOf(IObj padded)
    {
        var inner = WinBlock.Fill();
        padded.Add(inner);
        return inner;
    }
}
