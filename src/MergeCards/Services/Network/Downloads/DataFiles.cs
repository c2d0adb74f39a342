using System.Text;

namespace MergeCards.Services.Network.Downloads;

/// <summary>Keeps the files that a server names inside the data folder.</summary>
internal static class DataFiles
{
    public static string PathOf(string name) => $"{Engine.Application.PersistentDataPath}/{name}";

    public static bool IsInside(string path)
    {
        if (path.Contains('\0'))
        {
            return false;
        }

        var folder = Path.GetFullPath(PathOf(""));
        var resolved = Path.GetFullPath(path);
        return resolved.Length > folder.Length && resolved.StartsWith(folder, StringComparison.Ordinal);
    }

    public static bool Exists(string path) => IsInside(path) && Engine.Files.Exists(path);

    /// <summary>The file's text; null if the data folder has no such file.</summary>
    public static string? ReadText(string path) =>
        Exists(path) ? Encoding.UTF8.GetString(Engine.Files.Read(path)).TrimStart('\uFEFF') : null;
}
