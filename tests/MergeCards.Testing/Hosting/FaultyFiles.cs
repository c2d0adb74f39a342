using MergeCards.Platform.Storage;

namespace MergeCards.Testing.Hosting;

/// <summary>
/// Files with failures on request. A failing write is torn: half of it reaches the file. Disposing them disposes the
/// files beneath.
/// </summary>
public sealed class FaultyFiles(IFiles files) : IFiles, IDisposable
{
    /// <summary>Asked before each operation, with the file's name (for a move, the destination's).</summary>
    public Func<FileOperation, string, bool>? ShouldFail { get; set; }

    public bool Exists(string path) => files.Exists(path);

    public long Length(string path) => files.Length(path);

    public byte[] Read(string path)
    {
        Attempt(FileOperation.Read, path);
        return files.Read(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false)
    {
        try
        {
            Attempt(FileOperation.Write, path);
        }
        catch (IOException)
        {
            files.Write(path, bytes[..(bytes.Length / 2)], userOnly);
            throw;
        }

        files.Write(path, bytes, userOnly);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Attempt(FileOperation.Append, path);
        files.Append(path, bytes);
    }

    public void Move(string source, string destination)
    {
        Attempt(FileOperation.Move, destination);
        files.Move(source, destination);
    }

    public void Delete(string path)
    {
        Attempt(FileOperation.Delete, path);
        files.Delete(path);
    }

    public void Dispose() => (files as IDisposable)?.Dispose();

    private void Attempt(FileOperation operation, string path)
    {
        if (ShouldFail?.Invoke(operation, Path.GetFileName(path)) == true)
        {
            throw new IOException($"{operation} of {path} failed on request");
        }
    }
}
