using MergeCards.Anim.Configs;
using MergeCards.UI.Binding;

namespace MergeCards.Anim.Clips;

/// <summary>
/// The node for a clip whose configuration lives in a bundle. It is unfinished: it cannot be made from an asset key,
/// and never asks for the bundle by itself.
/// </summary>
public class ClipWithHandler(NodeOptions options) : XObj(options)
{
    private bool _inited;

    /// <exception cref="NotImplementedException">Always.</exception>
    public ClipWithHandler(string assetKey, NodeOptions options, IObj parent, ClipFlags clipFlags)
        : this(options) => throw new NotImplementedException();

    /// <summary>Raised with the bundle's loaded state and download progress, once the bundle is asked for.</summary>
    public event Action<AVar<int>, AVar<double>>? ClipHandlerProg;

    /// <summary>A sink on the bundle's loaded state, held until the clip is added.</summary>
    protected ASink<int>? Mapper { get; set; }

    /// <summary>A sink on the bundle's download progress, held until the clip is added.</summary>
    protected ASink<double>? ProgressSink { get; set; }

    /// <summary>A node that stands in until the clip is added.</summary>
    protected IObj? Spinner { get; set; }

    /// <inheritdoc cref="Spinner"/>
    protected IObj? WaitSpin { get; set; }

    /// <summary>Asks for the bundle that lists the clip, once.</summary>
    public virtual void InitIfOnScreen(string assetKey)
    {
        if (_inited)
        {
            return;
        }

        ProcessOnScreen = false;
        _inited = true;
        AssetManager.GetDeferredClip(assetKey, ClipHandlerProg);
    }

    /// <summary>Adds the clip at once if there is no bundle to wait for.</summary>
    public void InitializeCLip(string assetKey, IObj parent, ClipFlags clipFlags)
    {
        if (!AssetManager.GetBundleAnim(assetKey, assetKey))
        {
            AddClipOfL(parent, assetKey, clipFlags);
        }
    }

    /// <summary>Adds the clip with lazily loading images, and ends the waiting.</summary>
    public void AddClipOfL(IObj parent, string assetKey, ClipFlags clipFlags)
    {
        _inited = true;
        parent.Add(AniRunner.SubmitLazy(ClipConfig.Require(assetKey), clipFlags, z: 1, assetKey));
        MapperDelayedDestroy();
    }

    public void AddClip(IObj parent, string assetKey, ClipFlags clipFlags) =>
        parent.Add(UI.Factories.X.Clip(assetKey, clipFlags));

    public void MapperDelayedDestroy()
    {
        Mapper?.Destroy();
        Spinner?.Destroy();
        ProgressSink?.Destroy();
        WaitSpin?.Destroy();
        (Mapper, Spinner, ProgressSink, WaitSpin) = (null, null, null, null);
    }

    protected override void OnMake(XWrap wrap)
    {
        ProcessOnScreen = false;
        base.OnMake(wrap);
    }
}
