using System.Runtime.InteropServices;

namespace MergeCards.Host;

/// <summary>The C library's allocator, from which Skia takes all its pixels.</summary>
public static class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 1024 * 1024;

    private delegate int SetOption(int option, int value);

    /// <summary>
    /// Has large blocks go back to the system when they are freed. Left alone, glibc keeps them for the thread that
    /// freed them, and every thread that has decoded a large page holds on to tens of megabytes.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var mallopt))
        {
            Marshal.GetDelegateForFunctionPointer<SetOption>(mallopt)(MmapThreshold, LargeBlockBytes);
        }
    }
}
