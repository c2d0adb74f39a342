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
    /// A task, not yet running, that opens the notice and ends when it has closed, or at once if one of its class is
    /// open. It replaces the notice's <see cref="OnCloseAction"/>.
    /// </summary>
    public static ATask OpenAndWait(GuiBasicNotice notice)
    {
        var showing = false;
        notice.OnCloseAction = () => showing = false;
        return A.Sequence(
            A.Action(() =>
            {
                // Set last: a notice that fails to open will never close, and must not be waited for either.
                var isDuplicate = IsAlreadyOpened(notice);
                OpenNotice(notice);
                showing = !isDuplicate;
            }),
            A.WaitUntil(() => !showing));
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
