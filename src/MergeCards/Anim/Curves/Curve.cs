namespace MergeCards.Anim.Curves;

/// <summary>Drives one thing on one element of a clip from the clip's time.</summary>
public abstract class Curve
{
    /// <summary>Sets the driven thing to its value at <paramref name="time"/> seconds into the clip.</summary>
    public abstract void Evaluate(double time);

    /// <summary>Destroys the reactive value that the curve drives, if it drives one.</summary>
    public virtual void Destroy()
    {
    }
}
