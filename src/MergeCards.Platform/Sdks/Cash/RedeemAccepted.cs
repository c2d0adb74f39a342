namespace MergeCards.Platform.Sdks.Cash;

/// <summary>The service has taken a redeem request on, at the given Unix time.</summary>
public delegate void RedeemAccepted(string id, int timestamp);
