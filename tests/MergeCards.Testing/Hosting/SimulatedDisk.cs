using MergeCards.Host.Storage;

namespace MergeCards.Testing.Hosting;

/// <summary>
/// A disk that a power cut can take back to what had been flushed. The files lie on the real disk beneath; of those
/// written through this one it also keeps what a cut would leave: each file's content as of its last flush, and each
/// folder's names as of its last flush. Flushes can be held, so that the test lets them through one at a time.
/// </summary>
/// <remarks>
/// A folder's flush keeps the names as they are when it ends, which is the worst that a real one can do to a rename
/// that comes during it.
/// </remarks>
public sealed class SimulatedDisk(IDisk real) : IDisk
{
    private readonly object _lock = new();
    private readonly Dictionary<string, StoredFile> _names = [];
    private readonly Dictionary<string, StoredFile> _flushedNames = [];
    private bool _holding;
    private object? _held;
    private int _permits;
    private int _finished;
    private string? _flushingFolder;
    private DurableFiles? _served;

    /// <summary>Raised after each change, on the thread that made it, while nothing else can change.</summary>
    public event Action? Changed;

    /// <summary>What the files that this disk serves have waited for, in order.</summary>
    public List<DiskWait> Waits { get; } = [];

    /// <summary>Renames into a folder during its flush, which could leave a name to content that never arrived.</summary>
    public int RenamesDuringFolderFlush { get; private set; }

    /// <summary>Whether each flush fails, as on a disk that has gone bad.</summary>
    public bool FailsFlushes { get; set; }

    private bool IsHolding
    {
        get
        {
            lock (_lock)
            {
                return _held is not null;
            }
        }
    }

    /// <summary>From now on each flush waits until <see cref="Finish"/> lets it through.</summary>
    public void Hold()
    {
        lock (_lock)
        {
            _holding = true;
        }
    }

