using System.ComponentModel;
using System.Runtime.InteropServices;

namespace MergeCards.Host.Storage;

/// <summary>
/// The flush of a folder on Linux and macOS, which .NET does not offer: a folder cannot be opened as a file stream, so
/// it is opened and synced through the C library.
/// </summary>
internal static partial class PosixFolder
{
    private const string Library = "libc";
    private const int ReadOnly = 0;

    /// <exception cref="IOException">The folder cannot be opened or synced.</exception>
    public static void Flush(string path)
    {
        var folder = Open(path, ReadOnly | OnlyFolder);
        if (folder < 0)
        {
            throw Failure("open", path);
        }

        try
        {
            if (Sync(folder) != 0)
            {
                throw Failure("fsync", path);
            }
        }
        finally
        {
            _ = Close(folder);
        }
    }

    // O_DIRECTORY, which has a different value on each system and processor.
    private static int OnlyFolder =>
        OperatingSystem.IsMacOS() ? 0x100000
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 ? 0x4000
        : 0x10000;

    private static IOException Failure(string call, string path) =>
        new($"{call} of the folder {path} failed: {new Win32Exception(Marshal.GetLastPInvokeError()).Message}");

    [LibraryImport(Library, EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport(Library, EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport(Library, EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
