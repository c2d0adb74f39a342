namespace MergeCards.Host.Storage;

/// <summary>A written file on its way to the disk, until the folder that names it has been flushed too.</summary>
internal sealed class PendingWrite(IWrittenFile file, string folder, long since)
{
    public IWrittenFile File => file;

    /// <summary>The folder of its current name.</summary>
    public string Folder { get; set; } = folder;

    /// <summary>When it was written, as a timestamp of the layer's clock.</summary>
    public long Since => since;

    /// <summary>Whether its content is on the disk, or no longer needs to be.</summary>
    public bool IsFlushed { get; set; }

    /// <summary>Whether it has been renamed over or deleted, so that no name can lead to it again.</summary>
    public bool IsUnnamed { get; set; }
}