    /// <summary>Lets every flush through, from now on.</summary>
    public void Release()
    {
        lock (_lock)
        {
            _holding = false;
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>
    /// Holds the flushes of the files above, to be let through one at a time. When the files would wait for
    /// the disk, it catches up first, as a slow disk does in the end.
    /// </summary>
    public void Serve(DurableFiles files)
    {
        Hold();
        _served = files;
        files.Waiting += reason =>
        {
            Waits.Add(reason);
            if (reason == DiskWait.FolderFlush)
            {
                Step();
            }
            else
            {
                CatchUp();
            }
        };
    }

    /// <summary>Lets the files' next flush through, if they have one.</summary>
    public void Step()
    {
        if (_served?.IsFlushed == false)
        {
            Finish();
        }
    }

    /// <summary>Lets flushes through until the files above are all on the disk.</summary>
    public void CatchUp()
    {
        while (_served?.IsFlushed == false)
        {
            Step();
        }
    }

    /// <summary>Waits for a flush to be held, and tells what it is of: the path of a file or a folder.</summary>
    public string Held()
    {
        lock (_lock)
        {
            while (_held is null)
            {
                Monitor.Wait(_lock);
            }

            return _held as string ?? _names.FirstOrDefault(name => name.Value == _held).Key ?? "a file without a name";
        }
    }

    /// <summary>
    /// Waits for a held flush, lets it through and returns when it is done, and the files that this disk serves are
    /// ready for the next or have none. It tells what it was of.
    /// </summary>
    public string Finish()
    {
        string flush;
        lock (_lock)
        {
            flush = Held();
            var done = _finished + 1;
            _permits++;
            Monitor.PulseAll(_lock);
            while (_finished < done)
            {
                Monitor.Wait(_lock);
            }
        }

        if (_served is { } files)
        {
            SpinWait.SpinUntil(() => IsHolding || files.IsFlushed);
        }

        return flush;
    }

    /// <summary>What the files written through this disk would hold after a power cut now, by full path.</summary>
    public Dictionary<string, byte[]> AfterPowerCut()
    {
        lock (_lock)
        {
            return _flushedNames.ToDictionary(name => name.Key, name => name.Value.Flushed ?? []);
        }
    }

    /// <summary>Puts the files back as a power cut left them, to be read by the next start.</summary>
    public void Restore(Dictionary<string, byte[]> files)
    {
        lock (_lock)
        {
            foreach (var path in _names.Keys.Except(files.Keys))
            {
                real.Delete(path);
            }

            _names.Clear();
            _flushedNames.Clear();
            foreach (var (path, content) in files)
            {
                real.Write(path, content);
                _names[path] = _flushedNames[path] = new StoredFile(content) { Flushed = content };
            }
        }
    }

    public bool Exists(string path) => real.Exists(path);

    public long Length(string path) => real.Length(path);

    public byte[] Read(string path) => real.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false) =>
        Create(path, bytes, userOnly).Dispose();

    public IWrittenFile Create(string path, ReadOnlySpan<byte> bytes, bool userOnly)
    {
        path = Path.GetFullPath(path);
        lock (_lock)
        {
            Adopt(path);
            real.Write(path, bytes, userOnly);
            if (_names.TryGetValue(path, out var file))
            {
                // Written in place: what was flushed of it is gone before the new content arrives.
                file.Content = bytes.ToArray();
                file.Flushed = null;
            }
            else
            {
                file = _names[path] = new StoredFile(bytes.ToArray());
            }

            Changed?.Invoke();
            return new SimulatedFile(this, file);
        }
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => real.Append(path, bytes);

    public void Move(string source, string destination)
    {
        source = Path.GetFullPath(source);
        destination = Path.GetFullPath(destination);
        lock (_lock)
        {
            Adopt(destination);
            real.Move(source, destination);
            if (Path.GetDirectoryName(destination) == _flushingFolder)
            {
                RenamesDuringFolderFlush++;
            }

            // A file that was not written here leaves the destination to the real disk alone.
            if (_names.Remove(source, out var file))
            {
                _names[destination] = file;
            }
            else
            {
                _names.Remove(destination);
            }

            Changed?.Invoke();
        }
    }

    public IDisposable? MoveOver(string source, string destination)
    {
        Move(source, destination);
        return null;
    }

    public void Delete(string path)
    {
        path = Path.GetFullPath(path);
        lock (_lock)
        {
            real.Delete(path);
            _names.Remove(path);
            Changed?.Invoke();
        }
    }

    public void FlushFolder(string path)
    {
        path = Path.GetFullPath(path);
        lock (_lock)
        {
            _flushingFolder = path;
            Pass(path);
            _flushingFolder = null;
            foreach (var name in _flushedNames.Keys.Where(name => InFolder(name, path)).ToList())
            {
                _flushedNames.Remove(name);
            }

            foreach (var (name, file) in _names.Where(name => InFolder(name.Key, path)))
            {
                _flushedNames[name] = file;
            }

            Done();
        }
    }

    internal void FlushFile(StoredFile file)
    {
        lock (_lock)
        {
            Pass(file);
            file.Flushed = file.Content;
            Done();
        }
    }

    /// <summary>A file that was there before this disk knew of it is taken to be on the disk.</summary>
    internal void Adopt(string path)
    {
        lock (_lock)
        {
            if (!_names.ContainsKey(path) && !_flushedNames.ContainsKey(path) && real.Exists(path))
            {
                var content = real.Read(path);
                _names[path] = _flushedNames[path] = new StoredFile(content) { Flushed = content };
            }
        }
    }

    private static bool InFolder(string path, string folder) => Path.GetDirectoryName(path) == folder;

    /// <summary>Holds the flush, if flushes are held, until it is let through. A failing one ends there.</summary>
    private void Pass(object flush)
    {
        _held = flush;
        Monitor.PulseAll(_lock);
        while (_holding && _permits == 0)
        {
            Monitor.Wait(_lock);
        }

        _permits = Math.Max(0, _permits - 1);
        _held = null;
        if (FailsFlushes)
        {
            Done();
            throw new IOException("The disk failed");
        }
    }

    private void Done()
    {
        _finished++;
        Monitor.PulseAll(_lock);
        Changed?.Invoke();
    }
}
