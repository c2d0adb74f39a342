using MergeCards.App.Tasks.Flow;

namespace MergeCards.UI.Notices;

public abstract partial class GuiBasicNotice
{
    private static readonly List<GuiBasicNotice> OpenedNotices = [];

    // Unlike the opened ones, these include the notices that are still shrinking away. Their bands rise along the list.
    private static readonly List<GuiBasicNotice> OnScreen = [];

    /// <summary>The notices that have been opened and not told to close, in opening order.</summary>
    public static IReadOnlyList<GuiBasicNotice> Opened => OpenedNotices;

    /// <summary>How many notices are on screen, closing ones included.</summary>
    public static int NoticeCount => OnScreen.Count;

    private static int NextBand => OnScreen is [.., { _band: { } highest }] ? highest + 1 : 0;

    /// <summary>
    /// Opens a notice, unless one of its class is open. The task is already running and ends once the notice is shown.
    /// </summary>
    public static ATask OpenNotice(GuiBasicNotice notice, bool overClouds = false)
    {
        if (GetOpenedByType(notice.GetType()) is not { } open)
        {
            return notice.Open(overClouds);
        }

        open.Absorb(notice);
        return Goro.DebugMarker(notice.Name + ":OpenNotice / opened");
    }

    /// <summary>
    /// A task, not yet running, that opens the notice and ends once it has left the screen, or at once if one of its
    /// class is open. It takes the place of the notice's <see cref="OnCloseAction"/>, and what follows it runs before
    /// the notice releases its lock and reports its closing.
    /// </summary>
    public static ATask OpenAndWait(GuiBasicNotice notice)
    {
        var closed = new ATaskGate();
        notice.OnCloseAction = closed.Open;
        var head = A.Empty();
        var opening = head.Action(() =>
        {
            // A notice that is dropped, or fails to open, never closes, and must not be waited for.
            var dropped = IsAlreadyOpened(notice);
            try
            {
                OpenNotice(notice);
            }
            catch
            {
                closed.Open();
                throw;
            }

            if (dropped)
            {
                closed.Open();
            }
        });
        return A.Macro(head, opening.Next(closed));
    }

    public static ATask Close(GuiBasicNotice notice) => notice.Close();

    public static void CloseAll()
    {
        foreach (var notice in OpenedNotices.ToArray())
        {
            notice.Close();
        }
    }

    public static bool IsAlreadyOpened(GuiBasicNotice notice) => IsAlreadyOpened(notice.GetType());

    public static bool IsAlreadyOpened(Type noticeType) => GetOpenedByType(noticeType) is not null;

    /// <summary>The open notice of exactly that class, if there is one.</summary>
    public static GuiBasicNotice? GetOpenedByType(Type noticeType) =>
        OpenedNotices.Find(notice => notice.GetType() == noticeType);

    public static T? GetOpenedByType<T>()
        where T : GuiBasicNotice => (T?)GetOpenedByType(typeof(T));
}
