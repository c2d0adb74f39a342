namespace MergeCards.Game.Cards;

/// <summary>The layers of the main scene, from back to front.</summary>
public static class SolitaireZIndex
{
    /// <summary>The face of a column's card of index 0.</summary>
    public const int Cards = 1500;

    /// <summary>How far each card of a column lies over the one before it.</summary>
    public const int CardsShift = 25;

    public const int ColumnTapTarget = 2000;

    /// <summary>A dealt card as it slides under the current one.</summary>
    public const int TuckedCard = 2000;

    public const int CardSlot = 2400;

    /// <summary>The bars, the controls and the effects on cards.</summary>
    public const int Overlay = 2500;

    public const int SpellPrompt = 2600;

    public const int Deck = 2650;

    public const int FlyingScore = 3000;
}
