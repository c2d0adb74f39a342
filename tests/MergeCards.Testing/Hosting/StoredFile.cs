namespace MergeCards.Testing.Hosting;

/// <summary>One file on a <see cref="SimulatedDisk"/>, whatever its names: what it holds, and what its last flush kept.</summary>
internal sealed class StoredFile(byte[] content)
{
    public byte[] Content { get; set; } = content;

    /// <summary>Null until a flush; a power cut then leaves it empty.</summary>
    public byte[]? Flushed { get; set; }
}
