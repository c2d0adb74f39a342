using System.Numerics;
using System.Runtime.InteropServices;

namespace MergeCards.Platform.Graphics;

/// <summary>
/// The flat list of display objects that the host paints. Stage units are measured from the middle of the screen, with
/// y growing upwards. Every change that shows moves <see cref="Version"/> on, so that a painter can tell what changed.
/// </summary>
public sealed class Stage(ITextMeasurer textMeasurer)
{
    private static readonly Comparison<DisplayObject> BackToFront = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Activation.CompareTo(b.Activation);

    private readonly List<DisplayObject> _shown = [];
    private long _activations;
    private bool _sorted = true;

    /// <summary>Screen pixels per stage unit.</summary>
    public float ScaleFactor
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Change();
            }
        }
    } = 1;

    public Color Background
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                Change();
            }
        }
    } = Color.Black;

    /// <summary>Counts the changes: to the stage, to its list and to the objects on it, shown or not.</summary>
    public long Version { get; private set; }

    /// <summary>The <see cref="Version"/> just after an object last left the stage.</summary>
    public long LastHidden { get; private set; }

    /// <summary>Names the object under a pointer position, given in screen pixels from the bottom left.</summary>
    public Func<Vector2, DisplayObject?>? HitTester { get; set; }

    /// <summary>The active objects from back to front: by sort order, then by the time they were activated.</summary>
    public ReadOnlySpan<DisplayObject> Shown
    {
        get
        {
            if (!_sorted)
            {
                _shown.Sort(BackToFront);
                _sorted = true;
            }

            return CollectionsMarshal.AsSpan(_shown);
        }
    }

    internal ITextMeasurer TextMeasurer => textMeasurer;

    internal long Change() => ++Version;

    internal long Show(DisplayObject item)
    {
        _shown.Add(item);
        _sorted = false;
        Change();
        return ++_activations;
    }

    internal void Hide(DisplayObject item)
    {
        _shown.Remove(item);
        LastHidden = Change();
    }

    internal void OrderChanged() => _sorted = false;
}
