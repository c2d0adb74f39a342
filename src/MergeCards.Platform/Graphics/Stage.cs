using System.Numerics;
using System.Runtime.InteropServices;

namespace MergeCards.Platform.Graphics;

/// <summary>
/// The flat list of display objects that the host paints. Stage units are measured from the middle of the screen, with
/// y growing upwards.
/// </summary>
public sealed class Stage(ITextMeasurer textMeasurer)
{
    private static readonly Comparison<DisplayObject> BackToFront = static (a, b) =>
        a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Activation.CompareTo(b.Activation);

    private readonly List<DisplayObject> _shown = [];
    private long _activations;
    private bool _sorted = true;

    /// <summary>Screen pixels per stage unit.</summary>
    public float ScaleFactor { get; set; } = 1;

    public Color Background { get; set; } = Color.Black;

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

    internal long Show(DisplayObject item)
    {
        _shown.Add(item);
        _sorted = false;
        return ++_activations;
    }

    internal void Hide(DisplayObject item) => _shown.Remove(item);

    internal void OrderChanged() => _sorted = false;
}
