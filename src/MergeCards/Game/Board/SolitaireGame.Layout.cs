using MergeCards.Game.Cards;

namespace MergeCards.Game.Board;

// What the game looks like: the board, and the controls that lie over it.
public sealed partial class SolitaireGame
{
    private const double DeckScale = 0.33;

    private static readonly Color BarEdgeColor = Color.FromBytes(59, 28, 116);

    private readonly IObj _scoreBlock = X.DivFixed(130, 28, anchor: Anchor.Top, y: 138);

    private readonly IObj _currentCardSlot =
        X.DivFixed(SolitaireCard.Width, SolitaireCard.Height, anchor: Anchor.Bottom, z: SolitaireZIndex.CardSlot);

    /// <summary>The top card of the deck, from which new cards fly.</summary>
    private readonly IObj _testBtn = DeckCard(SolitaireCard.UniDarkCard, angle: -18);

    /// <summary>The controls: the two spells, the way out of spell mode, and the deck.</summary>
    public IObj Gui()
    {
        var notInSpellMode = _inSpellMode.Not();
        return X.Div(U.Parent, U.Parent)[
            SpellCorner(Anchor.BottomLeft, notInSpellMode)[SpellIcon(RK.UiCut, _cutSpell, CutSpell)],
            SpellCorner(Anchor.BottomRight, notInSpellMode)[SpellIcon(RK.UiUniversal, _uniSpell, UniSpell)],
            CancelButton(),
            Deck()];
    }

    /// <summary>A spell's button. It shows the charges left, or with none left that a video brings one.</summary>
    public static IObj SpellIcon(string img, Prop<int> cnt, Action act)
    {
        var charged = cnt.Map(charges => charges > 0);
        var count = cnt.Map(L.IntFixed);

        var icon = X.Btn(img, act, animate: true).AddLock(Lock.AnimationsLocker)[
            X.DivFixed(30, 20, anchor: Anchor.BottomRight, show: charged)[Txt.White(18, count)],
            X.ImgFixed(RK.UiMarkerGreen, 30, 30, anchor: Anchor.BottomRight, show: charged.Not())[X.Img(RK.UiPlay)]];
        icon.PropToDestroy(charged, count);
        return icon;
    }

    private static IObj SpellCorner(Anchor corner, Prop<bool> show) =>
        X.DivFixed(60, 60, x: 5, y: 10, anchor: corner, show: show);

    private static IObj DeckCard(Prop<string> face, double angle) => X.ImgFixed(face, angle: angle).Scaled(DeckScale);

    /// <summary>Carries a bar on to the screen's edge, behind a notch or a system bar.</summary>
    private static IObj? BarExtension(Anchor edge, double inset) => inset > 0
        ? X.ImgFixed(RK.UiWhite100, Ui.DesignWidth, inset, anchor: edge, y: -inset, z: SolitaireZIndex.Overlay)
            .WithColor(BarEdgeColor)
        : null;

    private IObj BoardLayout() => X.DivFixed(U.Parent, U.Parent)[
        X.HDivFixed(height: 144, padX: 10, anchor: Anchor.Top, y: 158)[_containers.Select(column => column.Content)],
        BarExtension(Anchor.Top, Ui.PadT),
        BarExtension(Anchor.Bottom, Ui.PadB),
        X.ImgFixed(RK.UiBottom, anchor: Anchor.Bottom, z: SolitaireZIndex.Overlay, raycastTarget: true),
        X.ImgFixed(RK.UiTop, anchor: Anchor.Top, y: -20, z: SolitaireZIndex.Overlay)[
            _scoreBlock[Txt.WhiteOGREEN(26, _scoreSmooth.Map(L.OfIntWithSpaces))]],
        _currentCardSlot];

    private IObj CancelButton() => X.DivFixed(120, 60, x: 10, y: 10, anchor: Anchor.BottomLeft, show: _inSpellMode)[
        X.BtnSlicedFixed(RK.UiGreenButton, CancelSpell, Anchor.Bottom, width: 120, height: 46)[
            Txt.White(20, L.Fixed("Cancel"))]];

    private IObj Deck() => X.DivFixed(32, 32, x: 68, anchor: Anchor.BottomRight, z: SolitaireZIndex.Deck)[
        _testBtn,
        DeckCard(SolitaireCard.UniLightCard, angle: -30),
        DeckCard(SolitaireCard.UniDarkCard, angle: -43),
        DeckCard(SolitaireCard.UniLightCard, angle: -55)];
}
