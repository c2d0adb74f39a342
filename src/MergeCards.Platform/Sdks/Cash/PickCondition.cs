namespace MergeCards.Platform.Sdks.Cash;

/// <summary>What the player does to pick up the cash of an event.</summary>
public enum PickCondition
{
    /// <summary>Watches a video, or gets nothing.</summary>
    Ad = 0,

    /// <summary>Taps a button.</summary>
    Direct = 1,

    /// <summary>May watch a video to double it.</summary>
    DoubleRule = 2,

    /// <summary>Nothing: no window opens.</summary>
    Nopop = 3,
}
