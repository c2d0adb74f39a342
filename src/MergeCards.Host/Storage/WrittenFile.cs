namespace MergeCards.Host.Storage;

/// <summary>A written file on the real disk. Its flush is fsync, or FlushFileBuffers on Windows.</summary>
internal sealed class WrittenFile(FileStream stream) : IWrittenFile
{
    public void Flush() => stream.Flush(flushToDisk: true);

    public void Dispose() => stream.Dispose();
}
