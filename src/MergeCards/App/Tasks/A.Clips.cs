namespace MergeCards.App.Tasks;

public static partial class A
{
    /// <summary>Plays the clip and completes at once, without waiting for its end.</summary>
    public static ATask StartClip(this ATask parent, Clip clip) => parent.Action(clip.Play);
}
