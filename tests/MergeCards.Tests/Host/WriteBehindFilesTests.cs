/*
 * Checks that WriteBehindFiles queues changes without holding up the caller, keeps their order,
 * and reports a failure on a later call. It is laid over GatedFiles, which passes changes on to
 * real files in a temporary folder. Closing the gate holds the changes back while a test queues
 * more, Fails picks the one that breaks, and Done records the order. Settle or a read then waits
 * for the queue before the test looks at the result.
 */
using System.Text;
using System.Threading;
using System.Threading.Tasks;
using MergeCards.Host.Storage;
using MergeCards.Platform.Storage;

namespace MergeCards.Tests.Host;

public sealed class WriteBehindFilesTests : IDisposable
{
    // Only ever waited for in full when something is broken.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string _folder = Directory.CreateTempSubdirectory("write-behind-").FullName;
    private readonly GatedFiles _disk = new();

    public void Dispose()
    {
        // An open gate lets go of any change that is still waiting there.
        _disk.Gate.Set();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public async Task Changes_run_in_order_behind_the_caller_and_what_reads_a_file_waits_for_its_changes()
    {
        using var files = new WriteBehindFiles(_disk);
        var (save, other) = (PathOf("data"), PathOf("other"));
        _disk.Gate.Reset();

        // Nothing that a frame asks for waits for the disk.
        var asked = Task.Run(() =>
        {
            files.Replace(save, Text("first"));
            files.Replace(save, Text("second"));
            files.Append(other, Text("a line"));
            return files.Exists(PathOf("untouched"));
        });
        // If one of these calls waited for the closed gate, this would end in a TimeoutException
        // instead of hanging the test.
        Assert.False(await asked.WaitAsync(Patience));
        Assert.Empty(_disk.Done);

        // The read is asked for while both saves may still be held at the gate, and must return
        // the second of them.
        var read = Task.Run(() => files.Read(save));
        _disk.Gate.Set();
        Assert.Equal("second", Encoding.UTF8.GetString(await read.WaitAsync(Patience)));

        // The read had to wait only for changes to its own file, so the append may still be
        // outstanding.
        files.Settle();
        Assert.Equal(
            ["write data.tmp", "move data.tmp", "write data.tmp", "move data.tmp", "append other"],
            _disk.Done);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, _disk.ChangedOn);
        Assert.Equal("a line", File.ReadAllText(other));
        Assert.False(File.Exists(save + ".tmp"));
    }

    [Theory]
    [InlineData("write")]
    [InlineData("move")]
    public void A_failed_change_keeps_the_old_file_and_is_thrown_by_the_next_write_which_the_one_after_makes_good(
        string failing)
    {
        using var files = new WriteBehindFiles(_disk);
        var save = PathOf("data");
        files.Replace(save, Text("old"));
        files.Settle();

        // A failed write leaves one byte in data.tmp, and a failed move leaves data.tmp whole. In
        // both cases data itself must stay untouched, so a failed write must not be followed by
        // its move.
        _disk.Fails = done => done == $"{failing} data.tmp";
        files.Replace(save, Text("lost"));
        files.Settle();
        _disk.Fails = _ => false;
        Assert.Equal("old", File.ReadAllText(save));

        // The call that reports the earlier failure does not save its own text; only the call
        // after it is accepted.
        var heard = Assert.Throws<IOException>(() => files.Replace(save, Text("refused")));
        Assert.Contains("Disk error", heard.Message, StringComparison.Ordinal);
        files.Replace(save, Text("new"));
        files.Settle();
        Assert.Equal("new", File.ReadAllText(save));
    }

    [Fact]
    public void A_write_asked_for_before_a_failure_was_heard_still_replaces_the_file_once_it_is_whole()
    {
        using var files = new WriteBehindFiles(_disk);
        var save = PathOf("data");
        files.Replace(save, Text("old"));
        files.Settle();

        // The closed gate gets both saves queued before the first one fails. Otherwise the second
        // call could be the one that throws.
        _disk.Gate.Reset();
        var writes = 0;
        // The count goes up only for writes of data.tmp, so the first of them fails and the second
        // passes.
        _disk.Fails = done => done == "write data.tmp" && ++writes == 1;
        files.Replace(save, Text("torn"));
        files.Replace(save, Text("whole"));
        _disk.Gate.Set();
        files.Settle();

        Assert.Equal("whole", File.ReadAllText(save));
        // The save that succeeded in between does not cancel the report of the failure.
        Assert.Throws<IOException>(() => files.Replace(save, Text("refused")));
    }

    [Fact]
    public void Disposing_finishes_the_queued_changes_and_then_disposes_the_files_beneath()
    {
        var files = new WriteBehindFiles(_disk);
        for (var i = 0; i < 50; i++)
        {
            files.Replace(PathOf("data"), Text($"save {i}"));
        }

        // Settle is not called, so disposing has to work through the queue by itself.
        files.Dispose();

        Assert.Equal("save 49", File.ReadAllText(PathOf("data")));
        Assert.True(_disk.IsDisposed);
        Assert.Throws<ObjectDisposedException>(() => files.Write(PathOf("data"), Text("late")));
    }

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    private string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>The real files, whose changes can be held at a gate or made to fail; a failed write is torn.</summary>
    private sealed class GatedFiles : IFiles, IDisposable
    {
        private readonly DiskFiles _disk = new();

        public ManualResetEventSlim Gate { get; } = new(initialState: true);

        /// <summary>Asked with what is about to be done, such as "write data.tmp".</summary>
        public Func<string, bool> Fails { get; set; } = _ => false;

        /// <summary>What has been done, in order; a failure counts as "failed".</summary>
        public List<string> Done { get; } = [];

        public List<int> ChangedOn { get; } = [];

        public bool IsDisposed { get; private set; }

        /// <summary>
        /// Queries go past the gate, so when a read waits in a test, it is WriteBehindFiles that
        /// makes it wait.
        /// </summary>
        public bool Exists(string path) => _disk.Exists(path);

        public long Length(string path) => _disk.Length(path);

        public byte[] Read(string path) => _disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false)
        {
            // A span cannot be captured by a lambda, hence the copy. It must hold at least one
            // byte for a torn write, which stores just the first.
            var copy = bytes.ToArray();
            Change(
                "write", path, () => _disk.Write(path, copy, userOnly), () => _disk.Write(path, copy[..1], userOnly));
        }

        public void Append(string path, ReadOnlySpan<byte> bytes)
        {
            var copy = bytes.ToArray();
            Change("append", path, () => _disk.Append(path, copy));
        }

        public void Move(string source, string destination) =>
            Change("move", source, () => _disk.Move(source, destination));

        public void Delete(string path) => Change("delete", path, () => _disk.Delete(path));

        public void Dispose() => IsDisposed = true;

        /// <param name="failing">What a failure leaves behind, if anything.</param>
        private void Change(string operation, string path, Action change, Action? failing = null)
        {
            // The wait comes before anything is recorded, so Done stays empty while the gate is
            // closed. The lists have no lock and rely on changes coming one at a time.
            Gate.Wait();
            ChangedOn.Add(Environment.CurrentManagedThreadId);
            // A move is named after its source, which is why moving a finished save shows as "move
            // data.tmp".
            var done = $"{operation} {Path.GetFileName(path)}";
            if (Fails(done))
            {
                Done.Add("failed");
                // The torn content has to be written before the throw, as a real disk error may
                // leave part of a file behind.
                failing?.Invoke();
                throw new IOException($"Disk error in {done}");
            }

            Done.Add(done);
            change();
        }
    }
}
