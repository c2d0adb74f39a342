using MergeCards.Game.Cards;
using MergeCards.Game.Windows;

namespace MergeCards.Game.Scenes;

/// <summary>
/// A scene in which a game is played: a board layer that changes behind the clouds, and a layer of controls that is
/// there only while the scene is open. Once open, it continues the saved game and greets a new player.
/// </summary>
public abstract class BoardScene : GuiBasicScene
{
    private const double TableScale = 1.5;

    private IObj? _villageRoot;
    private IObj? _gui;

    /// <summary>The picture of the table, which fills the screen's height behind the board.</summary>
    protected abstract IObj Table();

    /// <param name="layer">Spans the safe area, as does the layer of the controls.</param>
    protected abstract void RenderBoard(IObj layer);

    protected abstract void RenderGui(IObj gui);

    protected abstract void ContinueGame();

    /// <summary>Called when the controls have gone, while the board is still in view.</summary>
    protected abstract void EndGame();

    protected override GuiRenderType RenderType(GuiBasicScene? scene) => GuiRenderType.Clouds;

    protected override ATask Activate() => A.Action(() =>
    {
        var table = Table().Scaled(TableScale * Ui.ScreenHeight / Ui.DesignHeight);
        _villageRoot = X.DivFixed(U.Parent, U.Parent)[table];
        Root().Add(_villageRoot);
        RenderBoard(AddSafeArea(_villageRoot));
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
        _villageRoot?.Destroy();
        _villageRoot = null;
    });

    // Padding the layer itself would not do: fixed nodes ignore their parent's padding.
    private static IObj AddSafeArea(IObj layer)
    {
        var area = WinBlock.Fill();
        layer.Add(X.Div(U.Parent, U.Parent, padT: Ui.PadT, padB: Ui.PadB)[area]);
        return area;
    }

    private IObj AddGuiLayer()
    {
        DLog.Log($"Gs.RdmState._rdmInited {Gs.RdmState.RdmInited.Get()}");
        var gui = X.DivFixed(U.Parent, U.Parent, z: SolitaireZIndex.Overlay);
        UiRoot.Add(gui);
        RenderGui(AddSafeArea(gui));
        return gui;
    }
}
