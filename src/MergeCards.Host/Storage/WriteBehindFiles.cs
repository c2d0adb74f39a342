using MergeCards.Platform.Storage;

namespace MergeCards.Host.Storage;

/// <summary>
/// Files whose writes, appends and renames run in order on a thread of their own while the frame goes on. The window
/// waits for them, with <see cref="Settle"/>, before it shows the frame; so a move is in its files before the player
/// sees it done, and a kill at any instant loses nothing that was shown. Whatever else touches a file waits for the
/// changes of that file first, so the files look changed at once.
/// </summary>
/// <remarks>
/// A change that fails is thrown by the next write or append of the same file, which is not done; a rename of a file
/// whose write failed is dropped, so a torn file never replaces a whole one.
/// </remarks>
public sealed class WriteBehindFiles : IFiles, IDisposable
{
    private readonly IFiles _files;
    private readonly object _gate = new();
    private readonly Queue<Change> _queue = [];
    private readonly Thread _writer;

    // How many queued changes, the one under way included, touch each path.
    private readonly Dictionary<string, int> _touched = [];

    // Files whose last write failed, so that nothing renames them over another.
    private readonly HashSet<string> _torn = [];

    // Failures that no later write or append of the file has thrown yet.
    private readonly Dictionary<string, Exception> _unheard = [];

    private bool _closing;

    public WriteBehindFiles(IFiles files)
    {
        _files = files;
        _writer = new Thread(WriteInOrder) { IsBackground = true, Name = "Disk writes" };
        _writer.Start();
    }

    public bool Exists(string path)
    {
        WaitFor(path);
        return _files.Exists(path);
    }

    public long Length(string path)
    {
        WaitFor(path);
        return _files.Length(path);
    }

    public byte[] Read(string path)
    {
        WaitFor(path);
        return _files.Read(path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false) =>
        Enqueue(new Change(ChangeKind.Write, Heard(path), null, bytes.ToArray(), userOnly));

    public void Append(string path, ReadOnlySpan<byte> bytes) =>
        Enqueue(new Change(ChangeKind.Append, Heard(path), null, bytes.ToArray(), false));

    public void Move(string source, string destination) =>
        Enqueue(new Change(ChangeKind.Move, Path.GetFullPath(source), Path.GetFullPath(destination), null, false));

    public void Delete(string path)
    {
        WaitFor(path);
        _files.Delete(path);
    }

    /// <summary>Waits until every change asked for so far is done.</summary>
    public void Settle()
    {
        lock (_gate)
        {
            // Every queued change, and the one under way, touches at least one path.
            while (_touched.Count > 0)
            {
                Monitor.Wait(_gate);
            }
        }
    }

    /// <summary>Finishes the writes, and then disposes the files beneath.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_closing)
            {
                return;
            }

            _closing = true;
            Monitor.PulseAll(_gate);
        }

        _writer.Join();
        (_files as IDisposable)?.Dispose();
    }

    /// <summary>The full path, once any failure of an earlier change of the file has been thrown.</summary>
    private string Heard(string path)
    {
        var key = Path.GetFullPath(path);
        lock (_gate)
        {
            if (_unheard.Remove(key, out var failure))
            {
                throw new IOException($"An earlier change of the file failed: {failure.Message}", failure);
            }
        }

        return key;
    }

    private void Enqueue(Change change)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_closing, this);
            _queue.Enqueue(change);
            Touch(change.Path, 1);
            if (change.Destination is { } destination)
            {
                Touch(destination, 1);
            }

            Monitor.PulseAll(_gate);
        }
    }

    private void WaitFor(string path)
    {
        var key = Path.GetFullPath(path);
        lock (_gate)
        {
            while (_touched.ContainsKey(key))
            {
                Monitor.Wait(_gate);
            }
        }
    }

    private void Touch(string path, int by)
    {
        var count = _touched.GetValueOrDefault(path) + by;
        if (count == 0)
        {
            _touched.Remove(path);
        }
        else
        {
            _touched[path] = count;
        }
    }

    private void WriteInOrder()
    {
        while (true)
        {
            Change change;
            bool torn;
            lock (_gate)
            {
                while (_queue.Count == 0 && !_closing)
                {
                    Monitor.Wait(_gate);
                }

                if (!_queue.TryDequeue(out change))
                {
                    return;
                }

                torn = change.Kind == ChangeKind.Move && _torn.Contains(change.Path);
            }

            var failure = torn ? null : Apply(change);
            lock (_gate)
            {
                if (change.Kind == ChangeKind.Write)
                {
                    // A later write that succeeds makes the file whole again.
                    if (failure is null)
                    {
                        _torn.Remove(change.Path);
                    }
                    else
                    {
                        _torn.Add(change.Path);
                    }
                }

                if (failure is not null)
                {
                    _unheard[change.Path] = failure;
                }

                Touch(change.Path, -1);
                if (change.Destination is { } destination)
                {
                    Touch(destination, -1);
                }

                Monitor.PulseAll(_gate);
            }
        }
    }

    private Exception? Apply(Change change)
    {
        try
        {
            switch (change.Kind)
            {
                case ChangeKind.Write:
                    _files.Write(change.Path, change.Bytes, change.UserOnly);
                    break;
                case ChangeKind.Append:
                    _files.Append(change.Path, change.Bytes);
                    break;
                default:
                    _files.Move(change.Path, change.Destination!);
                    break;
            }

            return null;
        }
        catch (Exception e)
        {
            // Whatever it is, its writer hears of it; the thread must go on for the other files.
            return e;
        }
    }

    private enum ChangeKind
    {
        Write,
        Append,
        Move,
    }

    /// <summary>A write or an append of the bytes to the path, or a rename of the path to the destination.</summary>
    private readonly record struct Change(
        ChangeKind Kind, string Path, string? Destination, byte[]? Bytes, bool UserOnly);
}
