/*
 * Turns an asset key into a picture on an engine image that may not exist yet. Sprite, tint, fill
 * and mask are kept in fields, and OnMake writes them to the engine image; while one is present,
 * changes to them reach it directly. AssetKeyChanged sends the request and ShowSprite receives the
 * answer, from which the natural size is then derived. Masking links images through a shared
 * MatEntry, on which each one takes its own hold and frees it in OnDestroy.
 */
using MergeCards.UI.Binding;

namespace MergeCards.UI.Images;

/// <summary>
/// Draws one sprite. It asks for the sprite only when about to be shown, and shows nothing, at a natural size of zero,
/// until the sprite is there.
/// </summary>
public class XImg : XObj, IImg
{
    private readonly ImageMode _mode;
    private readonly bool _raycastTarget;
    private string? _assetKey;
    /// <summary>
    /// The last key asked for, whether or not its sprite has come. It starts as null, so an image
    /// without a key sends no request.
    /// </summary>
    private string? _requestedKey;
    private Sprite? _sprite;
    private SpriteWaitNode? _waitNode;
    /// <summary>
    /// Null until the image masks or is masked; _isMask then tells which of the entry's two
    /// materials it takes.
    /// </summary>
    private MatEntry? _maskEntry;
    private bool _isMask;

    public XImg(ImageKey assetKey, NodeOptions options, ImageMode mode = ImageMode.Simple, bool raycastTarget = false)
        : base(options, needEngineObject: true, defaultSize: U.Default)
    {
        _mode = mode;
        _raycastTarget = raycastTarget;
        _assetKey = assetKey.Current;
        ContentSink = assetKey.Source?.MapAction(key => AssetKey = key);
    }

    public override string? Id => $"{base.Id}_${_assetKey}";

    public string? AssetKey
    {
        get => _assetKey;
        set
        {
            _assetKey = value;
            // While inactive the key is only stored, and OnPreConfigure requests whichever is
            // current by then.
            if (Active)
            {
                AssetKeyChanged();
            }
        }
    }

    public Color Color
    {
        get;
        set
        {
            field = value;
            Image?.Color = value;
        }
    } = Color.White;

    public double FillPercent
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Image?.FillAmount = (float)field;
        }
    } = 1;

    private ImageObject? Image => Wrap?.Image;

    public static ImageType ToImageType(ImageMode mode) => mode switch
    {
        ImageMode.Simple => ImageType.Simple,
        ImageMode.Sliced => ImageType.Sliced,
        ImageMode.Tiled => ImageType.Tiled,
        ImageMode.FilledLeft or ImageMode.FilledRight or ImageMode.SkillRadial => ImageType.Filled,
        _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, null),
    };

    public void SetWidth(U width) => Width = width;

    public void SetHeight(U height) => Height = height;

    /// <summary>Whether the image takes the taps that fall on it.</summary>
    public virtual bool RaycastTarget() => _raycastTarget;

    public override XType GetComponentType() => XType.Image;

    /// <summary>A second mask replaces the first.</summary>
    /// <exception cref="InvalidOperationException">The mask is itself masked, or there are too many masks.</exception>
    public IImg MaskWith(IImg mask)
    {
        JoinStencil(((XImg)mask.GetImpl()).BecomeMask(), isMask: false);
        return this;
    }

    protected override DeferMode GetDeferMode() => DeferMode.Partial;

    /// <summary>
    /// A sprite 300 pixels wide gives 100 points.
    /// </summary>
    protected override double DefaultWidth() => (_sprite?.Rect.Width ?? 0) / Ui.UnitsPerPoint;

    protected override double DefaultHeight() => (_sprite?.Rect.Height ?? 0) / Ui.UnitsPerPoint;

    protected override void OnPreConfigure() => AssetKeyChanged();

    protected override void OnMake(XWrap wrap)
    {
        if (wrap.Image is { } image)
        {
            image.Type = ToImageType(_mode);
            image.FillMethod = ToFillMethod(_mode);
            image.FillAmount = (float)FillPercent;
        }

        SetMaterial();
        // The sprite may have come while there was no engine image, so the stored one is shown
        // again.
        ShowSprite(_sprite);
        // Also brings in the tint, since a Color set without an engine image was only stored.
        OpacityChanged();
        if (RaycastTarget())
        {
            SRayCaster.AddRaycastTarget(this);
        }
    }

    /// <summary>
    /// Runs without asking RaycastTarget, whose answer an override may vary; removing an
    /// unregistered node does nothing.
    /// </summary>
    protected override void OnUnmake() => SRayCaster.RemoveRaycastTarget(this);

    protected override void OpacityChanged() => Image?.Color = Color.WithAlpha(RealOpacity);

    protected override void OnDestroy()
    {
        _maskEntry?.Free();
        _waitNode?.Release();
    }

    /// <summary>Asks for the sprite of the current key, unless that was the last one asked for.</summary>
    protected virtual void AssetKeyChanged()
    {
        if (_assetKey == _requestedKey)
        {
            return;
        }

        _requestedKey = _assetKey;
        _waitNode?.Release();
        _waitNode = null;
        // Blanked before the request, so that a sprite handed over during the call is not wiped.
        ShowSprite(null);
        if (_assetKey is not null)
        {
            _waitNode = AssetManager.GetSprite(_assetKey).OnSpriteReady(ShowSprite);
        }
    }

    /// <summary>
    /// The unfilled modes get FromLeft too, though their image type is not Filled.
    /// </summary>
    private static FillMethod ToFillMethod(ImageMode mode) => mode switch
    {
        ImageMode.FilledRight => FillMethod.FromRight,
        ImageMode.SkillRadial => FillMethod.Radial,
        _ => FillMethod.FromLeft,
    };

    private void ShowSprite(Sprite? sprite)
    {
        _sprite = sprite;
        if (Image is { } image)
        {
            image.Sprite = sprite ?? TransparentPixel.GetSprite();

            // A sprite that was trimmed from a larger picture keeps its place through its pivot.
            image.Pivot = image.Sprite.Pivot;
        }
    }

    /// <summary>
    /// Repeated calls return the same entry, so several images can share one mask. An image that is
    /// already masked throws instead.
    /// </summary>
    private MatEntry BecomeMask()
    {
        if (_maskEntry is not null)
        {
            return _isMask ? _maskEntry : throw new InvalidOperationException("Cannot use this image as a mask");
        }

        var entry = XPool.AllocMaterial();
        JoinStencil(entry, isMask: true);
        return entry;
    }

    private void JoinStencil(MatEntry entry, bool isMask)
    {
        // Taken before the old hold is freed: if the same mask is set twice, both are one entry,
        // which must not be given up in between.
        entry.Alloc();
        _maskEntry?.Free();
        _maskEntry = entry;
        _isMask = isMask;
        SetMaterial();
    }

    private void SetMaterial() =>
        Image?.Stencil = _maskEntry is null ? default : _isMask ? _maskEntry.MaskMat : _maskEntry.MaskedMat;
}
