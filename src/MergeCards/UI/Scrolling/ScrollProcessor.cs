namespace MergeCards.UI.Scrolling;

/// <summary>One axis of a scroll pane. The content follows the finger and stops dead: there is no inertia.</summary>
public sealed class ScrollProcessor
{
    private bool _touched;
    private double _touchOrigin;
    private double _touchOffset;

    /// <summary>While off, drags are ignored; the content is still placed.</summary>
    public bool ScrollEnabled { get; set; } = true;

    /// <summary>The edge of the pane at which the content rests.</summary>
    public Side Alignment { get; set; }

    /// <summary>Told the position, not yet kept within bounds, when the finger lifts.</summary>
    public Action<double>? ReleaseEvent { get; set; }

    /// <summary>How far the content has been moved from its rest, not counting a drag in progress.</summary>
    public double Pos { get; private set; }

    public void OnTouch(double finger)
    {
        if (ScrollEnabled)
        {
            _touched = true;
            _touchOrigin = finger;
        }
    }

    public void OnMove(double finger)
    {
        if (ScrollEnabled)
        {
            _touchOffset = finger - _touchOrigin;
        }
    }

    public void OnRelease()
    {
        if (ScrollEnabled)
        {
            _touched = false;
            Pos += _touchOffset;
            _touchOffset = 0;
            ReleaseEvent?.Invoke(Pos);
        }
    }

    /// <summary>Brings the content at a distance from its start to the pane's centre.</summary>
    public void SetDesiredValue(double value, double paneSize) => Pos = paneSize / 2 - value;

    /// <summary>The offset of the content's centre from the pane's, kept within the content's ends.</summary>
    public double Calc(double paneSize, double contentSize)
    {
        var overhang = (contentSize - paneSize) / 2;
        var rest = -(int)Alignment * overhang;
        var reach = Math.Max(0, overhang);
        var middleOfRange = (int)Alignment * reach;
        var shown = Math.Clamp(Pos + _touchOffset, middleOfRange - reach, middleOfRange + reach);
        if (!_touched)
        {
            Pos = shown;
        }

        return rest + shown;
    }
}
