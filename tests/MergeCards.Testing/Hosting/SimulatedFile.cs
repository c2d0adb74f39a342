using MergeCards.Host.Storage;

namespace MergeCards.Testing.Hosting;

/// <summary>A file written to a <see cref="SimulatedDisk"/>, whose flush goes through the disk's gate.</summary>
internal sealed class SimulatedFile(SimulatedDisk disk, StoredFile file) : IWrittenFile
{
    public void Flush() => disk.FlushFile(file);

    public void Dispose()
    {
    }
}
