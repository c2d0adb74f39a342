/*
 * Checks what DurableFiles promises about saves and power cuts, on a simulated disk whose flushes
 * advance when the test says so. Machine joins the disk, a clock set by hand, the files and
 * PowerCuts, whose Faults must stay empty. Most tests save, use Held to wait for a flush to begin,
 * let it go with Finish, and then read Waits to see what the writer had to wait for. The last two
 * tests use the real disk and a whole game session.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json.Nodes;
using CsCheck;
using MergeCards.Host.Storage;
using MergeCards.Platform.Sdks.Cash;
using MergeCards.Platform.Storage;
using MergeCards.Testing;
using MergeCards.Testing.Hosting;

namespace MergeCards.Tests.Host;

public sealed class DurableFilesTests
{
    /// <summary>
    /// What the disk reports for a flush of a file that a newer save has replaced in the meantime.
    /// </summary>
    private const string NoName = "a file without a name";

    [Fact]
    public void A_power_cut_at_any_moment_leaves_each_file_whole_and_at_most_half_a_second_behind()
    {
        // Shared by all runs, which CsCheck may sample on several threads.
        var waits = new ConcurrentDictionary<DiskWait, bool>();

        // Each step saves one of the two files after a pause, and then lets the disk do a few flushes.
        var steps = Gen.Select(Gen.Int[0, 1], Gen.Int[0, 400], Gen.Int[0, 3]).Array[1, 40];
        // A pause stays below half a second, but steps without flushes add up: two pauses of 400
        // ms leave the first save 800 ms behind, which forces the writer to wait.
        steps.Sample(
            run =>
            {
                using var machine = new Machine();
                foreach (var (file, pause, flushes) in run)
                {
                    machine.Time.Advance(TimeSpan.FromMilliseconds(pause));
                    machine.Save(file == 0 ? machine.Game : machine.Cash);
                    for (var flush = 0; flush < flushes; flush++)
                    {
                        machine.Disk.Step();
                    }
                }

                // Closed before the faults are read, so that the cuts during the last flushes are
                // judged as well.
                machine.Files.Dispose();
                Assert.Empty(machine.Cuts.Faults());
                Assert.Equal(0, machine.Disk.RenamesDuringFolderFlush);
                machine.Disk.Waits.ForEach(wait => waits[wait] = true);
            },
            iter: 200);

        // The runs met a disk that was behind, a folder's flush under way, and the last flushes at the end.
        Assert.Equal([DiskWait.Behind, DiskWait.FolderFlush, DiskWait.Closing], waits.Keys.Order());
    }

    [Fact]
    public void Files_are_flushed_in_the_order_of_their_saves_and_then_their_folder()
    {
        using var machine = new Machine();
        machine.Save(machine.Game);
        // The first flush has to be under way before the next saves, or they could be taken
        // together with it.
        Assert.Equal(machine.Game, machine.Disk.Held());
        machine.Save(machine.Cash);
        machine.Save(machine.Game);

        // The third save replaced the file being flushed, so that flush ends without a name. Cash
        // comes before the newer Game, and the folder is flushed once, after both, to make their
        // renames last.
        Assert.Equal(
            [NoName, machine.Cash, machine.Game, machine.Folder],
            [machine.Disk.Finish(), machine.Disk.Finish(), machine.Disk.Finish(), machine.Disk.Finish()]);
        Assert.Empty(machine.Disk.Waits);
    }

    [Fact]
    public void Saves_made_while_the_disk_is_busy_share_one_flush()
    {
        using var machine = new Machine();
        machine.Save(machine.Game);
        Assert.Equal(machine.Game, machine.Disk.Held());
        for (var save = 0; save < 5; save++)
        {
            machine.Save(machine.Game);
        }

        // Six saves cost two flushes of the file: the one that was held, and one for the newest
        // content, which stands for all five later saves.
        Assert.Equal(
            [NoName, machine.Game, machine.Folder], [machine.Disk.Finish(), machine.Disk.Finish(), machine.Disk.Finish()]);
        Assert.True(machine.Files.IsFlushed);
        Assert.Equal(machine.Latest(machine.Game), machine.LeftAfterPowerCut(machine.Game));
    }

    [Fact]
    public void A_rename_waits_only_for_a_flush_of_its_folder_that_is_under_way()
    {
        using var machine = new Machine();
        machine.Save(machine.Game);
        Assert.Equal(machine.Game, machine.Disk.Held());
        // A file's flush is under way here, not the folder's, so this save must go through at
        // once.
        machine.Save(machine.Game);
        Assert.Empty(machine.Disk.Waits);

        // Lets both flushes of the file finish, so that the folder's flush is the next to be held;
        // a rename now has to wait for it.
        machine.Disk.Finish();
        machine.Disk.Finish();
        Assert.Equal(machine.Folder, machine.Disk.Held());
        machine.Save(machine.Game);

        Assert.Equal([DiskWait.FolderFlush], machine.Disk.Waits);
        Assert.Equal(0, machine.Disk.RenamesDuringFolderFlush);
        Assert.Empty(machine.Cuts.Faults());
    }

    /// <summary>
    /// The limit itself is still allowed: at 500 ms the second save goes ahead and nothing has
    /// reached the disk, at 501 ms it first waits until the earlier save is there.
    /// </summary>
    [Theory]
    [InlineData(500, false)]
    [InlineData(501, true)]
    public void A_save_waits_for_the_disk_only_when_an_earlier_one_has_waited_more_than_half_a_second(
        int milliseconds, bool waits)
    {
        using var machine = new Machine();
        machine.Save(machine.Game);
        var first = machine.Latest(machine.Game);
        machine.Time.Advance(TimeSpan.FromMilliseconds(milliseconds));
        machine.Save(machine.Cash);

        Assert.Equal(waits ? [DiskWait.Behind] : [], machine.Disk.Waits);
        Assert.Equal(waits ? first : null, machine.LeftAfterPowerCut(machine.Game));
        // The save just made is not durable in either case; waiting helps the earlier one.
        Assert.Null(machine.LeftAfterPowerCut(machine.Cash));
    }

    [Fact]
    public void Closing_waits_for_the_last_flush()
    {
        using var machine = new Machine();
        machine.Save(machine.Game);
        machine.Save(machine.Cash);

        machine.Files.Dispose();

        // One wait covers both files, and afterwards both must survive a power cut with their
        // newest content.
        Assert.Equal([DiskWait.Closing], machine.Disk.Waits);
        Assert.Equal(machine.Latest(machine.Game), machine.LeftAfterPowerCut(machine.Game));
        Assert.Equal(machine.Latest(machine.Cash), machine.LeftAfterPowerCut(machine.Cash));
    }

    [Fact]
    public void A_flush_that_fails_fails_the_next_write_alone()
    {
        using var machine = new Machine();
        machine.Disk.FailsFlushes = true;
        machine.Save(machine.Game);
        // The flush has to fail before the disk is mended, so the error is already known when the
        // next write comes.
        machine.Disk.CatchUp();
        machine.Disk.FailsFlushes = false;

        // The failure of Game is reported by a save of Cash, the next write of any file. Reporting
        // it clears it, so the same save then succeeds.
        Assert.Contains("The disk failed", Assert.Throws<IOException>(() => machine.Save(machine.Cash)).Message);
        machine.Save(machine.Cash);
        machine.Disk.CatchUp();
        Assert.Equal(machine.Latest(machine.Cash), machine.LeftAfterPowerCut(machine.Cash));
    }

    [Fact]
    public void On_the_real_disk_files_and_their_folder_are_flushed_without_a_failure()
    {
        var folder = Directory.CreateTempSubdirectory("durable-files-").FullName;
        // The data folder does not exist yet, so the first write has to make it.
        var path = Path.Combine(folder, "data", "save.json");
        try
        {
            using (var files = new DurableFiles(new DiskFiles(), new ManualTime()))
            {
                files.Replace(path, "first"u8);
                // Waits until the first flush is over, because its failure could not reach the
                // second write otherwise. The clock stands still, so no write waits for being
                // late.
                System.Threading.SpinWait.SpinUntil(() => files.IsFlushed);

                // A failed flush would fail this write.
                files.Replace(path, "second"u8, userOnly: true);
            }

            Assert.Equal("second", File.ReadAllText(path));
            Assert.False(File.Exists(path + ".tmp"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_power_cut_in_play_restarts_the_game_from_a_whole_recent_save()
    {
        using var device = new TestDevice { HasDurableFiles = true };
        var disk = new SimulatedDisk(new DiskFiles());
        device.Disk = disk;
        // Created before the session, so that it follows the two files from their first save on.
        var cuts = new PowerCuts(disk, device.Time, device.PathOf("data.d.dt"), device.PathOf("cash.json"));
        Dictionary<string, byte[]>? cut = null;

        device.Run(player =>
        {
            // The first time that the game waits for the disk, the files are as far behind as they can be.
            player.Host.Durable!.Waiting += reason => cut ??= reason == DiskWait.Behind ? disk.AfterPowerCut() : null;

            // A slow disk: it does one flush in half a second. It steps only once the frame's writes are handed on:
            // the writer steps it too when it waits for the disk, and two at once could wait for a flush that never
            // comes.
            disk.Serve(player.Host.Durable);
            var frames = 0;
            player.FrameEnded += () =>
            {
                if (++frames % 30 == 0)
                {
                    player.Host.WrittenBehind.Settle();
                    disk.Step();
                }
            };

            player.Cash.Always(PickCondition.Nopop, value: 5);
            // The columns end in 2 and step down by halves, so each dealt 2 merges all the way to
            // the bottom. That gives many saves of the game and the cash in a short time.
            var board = Board.Open(player, "16,8,4,2|8,4,2|4,2|2", dealing: 2);
            for (var column = 0; column < Board.Columns; column++)
            {
                board.Play(column);
            }
        });

        // Makes sure that the session really produced several states of both files and fell behind
        // the disk; without them, an empty list of faults would say little.
        Assert.True(cuts.StatesOf(device.PathOf("data.d.dt")) > 4 && cuts.StatesOf(device.PathOf("cash.json")) > 1);
        Assert.Contains(DiskWait.Behind, disk.Waits);
        Assert.Empty(cuts.Faults());

        disk.Release();
        // Puts the files back as the power cut left them, so the next session starts from that
        // moment and not from the end of the first.
        disk.Restore(cut!);
        var saved = JsonNode.Parse(cut![device.PathOf("data.d.dt")])!;
        // The expected board is read from the save itself, with a missing column taken as empty.
        var columns = string.Join('|', Enumerable.Range(1, Board.Columns).Select(
            column => (string?)saved[$"CardsContainer{column}"] ?? ""));
        device.Run(player => Assert.Equal(columns, Board.Open(player).Shown));
    }

    /// <summary>A data folder on a slow disk, with durable files above it and a power cut after every change.</summary>
    private sealed class Machine : IDisposable
    {
        private int _saves;

        /// <summary>
        /// The folder, clock and disk are set by their initialisers before this body runs. The disk
        /// has to know the files, and PowerCuts has to be watching, before the first save.
        /// </summary>
        public Machine()
        {
            Files = new DurableFiles(Disk, Time);
            Disk.Serve(Files);
            Cuts = new PowerCuts(Disk, Time, Game, Cash);
        }

        public string Folder { get; } = Directory.CreateTempSubdirectory("durable-files-").FullName;

        public ManualTime Time { get; } = new();

        public SimulatedDisk Disk { get; } = new(new DiskFiles());

        public DurableFiles Files { get; }

        public PowerCuts Cuts { get; }

        public string Game => Path.Combine(Folder, "game.json");

        public string Cash => Path.Combine(Folder, "cash.json");

        /// <summary>Replaces the file with a content that no other save has.</summary>
        public void Save(string path) =>
            Files.Replace(path, Encoding.UTF8.GetBytes($"{Path.GetFileName(path)} {++_saves}"));

        /// <summary>
        /// Reads the file as the running program sees it, whether or not it has been flushed.
        /// </summary>
        public string? Latest(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

        /// <summary>
        /// Reads what a power cut at this moment would leave, or null if the file would not be
        /// there at all.
        /// </summary>
        public string? LeftAfterPowerCut(string path) =>
            Disk.AfterPowerCut().TryGetValue(path, out var content) ? Encoding.UTF8.GetString(content) : null;

        public void Dispose()
        {
            // Closing still flushes, so it has to come before the folder is deleted.
            Files.Dispose();
            Directory.Delete(Folder, recursive: true);
        }
    }
}
