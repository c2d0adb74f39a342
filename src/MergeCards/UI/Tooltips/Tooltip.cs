namespace MergeCards.UI.Tooltips;

/// <summary>
/// A speech bubble that shows beside a node for a few seconds and fades away. It holds bullet lines of text, or a node
/// of the caller's, which it keeps until <see cref="Destroy"/> or the end of its root.
/// </summary>
public sealed class Tooltip
{
    public const double HoldSeconds = 3;

    private const double SecondsPerFurtherLine = 1.5;
    private const double FadeInSeconds = 0.1;
    private const double FadeOutSeconds = 0.5;
    private const double GiveWaySeconds = 0.2;
    private const double CornerMargin = 10;

    private readonly IObj _root;
    private readonly string[] _messages = [];
    private Bubble _bubble;
    private bool _isStatic;
    private IObj? _fillCont;
    private IObj? _cont;
    private IObj? _contentOnShow;
    private IObj? _shelf;
    private ATask? _displayTask;
    private ATask? _hideTask;

    /// <param name="width">Limits how far the corner may sit from the middle; 0 for the usual limit.</param>
    /// <param name="isStatic">Whether the bubble is built once and only faded, not anew for each showing.</param>
    public Tooltip(
        IObj root, IObj ttContent, double xOffset = 0, double yOffset = 0, double width = 0,
        bool isStatic = false, bool cornerOnTop = false)
        : this(root, xOffset, yOffset, width, isStatic, cornerOnTop) => _fillCont = Adopt(ttContent);

    /// <param name="message">A localization key.</param>
    public Tooltip(
        IObj root, string message, double xOffset = 0, double yOffset = 0, double width = 0,
        bool isStatic = false, bool cornerOnTop = false)
        : this(root, xOffset, yOffset, width, isStatic, cornerOnTop) => _messages = [message];

    private Tooltip(IObj root, double xOffset, double yOffset, double width, bool isStatic, bool cornerOnTop)
    {
        var cornerReach = width == 0 ? Bubble.DefaultCornerReach : Math.Max(0, width - CornerMargin);
        _root = root;
        _bubble = new Bubble(xOffset, yOffset, cornerReach, cornerOnTop);
        _isStatic = isStatic;
    }

    /// <summary>True from a showing until the bubble is hidden.</summary>
    public AVar<bool> Showed { get; } = new(false);

    /// <summary>A hidden place in the root, where the caller's nodes outlast the bubbles that show them.</summary>
    private IObj Shelf
    {
        get
        {
            if (_shelf is null)
            {
                _shelf = X.DivFixed(id: "Tooltip shelf", show: Ext.False);
                _root.Add(_shelf);
            }

            return _shelf;
        }
    }

    /// <inheritdoc cref="TtC.Show"/>
    public void Show(params string[] msgs) => TtC.Show(this, msgs);

    /// <summary>
    /// Becomes the active tooltip and shows its content for the given time, or messages for as long as they take to
    /// read.
    /// </summary>
    public void ShowTimed(List<string>? messages = null, double timer = HoldSeconds)
    {
        TtC.Hide(this);
        if (_fillCont is not null)
        {
            ShowTimed(_fillCont, timer);
        }

        if (messages is [_, ..])
        {
            ShowTimedMessages(messages, isStatic: false, ReadingSeconds(messages.Count));
        }

        if (_messages is [_, ..])
        {
            ShowTimedMessages([.. _messages], isStatic: true, ReadingSeconds(_messages.Length));
        }
    }

    /// <summary>Shows a node for a while, leaving the active tooltip alone.</summary>
    public void ShowTimed(IObj content, double timer = HoldSeconds)
    {
        Present(content);
        ShowTGoro(timer);
    }

    /// <summary>Shows bullet lines for a while, leaving the active tooltip alone.</summary>
    public void ShowTimedMessages(List<string> messages, bool isStatic = false, double timer = HoldSeconds)
    {
        _isStatic = isStatic;
        Present(messages);
        ShowTGoro(timer);
    }

    /// <summary>Shows bullet lines at once and until hidden. A static bubble keeps what it was built with.</summary>
    public void Show(List<string> messages) => Present(messages).Opacity = 1;

    /// <summary>Shows a node at once and until hidden. A static bubble keeps what it was built with.</summary>
    public void Show(IObj content) => Present(content).Opacity = 1;

    /// <summary>Fades the bubble in, holds it, fades it out and hides it. An earlier such chain runs on.</summary>
    public void ShowTGoro(double timer)
    {
        if (_cont is { } bubble)
        {
            _displayTask = Goro.Empty()
                .Opacity(bubble, 1, FadeInSeconds)
                .Wait(timer)
                .Opacity(bubble, 0, FadeOutSeconds)
                .Action(Hide);
        }
    }

    /// <summary>Cuts the showing short with a quick fade.</summary>
    public void HideTimed()
    {
        if (Showed.Get() && _cont is { Destroyed: false } bubble)
        {
            _displayTask.DiscardDeep();
            _hideTask = Goro.Empty().Opacity(bubble, 0, GiveWaySeconds).Action(Hide);
        }
    }

    public void Hide()
    {
        Showed.Set(false);
        ClearDynamic();
        _cont?.Opacity = 0;
    }

    /// <summary>Destroys the bubble unless it is static. The caller's content is kept.</summary>
    public void ClearDynamic()
    {
        if (!_isStatic)
        {
            DestroyBubble();
        }
    }

    /// <summary>Destroys the bubble and the caller's content.</summary>
    public void Destroy()
    {
        DestroyBubble();
        if (_shelf is { Destroyed: false })
        {
            _shelf.Destroy();
        }

        _shelf = _fillCont = null;
        TtC.Remove(this);
    }

    /// <summary>Centres the bubbles that are built from now on.</summary>
    public void AutoXOffset() => _bubble = _bubble with { XOffset = 0 };

    private static double ReadingSeconds(int lines) => HoldSeconds + (lines - 1) * SecondsPerFurtherLine;

    private IObj Adopt(IObj content)
    {
        if (content.GetImpl().Parent is null)
        {
            Shelf.Add(content);
        }

        return content;
    }

    private IObj Present(List<string> messages) => Present(() => _bubble.OfMessages(messages));

    private IObj Present(IObj content)
    {
        Adopt(content);
        return Present(() =>
        {
            var bubble = _bubble.ForContent();
            content.ChangeParent(bubble);
            _contentOnShow = content;
            return bubble;
        });
    }

    private IObj Present(Func<IObj> build)
    {
        ClearDynamic();
        if (_cont is null)
        {
            _cont = build()[new Watcher(DiscardTasks)];
            _root.Add(_cont);
        }

        Showed.Set(true);
        return _cont;
    }

    private void DiscardTasks()
    {
        _displayTask.DiscardDeep();
        _hideTask.DiscardDeep();
    }

    private void DestroyBubble()
    {
        if (_cont is { Destroyed: false })
        {
            _contentOnShow?.ChangeParent(Shelf);
            _cont.Destroy();
        }

        _cont = _contentOnShow = null;
    }
}
