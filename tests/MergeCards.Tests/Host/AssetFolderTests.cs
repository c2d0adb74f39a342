/*
 * Checks that AssetFolder can open a bundle whose rename has been ordered but not yet carried out.
 * LateRenames keeps each move pending until a call names its destination, so the bundle is found
 * only if AssetFolder asks through IFiles before it opens the path. NoScheduler makes the test
 * fail if loading tries to put work off.
 */
using System.IO.Compression;
using MergeCards.Host.Storage;
using MergeCards.Platform;
using MergeCards.Platform.Storage;

namespace MergeCards.Tests.Host;

public sealed class AssetFolderTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("asset-folder-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_downloaded_bundle_opens_even_while_its_rename_is_still_behind_the_caller()
    {
        var (part, bundle) = (Path.Combine(_folder, "village.part"), Path.Combine(_folder, "village"));
        // The zip must be closed before the move, because its directory of entries is written on
        // closing.
        using (var zip = ZipFile.Open(part, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry("ani.config.json").Open()))
        {
            writer.Write("{}");
        }

        var files = new LateRenames();
        using var assets = new AssetFolder(AssetLayout.BesideProgram, files, new NoScheduler());
        files.Move(part, bundle);

        Assert.Equal("{}", assets.LoadBundle(bundle)?.LoadText("ani.config.json"));
        Assert.Null(assets.LoadBundle(Path.Combine(_folder, "never downloaded")));
    }

    /// <summary>Files that do a rename only when something asks about its destination, as files written behind may.</summary>
    private sealed class LateRenames : IFiles
    {
        private readonly DiskFiles _disk = new();
        private readonly Dictionary<string, string> _due = [];

        public bool Exists(string path) => _disk.Exists(Arrived(path));

        public long Length(string path) => _disk.Length(Arrived(path));

        public byte[] Read(string path) => _disk.Read(Arrived(path));

        public void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false) =>
            _disk.Write(Arrived(path), bytes, userOnly);

        public void Append(string path, ReadOnlySpan<byte> bytes) => _disk.Append(Arrived(path), bytes);

        /// <summary>
        /// Nothing is moved yet: until the destination is asked about, the file still lies under
        /// its old name.
        /// </summary>
        public void Move(string source, string destination) => _due[destination] = source;

        public void Delete(string path) => _disk.Delete(Arrived(path));

        /// <summary>
        /// Each call above passes its path through here first. Taking the entry out of the table
        /// makes the rename happen once; later calls find nothing due and go straight to the disk.
        /// </summary>
        private string Arrived(string path)
        {
            if (_due.Remove(path, out var source))
            {
                _disk.Move(source, path);
            }

            return path;
        }
    }

    private sealed class NoScheduler : IScheduler
    {
        public void Post(Action action) => throw new InvalidOperationException("Nothing here runs later");

        public void After(double seconds, Action action) => Post(action);
    }
}
