using System.Text.Json.Nodes;
using MergeCards.App.Startup;

namespace MergeCards.Services.Network.Downloads;

/// <summary>One file of the index.</summary>
public sealed class IndexFile(JsonNode? entry)
{
    /// <summary>Relative to the data folder. It is the server's word, and may lead anywhere.</summary>
    public string LocalPath { get; } = entry.RequireText("name");

    public string RemotePath { get; } = entry.RequireText("remoteRelativePath");

    /// <summary>The MD5 digest in lower-case hexadecimal; null if the file is not to be checked.</summary>
    public string? Hash { get; } = entry.Member("hash").AsText();

    /// <summary>In bytes.</summary>
    public int Size { get; } = entry.Member("size").AsInt();

    public bool Downloaded { get; set; }

    internal string FullPath => DataFiles.PathOf(LocalPath);

    internal string Url => $"{PreloaderState.IndexerResponse?.RemoteUrlBase}/{RemotePath}";

    public void SetDownloaded() => Downloaded = true;
}
