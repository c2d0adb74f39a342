using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>
/// The file system's own operations. Each returns once the system has taken the change, which outlasts the process
/// but not a power cut; only the flushes wait for the disk.
/// </summary>
public interface IDisk : IFiles
{
    /// <summary>Writes as <see cref="IFiles.Write"/> does, and keeps the file open for its flush.</summary>
    IWrittenFile Create(string path, ReadOnlySpan<byte> bytes, bool userOnly);

    /// <summary>
    /// Moves as <see cref="IFiles.Move"/> does, and hands back the file that it replaced, still open, or null. The
    /// system frees a file only when the last name and handle to it are gone, so whoever closes it bears that work.
    /// </summary>
    IDisposable? MoveOver(string source, string destination);

    /// <summary>
    /// Makes the names in the folder outlast a power cut, as they stand at some moment during the call. Where the
    /// file system keeps its names safe by itself, this does nothing.
    /// </summary>
    void FlushFolder(string path);
}
