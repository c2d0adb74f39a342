/*
 * Reports the stages of a store purchase, and how long the payment service took to start. Started
 * and Process send plain named events, while Completed and Failed build event classes of their
 * own. The session counter is passed in by the caller at each stage and is not kept here.
 */
using MergeCards.Services.Statistics.Events;

namespace MergeCards.Services.Statistics;

public static partial class StatEvents
{
    /// <summary>Purchases in the app store.</summary>
    public static class Payment
    {
        public static void Started(string productId, string from, int sessionCounter) =>
            Send(
                EventKey.Global.PaymentStarted,
                ("from", from),
                ("productId", productId),
                ("sessionCounter", sessionCounter));

        /// <summary>
        /// The id comes from the product here, whereas Started takes it as text and so needs no
        /// StoreProduct.
        /// </summary>
        public static void Process(StoreProduct product, string paymentType, int sessionCounter) =>
            Send(
                "PaymentProcessing",
                ("productId", product.Id),
                ("paymentType", paymentType),
                ("sessionCounter", sessionCounter));

        public static void Completed(
            StoreProduct product,
            string productId,
            decimal price,
            string currencyCode,
            int sessionCounter,
            string paymentFrom) =>
            DStat.TouchEvent(
                new PaymentEvent(product, productId, price, currencyCode, sessionCounter, paymentFrom, ""));

        public static void Failed(string message) => DStat.TouchEvent(new PaymentFailedEvent(message));
    }

    /// <summary>How long a service took to start.</summary>
    public static class Complete
    {
        /// <summary>
        /// Whole seconds: the caller has already dropped or rounded any fraction.
        /// </summary>
        public static void PaymentInit(int seconds) => Send(EventKey.Complete.PaymentInit, ("seconds", seconds));
    }
}
