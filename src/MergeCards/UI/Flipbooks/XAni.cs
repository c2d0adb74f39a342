/*
 * Shows one frame of a sprite at a time, chosen by the clock. From OnMake to OnUnmake the node is
 * in the PrerenderQueue, and BeforeRender asks AniConfig which frame is due. A changed frame goes
 * to ShowFrame, which requests its sprite, and ShowSprite puts that on the engine image when it is
 * ready.
 */
using MergeCards.UI.Binding;

namespace MergeCards.UI.Flipbooks;

/// <summary>
/// Plays the numbered frames of one sprite, at full opacity. Its time runs from its first showing, shown or not.
/// </summary>
public sealed class XAni : XObj
{
    private readonly AniConfig _config;
    private readonly string _assetKey;
    private readonly int _numFrames;
    private double? _startTime;
    private int? _frame;
    private Sprite? _sprite;
    private SpriteWaitNode? _waitNode;

    /// <exception cref="NotImplementedException">Always, until <see cref="AssetManager"/> counts frames.</exception>
    public XAni(string assetKey, AniConfig config, NodeOptions options)
        : base(options, needEngineObject: true, defaultSize: U.Default)
    {
        _assetKey = assetKey;
        _config = config;
        _numFrames = AssetManager.FrameCount(assetKey);
    }

    public override XType GetComponentType() => XType.Image;

    protected override double DefaultWidth() => (_sprite?.Rect.Width ?? 0) / Ui.UnitsPerPoint;

    protected override double DefaultHeight() => (_sprite?.Rect.Height ?? 0) / Ui.UnitsPerPoint;

    protected override void OnMake(XWrap wrap)
    {
        wrap.Image!.Type = ImageType.Simple;
        ShowSprite(_sprite);
        PrerenderQueue.Add(this);
    }

    protected override void OnUnmake() => PrerenderQueue.Remove(this);

    protected override void OnDestroy() => _waitNode?.Release();

    protected override void BeforeRender()
    {
        var now = Engine.Clock.Time;
        _startTime ??= now;
        var frame = _config.FrameAt(now - _startTime.Value, _numFrames, _frame);
        // A frame usually lasts several renders, so its sprite is requested just once.
        if (frame != _frame)
        {
            ShowFrame(frame);
        }
    }

    /// <summary>
    /// The old wait is released before its reference is overwritten. Clearing comes before the
    /// request, or it could wipe a sprite that is ready at once.
    /// </summary>
    private void ShowFrame(int? frame)
    {
        _frame = frame;
        _waitNode?.Release();
        ShowSprite(null);
        _waitNode = frame is { } index
            ? AssetManager.GetSpriteIndexed(_assetKey, index).OnSpriteReady(ShowSprite)
            : null;
    }

    /// <summary>
    /// Remembers the sprite even without an engine image, so that OnMake can show it later.
    /// </summary>
    private void ShowSprite(Sprite? sprite)
    {
        _sprite = sprite;
        if (Wrap?.Image is { } image)
        {
            image.Sprite = sprite;
            image.Pivot = sprite?.Pivot ?? image.Pivot;
        }
    }
}
