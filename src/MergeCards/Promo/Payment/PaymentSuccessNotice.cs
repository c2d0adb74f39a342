namespace MergeCards.Promo.Payment;

/// <summary>Thanks the player for a payment.</summary>
public sealed class PaymentSuccessNotice() : PaymentNotice(L.OfKey("T_THANKS_FOR_PAYMENT"));
