namespace MergeCards.Promo.Calendar;

/// <summary>What a gift of the online bonus offers.</summary>
internal enum OnlineGiftState
{
    Locked,
    Ready,
    Taken,
}
