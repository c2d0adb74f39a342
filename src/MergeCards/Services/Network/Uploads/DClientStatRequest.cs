/*
 * Packs events into one JSON body at construction and builds a signed PUT from it for each
 * attempt. The base class keeps the body as text, so the caller may clear its list once the
 * constructor returns.
 */
using System.Text.Json.Nodes;
using MergeCards.Platform.Network;

namespace MergeCards.Services.Network.Uploads;

/// <summary>The upload of one batch of statistics events.</summary>
public sealed class DClientStatRequest(IEnumerable<DClientStatEvent> events, RetryPolicy retryPolicy)
    : UploadTask(Batch(events), retryPolicy)
{
    /// <summary>
    /// Taken once per batch, so a retry repeats the first x-time, while the user id is read anew.
    /// </summary>
    private readonly double _requestTime = UnixTime.Microtime(withShift: true);

    public override HttpRequest? BuildRequest() =>
        Settings.Client.DStatUrl is not { } url || Settings.Client.DStatSalt is not { } salt
            ? null
            : new HttpRequest("PUT", url)
            {
                Json = Payload,
                Headers =
                [
                    ("x-user-id", LocalStorage.UserId),
                    SignatureHeader(salt),
                    ("x-time", Wire.FormatTime(_requestTime)),
                    (Wire.HeaderAppVersion, Engine.Application.Version),
                ],
            };

    private static JsonObject Batch(IEnumerable<DClientStatEvent> events) => new()
    {
        ["network"] = Settings.Network(),
        ["batch"] = new JsonArray([.. events.Select(statEvent => statEvent.Serialize())]),
    };
}
