using MergeCards.Game.Cards;
using MergeCards.Game.Windows;

namespace MergeCards.Game.Scenes;

/// <summary>
/// A scene in which a game is played: a board layer that changes behind the clouds, and a layer of controls that is
/// there only while the scene is open. Once open, it continues the saved game and greets a new player.
/// </summary>
public abstract class BoardScene : GuiBasicScene
{
    private IObj? _gameLayer;
    private IObj? _gui;

    protected abstract void RenderBoard(IObj layer);

    protected abstract void RenderGui(IObj gui);

    protected abstract void ContinueGame();

    /// <summary>Called when the controls have gone, while the board is still in view.</summary>
    protected abstract void EndGame();

    protected override GuiRenderType RenderType(GuiBasicScene? scene) => GuiRenderType.Clouds;

    protected override ATask Activate() => A.Action(() =>
    {
        _gameLayer = X.DivFixed(U.Parent, U.Parent);
        Root().Add(_gameLayer);
        RenderBoard(_gameLayer);
    });

    protected override ATask ShowCommonGui() => A.Empty();

    protected override ATask ShowGuiElements() => A.Action(() => _gui ??= AddGuiLayer());

    protected override ATask FinalizeOpening() => A.Action(() =>
    {
        ContinueGame();
        if (!LocalStorage.GreetingShowed.Get())
        {
            GuiBasicNotice.OpenNotice(new GreetingNotice());
        }
    });

    protected override ATask HideCommonGui() => A.Empty();

    protected override ATask HideGuiElements() => A.Action(() =>
    {
        _gui?.Destroy();
        _gui = null;
        EndGame();
    });

    protected override ATask Destroy() => A.Action(() =>
    {
        _gameLayer?.Destroy();
        _gameLayer = null;
    });

    private IObj AddGuiLayer()
    {
        DLog.Log($"Gs.RdmState._rdmInited {Gs.RdmState.RdmInited.Get()}");
        var gui = X.DivFixed(U.Parent, U.Parent, padT: Ui.PadT, padB: Ui.PadB, z: SolitaireZIndex.Overlay);
        UiRoot.Add(gui);
        RenderGui(gui);
        return gui;
    }
}
