/*
 * Passes each report to the journal at once, under the channel that fits it: usage for events,
 * error for errors, profile for user attributes and revenue. As nothing is held back, starting,
 * switching the sending and flushing the buffer have no work to do.
 */
using MergeCards.Platform.Sdks;

namespace MergeCards.LocalSdks.Statistics;

/// <summary>
/// Usage statistics that go straight to the journal: there is no account to start and nothing to send.
/// </summary>
public sealed class LocalUsageStats(EventJournal journal) : IUsageStatsSdk
{
    public void Start(string apiKey)
    {
    }

    public void SetStatisticsSending(bool enabled)
    {
    }

    public void ReportEvent(string name, IReadOnlyDictionary<string, object?>? parameters = null) =>
        journal.Write(JournalChannel.Usage, name, parameters);

    public void ReportError(string name, string message, string stackTrace) =>
        Write(JournalChannel.Error, name, new() { ["message"] = message, ["stackTrace"] = stackTrace });

    public void ReportUserProfile(IReadOnlyDictionary<string, object?> attributes) =>
        journal.Write(JournalChannel.Profile, "UserProfile", attributes);

    public void ReportRevenue(decimal price, string currencyCode) =>
        Write(JournalChannel.Profile, "Revenue", new() { ["price"] = price, ["currencyCode"] = currencyCode });

    public void SendEventsBuffer()
    {
    }

    /// <summary>
    /// Its parameter is a concrete Dictionary so that callers can write a bare new() with their
    /// keys; the journal's own parameter is an interface, which new() cannot create.
    /// </summary>
    private void Write(JournalChannel channel, string name, Dictionary<string, object?> parameters) =>
        journal.Write(channel, name, parameters);
}
