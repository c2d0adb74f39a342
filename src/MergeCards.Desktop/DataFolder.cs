namespace MergeCards.Desktop;

/// <summary>
/// The folder of the saved files, held by one game at a time so that two cannot overwrite each other.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    // The system lets go of this lock however the process ends.
    private readonly FileStream _lock;

    private DataFolder(string fullPath, FileStream held)
    {
        FullPath = fullPath;
        _lock = held;
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "MergeCards");

    public string FullPath { get; }

    /// <exception cref="StartException">The folder cannot be written, or another game holds it.</exception>
    public static DataFolder Claim(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 0, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(folder, Lock(folder));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartException($"The data folder '{path}' cannot be written: {e.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, "game.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"Another Merge Cards is already running on the data folder '{folder}'.");
        }
    }
}
