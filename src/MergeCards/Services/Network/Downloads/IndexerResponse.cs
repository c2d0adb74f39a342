using System.Text.Json.Nodes;

namespace MergeCards.Services.Network.Downloads;

/// <summary>The server's word on where the remote files are.</summary>
public sealed class IndexerResponse : IRpcResponse<IndexerResponse>
{
    /// <summary>The address of the index file.</summary>
    public string Index { get; private set; } = "";

    /// <summary>The address to which the index's remote paths are relative.</summary>
    public string RemoteUrlBase { get; private set; } = "";

    public string StatUrl { get; set; } = "";

    public IndexerResponse Parse(JsonNode? resp)
    {
        var addresses = resp.Member("indexerByResolution").Member("xxhd");
        Index = addresses.RequireText("index");
        RemoteUrlBase = addresses.RequireText("relative");
        StatUrl = resp.Member("statUrl").AsText() ?? "";
        return this;
    }
}
