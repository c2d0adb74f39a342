namespace MergeCards.Platform.Sdks;

/// <summary>The two kinds of play money that the game rewards.</summary>
public enum Currency
{
    PayPal = 0,
    Amazon = 1,
}
