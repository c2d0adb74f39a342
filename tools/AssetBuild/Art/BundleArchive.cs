using System.IO.Compression;

namespace AssetBuild.Art;

/// <summary>A bundle as the host reads it: a zip file. Its pages are compressed already, so it only stores.</summary>
internal static class BundleArchive
{
    // A fixed date keeps a bundle's digest the same from build to build.
    private static readonly DateTime EntryDate = new(2000, 1, 1);

    public static byte[] Create(IEnumerable<(string Name, byte[] Content)> files)
    {
        using var buffer = new MemoryStream();
        using (var archive = new ZipArchive(buffer, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                var entry = archive.CreateEntry(name, CompressionLevel.NoCompression);
                entry.LastWriteTime = EntryDate;
                using var stream = entry.Open();
                stream.Write(content);
            }
        }

        return buffer.ToArray();
    }
}
