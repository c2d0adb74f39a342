using System.Text;

namespace MergeCards.Services.Network.Downloads;

/// <summary>Keeps the files that a server names inside the data folder, and away from the player's own.</summary>
internal static class DataFiles
{
    public static string PathOf(string name) => $"{Engine.Application.PersistentDataPath}/{name}";

    /// <summary>
    /// Whether the path is the index's, or lies in a sub-folder for downloads. Every other name at the top that has a
    /// dot in it may be the save, the cash, a log or one of their temporary files.
    /// </summary>
    public static bool IsForDownloads(string path)
    {
        if (path.Contains('\0'))
        {
            return false;
        }

        var relative = Path.GetRelativePath(Engine.Application.PersistentDataPath, path);
        return relative.Split(Path.DirectorySeparatorChar) switch
        {
            [var file] => file is Index.FileName or Index.FileName + FileDownload.PartSuffix,
            [var folder, ..] => !Path.IsPathRooted(relative)
                && !folder.Contains('.')
                && !folder.Equals(CredentialStore.FolderName, StringComparison.OrdinalIgnoreCase),
            _ => false,
        };
    }

    public static bool Exists(string path) => IsForDownloads(path) && Engine.Files.Exists(path);

    /// <summary>The file's text; null if there is no such download.</summary>
    public static string? ReadText(string path) =>
        Exists(path) ? Encoding.UTF8.GetString(Engine.Files.Read(path)).TrimStart('\uFEFF') : null;
}
