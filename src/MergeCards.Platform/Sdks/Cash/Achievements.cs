namespace MergeCards.Platform.Sdks.Cash;

/// <summary>What the cash-out service has counted about the player.</summary>
public sealed record Achievements(int OpenTimes);
