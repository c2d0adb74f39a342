using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>The real file system.</summary>
/// <param name="durable">Whether a write waits for the disk, so that it also outlasts a power cut.</param>
public sealed class DiskFiles(bool durable) : IFiles
{
    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false)
    {
        using var file = Open(path, FileMode.Create, userOnly);
        file.Write(bytes);
        file.Flush(flushToDisk: durable);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Append, userOnly: false);
        file.Write(bytes);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    private static FileStream Open(string path, FileMode mode, bool userOnly)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, BufferSize = 0 };

        // On Windows the per-user data folder is private already.
        if (userOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }
}
