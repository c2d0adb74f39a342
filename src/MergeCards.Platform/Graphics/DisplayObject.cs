using System.Numerics;
using MergeCards.Platform.Input;
using MergeCards.Platform.Skeletons;

namespace MergeCards.Platform.Graphics;

/// <summary>
/// A box on the stage, inactive when made. This kind paints nothing, but it can take pointer input. A change to what
/// it shows moves its <see cref="Version"/> on; setting a property to the value that it has already is no change.
/// </summary>
public class DisplayObject(Stage stage, string name)
{
    public string Name { get; } = name;

    /// <summary>Whether the object is on the stage. Deactivating it also ends its capture of the pointer.</summary>
    public bool Active
    {
        get => Activation != 0;
        set
        {
            if (value == Active)
            {
                return;
            }

            if (value)
            {
                Activation = Stage.Show(this);
            }
            else
            {
                Stage.Hide(this);
                Activation = 0;
            }

            Version = Stage.Version;
        }
    }

    /// <summary>
    /// Tells one time on the stage from the next: 0 while inactive, larger for each later activation.
    /// </summary>
    public long Activation { get; private set; }

    /// <summary>The stage's <see cref="Graphics.Stage.Version"/> just after the object's last change.</summary>
    public long Version { get; private set; }

    /// <summary>Larger values are painted above smaller ones.</summary>
    public int SortOrder
    {
        get;
        set
        {
            if (Set(ref field, value))
            {
                Stage.OrderChanged();
            }
        }
    }

    /// <summary>Where the pivot lies, in stage units.</summary>
    public Vector2 Position { get; set => Set(ref field, value); }

    /// <summary>The size of the box before scaling, in stage units.</summary>
    public Vector2 Size { get; set => Set(ref field, value); }

    /// <summary>The point that the box turns and scales about, as fractions of its size from its bottom left.</summary>
    public Vector2 Pivot { get; set => Set(ref field, value); } = new(0.5f);

    public Vector2 Scale { get; set => Set(ref field, value); } = Vector2.One;

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Rotation { get; set => Set(ref field, value); }

    /// <summary>The part of the stage outside which nothing of the object is painted, if any.</summary>
    public Rect? ClipRect { get; set => Set(ref field, value); }

    /// <summary>
    /// Receives the pointer when the hit tester names this object; without one the press is swallowed.
    /// </summary>
    public IPointerHandler? PointerHandler { get; set; }

    /// <summary>A figure that is painted around the pivot, in front of whatever the object shows itself.</summary>
    public Skeleton? Skeleton { get; set => Set(ref field, value); }

    protected Stage Stage { get; } = stage;

    /// <summary>Stores a value that shows, and counts it as a change if it differs from the old one.</summary>
    /// <returns>Whether it differed.</returns>
    protected bool Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }

        field = value;
        Version = Stage.Change();
        return true;
    }
}
