namespace MergeCards.UI.Containers;

/// <summary>
/// A container that runs a showing or a hiding animation on itself at every value of <c>show</c>, stopping the one
/// before. It stays in the tree either way.
/// </summary>
public sealed class HideDiv : XObj
{
    private ATask? _animation;

    /// <param name="anchor">With one the container is fixed; without, it is a block.</param>
    public HideDiv(
        Func<IObj, ATask> showTsk, Func<IObj, ATask> hideTsk, Prop<bool> show,
        Anchor? anchor = null, double x = 0, double y = 0, U? width = null, U? height = null, int z = 1)
        : base(new NodeOptions
        {
            Width = width,
            Height = height,
            Layout = anchor is null ? Layout.Block : Layout.Fixed,
            Anchor = anchor ?? Anchor.Middle,
            X = x,
            Y = y,
            Z = z,
            Id = "[HideDiv]",
        })
    {
        ContentSink = show.MapAction(shown =>
        {
            Goro.Discard(_animation?.GetHead());
            _animation = Goro.Exec(shown ? showTsk(this) : hideTsk(this));
        });
    }
}
