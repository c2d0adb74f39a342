using System.Text.Json.Nodes;
using MergeCards.Platform.Network;

namespace MergeCards.Services.Network.Uploads;

/// <summary>A signed PUT of a document that is fixed when the task is made. If it fails for good, it is lost.</summary>
public abstract class UploadTask(JsonObject document, RetryPolicy retryPolicy) : NetworkTask(retryPolicy)
{
    private Action? _onError;

    protected string Payload { get; } = document.ToJsonString();

    /// <summary>Replaces the callback that is told of the loss.</summary>
    public void OnError(Action callback) => _onError = callback;

    public override void HandleSuccess(HttpResponse response)
    {
    }

    public override void HandleError(HttpResponse response) => _onError?.Invoke();

    protected (string Name, string Value) SignatureHeader(string salt) => ("x-sign", (Payload + salt).ToUtfSha1Hash());
}
