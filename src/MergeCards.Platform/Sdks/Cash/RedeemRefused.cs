namespace MergeCards.Platform.Sdks.Cash;

/// <summary>The service has turned a redeem request down. The message is fit to show to the player.</summary>
public delegate void RedeemRefused(int code, string message);
