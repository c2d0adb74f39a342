/*
 * Puts server calls and file downloads into task graphs. The forms on a parent build the task
 * through the plain form and link it with Next, so it starts once the parent is done.
 */
using System.Text.Json.Nodes;
using MergeCards.App.Tasks.Remote;
using MergeCards.Services.Network.Downloads;

namespace MergeCards.App.Tasks;

public static partial class A
{
    /// <inheritdoc cref="ATaskRpc"/>
    public static ATask Rpc(
        string method, JsonNode? parameters, Action<JsonNode?>? handler, Action? errorHandler = null) =>
        new ATaskRpc(method, parameters, handler, errorHandler);

    /// <inheritdoc cref="ATaskRpc"/>
    public static ATask Rpc(
        this ATask parent,
        string method,
        JsonNode? parameters,
        Action<JsonNode?>? handler,
        Action? errorHandler = null) =>
        parent.Next(Rpc(method, parameters, handler, errorHandler));

    /// <inheritdoc cref="ATaskDownloadFile"/>
    public static ATaskDownloadFile DownloadFile(IndexFile file, Action? onComplete, Action<string?>? onError) =>
        new(file, onComplete, onError);

    /// <inheritdoc cref="ATaskDownloadFile"/>
    public static ATaskDownloadFile DownloadFile(
        this ATask parent, IndexFile file, Action? onComplete, Action<string?>? onError)
    {
        // Held in a variable because Next returns its argument typed as a plain ATask, while
        // callers of this method get the ATaskDownloadFile itself.
        var download = DownloadFile(file, onComplete, onError);
        parent.Next(download);
        return download;
    }
}
