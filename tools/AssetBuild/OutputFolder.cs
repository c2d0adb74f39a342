using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace AssetBuild;

/// <summary>
/// The folder that a build fills. Files that are up to date are left untouched, and files that the build no longer
/// makes are removed.
/// </summary>
internal sealed class OutputFolder(string folder, string cacheFolder)
{
    private static readonly Guid ToolVersion = typeof(OutputFolder).Module.ModuleVersionId;

    private readonly ConcurrentBag<string> _current = [];

    public void Write(string name, byte[] content)
    {
        var path = Claim(name);
        if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(content))
        {
            File.WriteAllBytes(path, content);
        }
    }

    /// <summary>Writes a file that is costly to make, unless this tool has made it from the same inputs.</summary>
    public void Make(string name, IEnumerable<string> inputs, Func<byte[]> make)
    {
        var stampPath = WithFolder(Path.Combine(cacheFolder, name + ".sha256"));
        var stamp = SHA256.HashData(Encoding.UTF8.GetBytes(ToolVersion + string.Join('\0', inputs)));
        var path = Claim(name);
        if (File.Exists(path) && File.Exists(stampPath) && File.ReadAllBytes(stampPath).SequenceEqual(stamp))
        {
            return;
        }

        // An interrupted build must not leave an old stamp beside a half-written file.
        File.Delete(stampPath);
        File.WriteAllBytes(path, make());
        File.WriteAllBytes(stampPath, stamp);
    }

    public void RemoveLeftovers()
    {
        foreach (var leftover in SourceFiles.In(Path.GetFullPath(folder), "*").Except(_current))
        {
            File.Delete(leftover);
        }
    }

    private string Claim(string name)
    {
        var path = WithFolder(Path.GetFullPath(Path.Combine(folder, name)));
        _current.Add(path);
        return path;
    }

    private static string WithFolder(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
