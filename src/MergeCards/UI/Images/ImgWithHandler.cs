using MergeCards.UI.Binding;
using MergeCards.UI.Widgets.Progress;

namespace MergeCards.UI.Images;

/// <summary>
/// An image that asks for its sprite only once it is on screen. Until the bundle is ready it is a blank placeholder,
/// with a small progress bar beneath it while the bundle downloads.
/// </summary>
public sealed class ImgWithHandler : XImg
{
    private const int BarZ = 5000;

    private readonly ImageKey _key;
    private readonly IObj _host;
    private readonly bool _takesSpriteSize;
    private bool _requested;
    private BaseProp? _stateSink;
    private UiProgressBar? _progressBar;

    /// <param name="parent">Receives the progress bar and, for a reactive key, the image that follows it.</param>
    /// <param name="tryGetSize">Whether a natural size is that of the awaited sprite, not the placeholder's.</param>
    public ImgWithHandler(
        ImageKey assetKey, NodeOptions options, ImageMode mode = ImageMode.Simple, bool raycastTarget = false,
        IObj? parent = null, bool tryGetSize = true)
        : base(RK.UiWhite100, options, mode, raycastTarget)
    {
        _key = assetKey;
        _host = parent ?? this;
        _takesSpriteSize = tryGetSize;
    }

    private string CurrentKey => _key.Current ?? "";

    protected override void OnMake(XWrap wrap)
    {
        ProcessOnScreen = !_requested;
        base.OnMake(wrap);
        if (_takesSpriteSize && (Width.IsDefault || Height.IsDefault))
        {
            AssetManager.GetDefferedSpriteSize(CurrentKey, TakeSize);
        }
    }

    protected override bool OnScreen()
    {
        var onScreen = base.OnScreen();
        if (onScreen)
        {
            InitIfOnScreen();
        }

        return onScreen;
    }

    protected override void OnDestroy()
    {
        StopWaiting();
        base.OnDestroy();
    }

    private void InitIfOnScreen()
    {
        if (!_requested)
        {
            _requested = true;
            ProcessOnScreen = false;
            AssetManager.GetDeferredSprite(CurrentKey, FollowBundle);
        }
    }

    private void TakeSize(double width, double height)
    {
        Width = Width.IsDefault ? width : Width;
        Height = Height.IsDefault ? height : Height;
    }

    private void FollowBundle(AVar<int> loadedState, AVar<double> progress)
    {
        if (loadedState.Get() >= Bundle.Ready)
        {
            ChangeSprite();
            return;
        }

        _progressBar = new UiProgressBar(40, progress.Map(share => (float)share), 12);
        _host.Add(Factories.X.DivFixed(y: 20, z: BarZ, id: "LazyImageBar")[_progressBar.Cont]);
        _stateSink = loadedState.MapAction(state =>
        {
            if (state >= Bundle.Ready)
            {
                StopWaiting();
                ChangeSprite();
            }
        });
    }

    private void ChangeSprite()
    {
        if (_key.Source is { } reactiveKey)
        {
            _host.Add(Factories.X.Img(reactiveKey));
        }
        else
        {
            AssetKey = CurrentKey;
            SetOpacity(1);
        }
    }

    private void StopWaiting()
    {
        _stateSink?.Destroy();
        _stateSink = null;
        _progressBar?.Destroy();
        _progressBar = null;
    }
}
