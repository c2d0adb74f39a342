namespace MergeCards.Platform.Storage;

/// <summary>
/// Files by full path. Operations fail with <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFiles
{
    bool Exists(string path);

    long Length(string path);

    byte[] Read(string path);

    /// <summary>Creates or overwrites the file, and its folder. A failure can leave it half written.</summary>
    /// <param name="userOnly">
    /// Whether other users of the machine are kept from reading a file that this creates.
    /// </param>
    void Write(string path, ReadOnlySpan<byte> bytes, bool userOnly = false);

    void Append(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, replacing any file at the destination in one step.</summary>
    void Move(string source, string destination);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string path);
}
