/*
 * Makes the start-up steps that register the player, fetch the indexer, parse the index, and bring
 * in the lib and assets. Each factory returns a task whose order is set by the parents given to
 * Submit. Results are not returned: handlers leave them in LocalStorage or PreloaderState for
 * later steps.
 */
using System.Text.Json.Nodes;
using MergeCards.App.Startup.Remote;
using MergeCards.Services.Network;
using MergeCards.Services.Network.Downloads;
using NetworkTask = MergeCards.App.Startup.Remote.NetworkTask;

namespace MergeCards.App.Startup;

// The steps of a start-up that involves the server. The game's own graphs use none of them.
public static partial class Preloader
{
    /// <summary>
    /// A share of 0 keeps the step out of the progress bar's total.
    /// </summary>
    public static PreloaderTask RegisterTask() =>
        new NetworkTask("Register", "register", args: null, auth: false, StoreCredentials, totalProgressShare: 0);

    public static PreloaderTask GetIndexerTask(double progressShare) =>
        new NetworkTask("Get indexer", "indexer", args: null, auth: false, StoreIndexer, progressShare);

    public static PreloaderTask ParseIndexTask() => SyncTask(ParseIndex, "Parse index");

    public static PreloaderTask DlLibTask(double progressShare) => new DownloadLibTask(progressShare);

    /// <summary>
    /// The path is read inside the lambda, so when the step runs rather than when the graph is
    /// built. Logged writes a failure to the host's log and rethrows it.
    /// </summary>
    public static PreloaderTask ParseLibTask() => SyncTask(
        Logged(() => DLog.Log("Try Init Lib: " + DownloadLibTask.Lib.RemotePath), "Lib Update error: "), "Parse lib");

    public static PreloaderTask DlAssetsTask(double progressShare) =>
        new DownloadAssetsTask(progressShare, "Download assets");

    private static void StoreCredentials(JsonNode? answer)
    {
        // Both texts are read before either is stored, so a read that throws leaves the old pair
        // intact.
        var (userId, token) = (answer.RequireText("userId"), answer.RequireText("token"));

        // The id comes last: it is what marks the player as registered.
        LocalStorage.Secret = token;
        LocalStorage.UserId = userId;
    }

    private static void StoreIndexer(JsonNode? answer)
    {
        DLog.Log($"indexer resp {answer}");
        PreloaderState.IndexerResponse = new IndexerResponse().Parse(answer);
        StatEvents.Loader.State(EventKey.Loader.IndexerReceived);
    }

    private static void ParseIndex()
    {
        var path = DataFiles.PathOf(Index.FileName);
        // A null text throws here, before PreloaderState.Index is assigned or the parsed event is
        // sent.
        var text = DataFiles.ReadText(path) ?? throw new FileNotFoundException("There is no index", path);
        PreloaderState.Index = new Index().Parse(ServerJson.ParseObject(text));
        StatEvents.Loader.State(EventKey.Loader.IndexerParsed);
    }
}
