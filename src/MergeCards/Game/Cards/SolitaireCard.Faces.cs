namespace MergeCards.Game.Cards;

// The pictures of cards, which the deck, the flights and the tutorial also show without a card behind them.
public sealed partial class SolitaireCard
{
    public const double Width = 74;
    public const double Height = 140;

    /// <summary>The universal face of a card with an even index.</summary>
    public static readonly Prop<string> UniLightCard = UniversalSkin();

    /// <summary>The universal face of a card with an odd index, and of every free-standing one.</summary>
    public static readonly Prop<string> UniDarkCard = UniversalSkin();

    public static string GetAssetById(int num) => FormattableString.Invariant($"ui.buck.n{num}");

    /// <summary>The face of a card in a column.</summary>
    public static IBtn CardLayout(int index, int num) => X.Btn(
        FaceKey(num, int.IsOddInteger(index) ? UniDarkCard : UniLightCard),
        z: SolitaireZIndex.Cards + SolitaireZIndex.CardsShift * index);

    /// <summary>A free-standing face.</summary>
    public static IBtn CardLayoutFixed(int num, double x, double y, int zIndex) =>
        X.BtnFixed(FaceKey(num, UniDarkCard), x: x, y: y, z: zIndex);

    public static IBtn CardLayoutUniversal(double x, double y, int zIndex) =>
        CardLayoutFixed(CardValues.Universal, x, y, zIndex);

    /// <summary>What is drawn over a face: nothing, since the value is part of the picture.</summary>
    public static IObj? InnerContent(int index, int num) => null;

    private static ImageKey FaceKey(int num, Prop<string> universal) =>
        num == CardValues.Universal ? universal : (ImageKey)GetAssetById(num);

    // The wallet is on the card only while there is cash to earn.
    private static Prop<string> UniversalSkin() =>
        Gs.RdmState.RdmInited.Map(ready => ready ? RK.UiBuckPaypal : RK.UiBuckUni);
}
