using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Downloads;

/// <summary>The list of the files that the server offers.</summary>
public sealed class Index : IRpcResponse<Index>
{
    /// <summary>Where the downloaded index is kept in the data folder.</summary>
    public const string FileName = "asset.index.json";

    private const string LibName = "lib/lib.json";
    private const string RemoteName = "static/remote.json";
    private const string AniRemoteName = "static/ani.remote.json";
    private const string LocaleFolder = "locale/";

    public IndexFile? Lib { get; private set; }

    /// <summary>The atlas mapping of the remote bundles.</summary>
    public IndexFile? Remote { get; private set; }

    /// <summary>The list of the animations in each remote bundle.</summary>
    public IndexFile? AniRemote { get; private set; }

    /// <summary>Every file but the library.</summary>
    public List<IndexFile> Assets { get; } = [];

    /// <summary>The assets that start-up downloads; the others are fetched when they are needed.</summary>
    public List<IndexFile> RequiredAssets => Assets.FindAll(file =>
        file.LocalPath is LibName or RemoteName or AniRemoteName
        || file.LocalPath.StartsWith(LocaleFolder, StringComparison.Ordinal));

    public Index Parse(JsonNode? resp)
    {
        foreach (var entry in resp.Member("files").Items())
        {
            var file = new IndexFile(entry);
            switch (file.LocalPath)
            {
                case LibName:
                    Lib = file;
                    continue;
                case RemoteName:
                    Remote = new IndexFile(entry);
                    break;
                case AniRemoteName:
                    AniRemote = new IndexFile(entry);
                    break;
            }

            Assets.Add(file);
        }

        return this;
    }
}
