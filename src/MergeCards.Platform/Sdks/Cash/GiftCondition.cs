namespace MergeCards.Platform.Sdks.Cash;

/// <summary>What a gift asks of the player besides its price.</summary>
public sealed record GiftCondition(string Name, int Value)
{
    /// <summary>The number of videos to watch after the request.</summary>
    public const string ShowAdNumber = "show_ad_number";
}
