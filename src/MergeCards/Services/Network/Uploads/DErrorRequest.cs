/*
 * Reports one logged error as a signed PUT. The body, with its user id and version, is serialized
 * at construction, so retries repeat it unchanged; the address and salt are read again for each
 * attempt.
 */
using System.Text.Json.Nodes;
using MergeCards.Platform.Network;

namespace MergeCards.Services.Network.Uploads;

/// <summary>The report that the error <paramref name="name"/> was logged <paramref name="amount"/> times.</summary>
public sealed class DErrorRequest(string name, int amount) : UploadTask(Report(name, amount), RetryPolicy.Error())
{
    /// <summary>
    /// The signature is computed over Payload, so the body has to go out as exactly that text.
    /// </summary>
    public override HttpRequest? BuildRequest() =>
        Settings.Client.DErrorUrl is not { } url || Settings.Client.DErrorSalt is not { } salt
            ? null
            : new HttpRequest("PUT", url)
            {
                Json = Payload,
                ExpectContinue = true,
                Headers = [SignatureHeader(salt), (Wire.HeaderAppVersion, Engine.Application.Version)],
            };

    private static JsonObject Report(string name, int amount) => new()
    {
        ["platform"] = Settings.Network(),
        ["gameId"] = Settings.Client.AppId,
        ["userId"] = LocalStorage.UserId,
        ["amount"] = amount,
        ["group"] = "",
        ["name"] = name,
        ["version"] = Engine.Application.Version,
    };
}
