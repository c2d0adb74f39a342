namespace MergeCards.UI.Scrolling;

/// <summary>A pane that clips its content and lets the player drag it.</summary>
public interface IScroll : IObj
{
    bool XScrollEnabled { get; set; }

    bool YScrollEnabled { get; set; }

    /// <summary>Brings the content this far from its left edge to the pane's centre, as far as it goes.</summary>
    double ScrollX { set; }

    /// <summary>Brings the content this far from its top edge to the pane's centre, as far as it goes.</summary>
    double ScrollY { set; }

    /// <summary>How far the content has been moved to the right, not counting a drag in progress.</summary>
    double XPos { get; }

    /// <summary>How far the content has been moved down, not counting a drag in progress.</summary>
    double YPos { get; }
}
