namespace MergeCards.Platform.Sdks;

/// <summary>The usage-statistics service. It takes calls before it has been started.</summary>
public interface IUsageStatsSdk
{
    void Start(string apiKey);

    void SetStatisticsSending(bool enabled);

    void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null);

    void ReportError(string name, string message, string stackTrace);

    void ReportUserProfile(IReadOnlyDictionary<string, object?> attributes);

    void ReportRevenue(decimal price, string currencyCode);

    /// <summary>Sends what has been reported so far, without waiting for more.</summary>
    void SendEventsBuffer();
}
