using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>
/// Files that outlast a power cut without making their writer wait for the disk. A write or a rename is done at once,
/// so it outlasts the process; the flushes of the files, and then of their folders, follow in order on a thread of
/// their own. A power cut costs at most the writes of the half second before the last one, because a write that
/// finds an older one still unflushed after that long waits for it. Appends are left to the system. Disposing waits
/// for the last flush.
/// </summary>
/// <remarks>
/// A folder's flush keeps whatever names the folder holds at that moment. So it begins only when every file renamed
/// into the folder has been flushed, and no rename runs during it: no name that reaches the disk leads to content
/// that has not. Files renamed meanwhile wait for the next round.
/// </remarks>
public sealed class DurableFiles : IFiles, IDisposable
{
    /// <summary>How far the disk may fall behind the writes before a write waits for it.</summary>
    public static readonly TimeSpan MaxLag = TimeSpan.FromSeconds(0.5);

    private readonly IDisk _disk;
    private readonly TimeProvider _time;
    private readonly object _gate = new();
    private readonly Thread _flusher;

    // In the order of the writes, each until the folder that names it has been flushed.
    private readonly List<PendingWrite> _pending = [];

    // Which pending write a path names.
    private readonly Dictionary<string, PendingWrite> _named = [];

    // Files that renames have replaced. The system frees each when it is closed, which is left to the flusher.
    private readonly List<IDisposable> _replaced = [];

    private string? _flushingFolder;
    private Exception? _failure;
    private bool _closing;

    public DurableFiles(IDisk disk, TimeProvider time)
    {
        _disk = disk;
        _time = time;
        _flusher = new Thread(FlushInOrder) { IsBackground = true, Name = "Disk flushes" };
        _flusher.Start();
    }

    /// <summary>
    /// Raised on the thread that is about to wait for the disk, before it waits. On a healthy disk it is rare: a rename
    /// may meet the short flush of its folder.
    /// </summary>
    public event Action<DiskWait>? Waiting;

    /// <summary>Whether everything written so far is on the disk, names and all.</summary>
    public bool IsFlushed
    {
        get
        {
            lock (_gate)
            {
                return _pending.Count == 0;
            }
        }
    }

    public bool Exists(string path) => _disk.Exists(path);

    public long Length(string path) => _disk.Length(path);

    public byte[] Read(string path) => _disk.Read(path);

    /// <remarks>A flush that failed since the last write fails this one, so that its writer hears of it.</remarks>
    public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false)
    {
        path = Path.GetFullPath(path);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_closing, this);
            if (_failure is { } failure)
            {
                _failure = null;
                throw new IOException($"An earlier write did not reach the disk: {failure.Message}", failure);
            }

            WaitWhile(DiskWait.Behind);
        }

        var file = _disk.Create(path, bytes, userOnly);
        lock (_gate)
        {
            var write = new PendingWrite(file, FolderOf(path), _time.GetTimestamp());
            _pending.Add(write);
            Unname(path);
            _named[path] = write;
            Monitor.PulseAll(_gate);
        }
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => _disk.Append(path, bytes);

    /// <remarks>It waits only for a flush of the destination's folder that is under way.</remarks>
    public void Move(string source, string destination)
    {
        source = Path.GetFullPath(source);
        destination = Path.GetFullPath(destination);
        var folder = FolderOf(destination);
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_closing, this);
            WaitWhile(DiskWait.FolderFlush, folder);

            // Under the lock, so that no flush of the folder can begin before the rename is done.
            if (_disk.MoveOver(source, destination) is { } replaced)
            {
                _replaced.Add(replaced);
                Monitor.PulseAll(_gate);
            }

            Unname(destination);
            if (_named.Remove(source, out var write))
            {
                write.Folder = folder;
                _named[destination] = write;
            }
        }
    }

    public void Delete(string path)
    {
        path = Path.GetFullPath(path);
        lock (_gate)
        {
            _disk.Delete(path);
            Unname(path);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_closing)
            {
                return;
            }

            WaitWhile(DiskWait.Closing);

            _closing = true;
            Monitor.PulseAll(_gate);
        }

        _flusher.Join();
    }

    private static string FolderOf(string fullPath) => Path.GetDirectoryName(fullPath)!;

    private bool MustWait(DiskWait reason, string? folder) => reason switch
    {
        DiskWait.Behind => _pending.Count > 0 && _time.GetElapsedTime(_pending[0].Since) > MaxLag,
        DiskWait.FolderFlush => _flushingFolder == folder,
        _ => _pending.Count > 0,
    };

    /// <summary>Called holding the lock, which the handlers of <see cref="Waiting"/> run without.</summary>
    private void WaitWhile(DiskWait reason, string? folder = null)
    {
        if (!MustWait(reason, folder))
        {
            return;
        }

        if (Waiting is { } waiting)
        {
            Monitor.Exit(_gate);
            try
            {
                waiting(reason);
            }
            finally
            {
                Monitor.Enter(_gate);
            }
        }

        while (MustWait(reason, folder))
        {
            Monitor.Wait(_gate);
        }
    }

    private void Unname(string path)
    {
        if (_named.Remove(path, out var write))
        {
            write.IsUnnamed = true;
        }
    }

    private void FlushInOrder()
    {
        var replaced = new List<IDisposable>();
        while (true)
        {
            PendingWrite? write;
            string? folder;
            bool needed;
            lock (_gate)
            {
                while (_pending.Count == 0 && _replaced.Count == 0 && !_closing)
                {
                    Monitor.Wait(_gate);
                }

                write = _pending.Find(pending => !pending.IsFlushed);
                needed = write is { IsUnnamed: false };
                folder = _flushingFolder = write is null && _pending.Count > 0 ? _pending[0].Folder : null;

                // The flushes come first, for the bound; closing a replaced file only frees its space.
                if (_pending.Count == 0)
                {
                    replaced.AddRange(_replaced);
                    _replaced.Clear();
                }
            }

            if (write is not null)
            {
                FlushFile(write, needed);
            }
            else if (folder is not null)
            {
                FlushFolder(folder);
            }
            else if (replaced.Count > 0)
            {
                replaced.ForEach(file => Attempt(file.Dispose));
                replaced.Clear();
            }
            else
            {
                return;
            }
        }
    }

    private void FlushFile(PendingWrite write, bool needed)
    {
        // A file that has been renamed over or deleted is left unflushed: no name on the disk will lead to it.
        if (needed)
        {
            Attempt(write.File.Flush);
        }

        Attempt(write.File.Dispose);
        lock (_gate)
        {
            write.IsFlushed = true;
        }
    }

    private void FlushFolder(string folder)
    {
        Attempt(() => _disk.FlushFolder(folder));
        lock (_gate)
        {
            // Every write in the folder has been flushed, but for those written during the folder's flush.
            _pending.RemoveAll(write => write.IsFlushed && write.Folder == folder);
            _flushingFolder = null;
            Monitor.PulseAll(_gate);
        }
    }

    private void Attempt(Action flush)
    {
        try
        {
            flush();
        }
        catch (Exception error)
        {
            lock (_gate)
            {
                _failure ??= error;
            }
        }
    }
}
