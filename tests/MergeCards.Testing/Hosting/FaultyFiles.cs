using MergeCards.Host.Storage;
using MergeCards.Platform.Storage;

namespace MergeCards.Testing.Hosting;

/// <summary>
/// The real file system, with failures on request. A failing write is torn: half of it reaches the file.
/// </summary>
public sealed class FaultyFiles(bool durable = false) : IFiles
{
    private readonly DiskFiles _disk = new(durable);

    /// <summary>Asked before each operation, with the file's name (for a move, the destination's).</summary>
    public Func<FileOperation, string, bool>? ShouldFail { get; set; }

    public bool Exists(string path) => _disk.Exists(path);

    public long Length(string path) => _disk.Length(path);

    public byte[] Read(string path)
    {
        Attempt(FileOperation.Read, path);
        return _disk.Read(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false)
    {
        try
        {
            Attempt(FileOperation.Write, path);
        }
        catch (IOException)
        {
            _disk.Write(path, bytes[..(bytes.Length / 2)], userOnly);
            throw;
        }

        _disk.Write(path, bytes, userOnly);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Attempt(FileOperation.Append, path);
        _disk.Append(path, bytes);
    }

    public void Move(string source, string destination)
    {
        Attempt(FileOperation.Move, destination);
        _disk.Move(source, destination);
    }

    public void Delete(string path)
    {
        Attempt(FileOperation.Delete, path);
        _disk.Delete(path);
    }

    private void Attempt(FileOperation operation, string path)
    {
        if (ShouldFail?.Invoke(operation, Path.GetFileName(path)) == true)
        {
            throw new IOException($"{operation} of {path} failed on request");
        }
    }
}
