using System.Text.Json.Nodes;
using MergeCards.Services.Network.Calls;

namespace MergeCards.App.Startup.Remote;

/// <summary>A step that is one call to the server. If the call or its handler fails, start-up ends there.</summary>
public class NetworkTask(
    string name, string method, JsonNode? args, bool auth, Action<JsonNode?> handler, double totalProgressShare)
    : PreloaderTask(totalProgressShare, name)
{
    private bool _done;

    /// <summary>Read when the step starts.</summary>
    protected virtual JsonNode? Arguments => args;

    public override bool IsDone() => _done;

    public override double GetProgress() => _done ? 1 : 0;

    public override void Start() => Phoenix.AddQuery(Arguments, method, auth, HandleSuccess, HandleError);

    public void HandleSuccess(JsonNode? resp)
    {
        try
        {
            handler(resp);
            _done = true;
        }
        catch (Exception error)
        {
            DLog.Log("HandleSuccess exception  " + error.Source);
            HandleError(RpcError.BatchFail);
        }
    }

    public void HandleError(RpcError error)
    {
        DLog.Log($"HandleError: {error}");
        Preloader.SomethingWentWrong();
    }
}
