using MergeCards.Platform.Network;

namespace MergeCards.Services.Network.Calls;

/// <summary>
/// The signed POST of one batch. Every attempt carries the same body, id and times, but is signed anew with the
/// credentials of that moment.
/// </summary>
/// <param name="url">Null when the settings lack it, and then nothing is sent.</param>
/// <param name="handler">Gets the status code, the body or else the error text, and the last response.</param>
public sealed class PhoenixTask(
    string payload,
    string? url,
    int timeout,
    bool auth,
    Action<int, string?, HttpResponse> handler,
    int requestId,
    RetryPolicy retryPolicy) : NetworkTask(retryPolicy)
{
    public const string HeaderUserId = "x-rpc-user-id";
    public const string HeaderSign = "x-rpc-signature";
    public const string HeaderRequestId = "x-rpc-request-id";
    public const string HeaderRequestTime = "x-request-time";
    public const string HeaderRequestRealTime = "x-request-real-time";
    public const string HeaderAppVersion = Wire.HeaderAppVersion;
    public const string HeaderNetwork = "x-network";
    public const string HeaderNoAuth = "x-no-auth";

    /// <summary>The code that the handler gets for any success.</summary>
    public const int Ok = 200;

    private readonly string _requestId = requestId.ToString(Settings.Culture);
    private readonly string _requestTime = Wire.FormatTime(UnixTime.Microtime(withShift: true));
    private readonly string _requestRealTime = Wire.FormatTime(UnixTime.Microtime(withShift: false));

    public override HttpRequest? BuildRequest()
    {
        if (url is null || Settings.Rpc.ClientSecret is not { } clientSecret)
        {
            return null;
        }

        List<(string, string)> headers =
        [
            (HeaderUserId, LocalStorage.UserId),
            (HeaderSign, Sign(clientSecret)),
            (HeaderRequestId, _requestId),
            (HeaderRequestTime, _requestTime),
            (HeaderRequestRealTime, _requestRealTime),
            (HeaderAppVersion, Engine.Application.Version),
            (HeaderNetwork, Settings.Network()),
        ];
        if (!auth)
        {
            headers.Add((HeaderNoAuth, "1"));
        }

        return new HttpRequest("POST", url) { Headers = headers, Json = payload, Timeout = timeout };
    }

    public override TaskStatus CheckStatus(HttpResponse response)
    {
        if (response is not { Result: HttpResult.Success, Text: "" })
        {
            return base.CheckStatus(response);
        }

        StatEvents.Warning(
            "PhoenixNullResponse", $"Some information: {response.StatusCode} {response.Result} {response.Error}", "");
        return TaskStatus.RETRY;
    }

    public override void HandleSuccess(HttpResponse response) => handler(Ok, response.Text, response);

    public override void HandleError(HttpResponse response) => handler(response.StatusCode, response.Error, response);

    private string Sign(string clientSecret)
    {
        string[] fields = [clientSecret, LocalStorage.Secret, payload, LocalStorage.UserId, _requestId, _requestTime];
        return fields.StrJoin(":").ToUtfSha1Hash();
    }
}
