namespace MergeCards.Host.Storage;

/// <summary>Why a write waits for the disk on the thread that makes it.</summary>
public enum DiskWait
{
    /// <summary>An earlier write has waited longer than the lag allows, and the disk is to catch up first.</summary>
    Behind,

    /// <summary>A rename waits until the flush of its folder, which is under way, is done.</summary>
    FolderFlush,

    /// <summary>The files are being closed, and the last flushes are still to come.</summary>
    Closing,
}
