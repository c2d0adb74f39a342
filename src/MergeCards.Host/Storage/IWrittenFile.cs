namespace MergeCards.Host.Storage;

/// <summary>
/// A file that has been written and is still open, so that its content can be flushed later, whatever its name is by
/// then. Disposing it closes it, flushed or not.
/// </summary>
public interface IWrittenFile : IDisposable
{
    /// <summary>Returns when the disk holds the content, so that it outlasts a power cut.</summary>
    void Flush();
}
