using System.Text;
using MergeCards.Host.Storage;

namespace MergeCards.Testing.Hosting;

/// <summary>
/// Cuts the power, in thought, after every change on a simulated disk, and judges what each cut would have left of the
/// files watched: something that the file held before, whole, and nothing older than the half second before its
/// newest state. A file's state begins when it is renamed into place; an absent file is a state too.
/// </summary>
public sealed class PowerCuts
{
    private readonly SimulatedDisk _disk;
    private readonly TimeProvider _time;
    private readonly Dictionary<string, List<(long Since, byte[]? Content)>> _states = [];
    private readonly List<(string Path, byte[]? Left, int Known)> _cuts = [];

    public PowerCuts(SimulatedDisk disk, TimeProvider time, params string[] paths)
    {
        _disk = disk;
        _time = time;
        foreach (var path in paths)
        {
            var fullPath = Path.GetFullPath(path);
            disk.Adopt(fullPath);
            _states[fullPath] = [(time.GetTimestamp(), Current(fullPath))];
        }

        disk.Changed += Cut;
    }

    /// <summary>The different states that a file has been in, the first included.</summary>
    public int StatesOf(string path) => _states[Path.GetFullPath(path)].Count;

    /// <summary>What the cuts would have done wrong, one line each: a file torn, emptied or aged beyond the bound.</summary>
    public List<string> Faults()
    {
        var faults = new List<string>();
        foreach (var (path, left, known) in _cuts)
        {
            var states = _states[path].Take(known).ToList();
            var kept = states.FindLastIndex(state => Same(state.Content, left));
            if (kept < 0)
            {
                faults.Add($"A cut left {Show(left)} in {Path.GetFileName(path)}, which it never held");
            }
            else if (kept + 1 < states.Count
                && _time.GetElapsedTime(states[kept + 1].Since, states[^1].Since) is var lag
                && lag > DurableFiles.MaxLag)
            {
                // The first state that the cut lost began more than the bound before the newest.
                faults.Add($"A cut lost {lag.TotalSeconds:0.###} s of {Path.GetFileName(path)}");
            }
        }

        return faults;
    }

    private static bool Same(byte[]? one, byte[]? other) =>
        one is null ? other is null : other is not null && one.AsSpan().SequenceEqual(other);

    private static string Show(byte[]? content) =>
        content is null ? "no file" : content.Length == 0 ? "an empty file" : $"'{Encoding.UTF8.GetString(content)}'";

    private byte[]? Current(string path) => _disk.Exists(path) ? _disk.Read(path) : null;

    private void Cut()
    {
        var left = _disk.AfterPowerCut();
        foreach (var (path, states) in _states)
        {
            var current = Current(path);
            if (!Same(current, states[^1].Content))
            {
                states.Add((_time.GetTimestamp(), current));
            }

            _cuts.Add((path, left.GetValueOrDefault(path), states.Count));
        }
    }
}
