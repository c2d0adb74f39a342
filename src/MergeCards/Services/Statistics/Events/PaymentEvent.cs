/*
 * Reports a completed purchase to the usage statistics, first as revenue and then as an event with
 * its details. Every dispatch reports the revenue again, so dispatch it once per purchase.
 */
using System.Globalization;

namespace MergeCards.Services.Statistics.Events;

/// <summary>A purchase went through; its price is reported as revenue too.</summary>
public sealed class PaymentEvent(
    StoreProduct product,
    string productId,
    decimal price,
    string currencyCode,
    int sessionCounter,
    string paymentFrom,
    string transactionId) : BasicEvent, IUsageStatEvent, IDStatEvent
{
    public StoreProduct Product => product;

    public string TransactionId => transactionId;

    public override string GetEventType() => EventKey.Complete.Payment;

    public void TouchUsageStats()
    {
        Engine.Sdks.UsageStats.ReportRevenue(price, currencyCode);
        // The price goes as invariant text, so 4.99 keeps its point on a device whose culture
        // writes a comma.
        ReportUsageStats(new()
        {
            ["productId"] = productId,
            ["price"] = price.ToString(CultureInfo.InvariantCulture),
            ["currencyCode"] = currencyCode,
            ["sessionCounter"] = sessionCounter,
            ["paymentFrom"] = paymentFrom,
        });
    }

    /// <summary>Purchases are not uploaded.</summary>
    public void TouchDStat()
    {
    }
}
