using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Calls;

/// <summary>
/// Authorised calls whose answer is wrapped once more, in "data" or "errorKey". Every error is reported.
/// </summary>
public static class Rpc
{
    /// <inheritdoc cref="CallRpc"/>
    public static void Query(
        string method, Action<JsonNode?>? handler, JsonNode? parameters = null, Action<JsonNode?>? errHandler = null) =>
        CallRpc(method, parameters, handler, errHandler);

    /// <param name="errHandler">
    /// Gets the answer that holds the "errorKey"; if the call itself failed, an object of "errorKey" and "errorType".
    /// </param>
    public static void CallRpc(
        string method, JsonNode? parameters, Action<JsonNode?>? handler, Action<JsonNode?>? errHandler)
    {
        Phoenix.AddQuery(parameters, method, auth: true, OnAnswer, OnError);

        void OnAnswer(JsonNode? data)
        {
            if (data.Member(RpcError.KeyMember) is { } key)
            {
                Fail(key.ToJsonString(), data);
            }
            else
            {
                handler?.Invoke(data.Member("data"));
            }
        }

        void OnError(RpcError error) => Fail(
            "api.RpcError",
            new JsonObject { [RpcError.KeyMember] = error.ErrorKey, ["errorType"] = error.ErrorType.ToString() });

        void Fail(string reason, JsonNode? error)
        {
            StatEvents.Error("RpcError", $"Error: {reason} ", Environment.StackTrace);
            errHandler?.Invoke(error);
        }
    }
}
