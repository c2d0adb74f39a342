namespace AssetBuild;

/// <summary>Lists sources in one fixed order, so that a build gives the same bytes on every machine.</summary>
internal static class SourceFiles
{
    /// <summary>The matching files in and below a folder; none if there is no such folder.</summary>
    public static string[] In(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
