/*
 * Keeps a single cover in a static field: showing does nothing while one exists, and hiding
 * destroys it and clears the field so that the next showing builds another.
 */
namespace MergeCards.UI.Popups;

/// <summary>The one dark cover behind popups. It lies below every notice.</summary>
public static class Hover
{
    private const int CoverZ = 10000;
    private const string LockHolder = "";

    private static IObj? _cover;

    public static void ShowHover(string from)
    {
        DLog.Log($"Hover: Show {from} {_cover is null}");
        // Repeated calls take the lock only once per cover.
        if (_cover is null)
        {
            Lock.Hover.Lock(LockHolder);
            _cover = WinBlock.Backdrop(CoverZ);
            UiRoot.Add(_cover);
        }
    }

    public static void HideCover()
    {
        DLog.Log($"Hover: Hide {_cover is null}");
        Lock.Hover.UnLock(LockHolder);
        _cover?.Destroy();
        _cover = null;
    }
}
