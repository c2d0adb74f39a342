using System.Security.Cryptography;

namespace MergeCards.Services.Network.Downloads;

/// <summary>Checks files against the digests of the index.</summary>
public static class IndexerUtils
{
    /// <summary>The file's MD5 digest as 32 lower-case hexadecimal digits; null if there is no such file.</summary>
    public static string? CalculateMd5(string filename) =>
        Engine.Files.Exists(filename) ? Convert.ToHexStringLower(MD5.HashData(Engine.Files.Read(filename))) : null;

    /// <summary>Whether the file is in the data folder and, if a digest is given, has exactly that one.</summary>
    public static bool CheckSumOk(string path, string? hash)
    {
        try
        {
            return DataFiles.Exists(path) && (hash is null || CalculateMd5(path) == hash);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
