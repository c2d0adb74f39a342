using System.Text.Json.Nodes;
using MergeCards.App.Tasks.Flow;
using MergeCards.Services.Network;
using MergeCards.Services.Network.Calls;

namespace MergeCards.App.Tasks.Remote;

/// <summary>
/// Makes one authorised call to the server, and completes once its answer or its error has been handled.
/// </summary>
public sealed class ATaskRpc(string method, JsonNode? parameters, Action<JsonNode?>? handler, Action? errorHandler)
    : ATaskLatch
{
    protected override void Setup() => Phoenix.AddQuery(parameters, method, auth: true, OnAnswer, OnError);

    private void OnAnswer(JsonNode? data)
    {
        DLog.Log("ATaskRpc.Answer: " + Wire.MaskSecret($"{data}"));
        Release();
        if (RpcError.IsIn(data))
        {
            errorHandler?.Invoke();
        }
        else
        {
            handler?.Invoke(data);
        }
    }

    private void OnError(RpcError error)
    {
        StatEvents.Error("TaskRpcError", error.ToString(), Environment.StackTrace);
        Release();
        errorHandler?.Invoke();
    }
}
