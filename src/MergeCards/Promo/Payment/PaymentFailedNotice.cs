namespace MergeCards.Promo.Payment;

/// <summary>Says that a payment did not go through.</summary>
public sealed class PaymentFailedNotice() : PaymentNotice(L.OfKey("T_PAYMENT_FAILED"));
