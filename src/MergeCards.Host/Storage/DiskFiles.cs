/*
 * Carries out file operations by path, straight on the operating system. Write, Create and Append
 * share Open, which makes missing folders and fixes how the file is shared. Create and MoveOver
 * can hand back something that holds a file open, and the caller must dispose of it. Failures
 * reach the caller as exceptions, except in TryOpen, whose result is optional.
 */
using Microsoft.Win32.SafeHandles;

namespace MergeCards.Host.Storage;

/// <summary>The real file system. Nothing waits for the disk but the flushes.</summary>
public sealed class DiskFiles : IDisk
{
    private const FileShare ReadShared = FileShare.ReadWrite | FileShare.Delete;

    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false) =>
        Create(path, bytes, userOnly).Dispose();

    /// <summary>
    /// Replaces whatever the path held. On success the open stream passes to the returned object;
    /// if the write fails it is closed here, and what was written so far stays on the disk.
    /// </summary>
    public IWrittenFile Create(string path, ReadOnlySpan<byte> bytes, bool userOnly)
    {
        var file = Open(path, FileMode.Create, userOnly);
        try
        {
            file.Write(bytes);
            return new WrittenFile(file);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(path, FileMode.Append, userOnly: false);
        file.Write(bytes);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>
    /// Returns a handle to the file that was replaced, or null if there was none, it could not be
    /// opened, or this is Windows. It must be opened before the move, while the name still leads to
    /// the old file, whose space is not freed until the handle is closed.
    /// </summary>
    public IDisposable? MoveOver(string source, string destination)
    {
        // Windows cannot rename over a file that is open.
        var replaced = OperatingSystem.IsWindows() ? null : TryOpen(destination);
        try
        {
            Move(source, destination);
            return replaced;
        }
        catch
        {
            replaced?.Dispose();
            throw;
        }
    }

    public void Delete(string path)
    {
        // File.Delete ignores a missing file but throws when its folder is missing; this check
        // covers both.
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    public void FlushFolder(string path)
    {
        // NTFS journals a rename by itself.
        if (!OperatingSystem.IsWindows())
        {
            PosixFolder.Flush(path);
        }
    }

    private static SafeFileHandle? TryOpen(string path)
    {
        try
        {
            return File.Exists(path) ? File.OpenHandle(path, FileMode.Open, FileAccess.Read, ReadShared) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static FileStream Open(string path, FileMode mode, bool userOnly)
    {
        // The full path is taken first because a bare name such as "a.bin" has an empty folder
        // part, which CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // Windows renames a file that is still open for its flush only if the handle shares deletion.
        var options = new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = FileShare.Read | FileShare.Delete,
            BufferSize = 0,
        };

        // On Windows the per-user data folder is private already.
        if (userOnly && !OperatingSystem.IsWindows())
        {
            // Setting this property on Windows throws, so the check above is needed for that too.
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        return new FileStream(path, options);
    }
}
