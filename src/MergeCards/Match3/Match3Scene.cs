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

    protected override IObj Table() => X.Img(RK.UiBack);

    protected override void RenderBoard(IObj layer) => Core.Render(layer);

    protected override void RenderGui(IObj gui)
    {
        PromoBlock.Render(gui);
        gui.Add(Core.Gui());
    }

    protected override void ContinueGame() => Core.ContinuePlay();

    protected override void EndGame() => Core.Destroy();
}
