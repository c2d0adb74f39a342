using MergeCards.UI.Binding;

namespace MergeCards.UI.Skeletons;

/// <summary>A button that shows the walking test skeleton in place of an image, whatever its key.</summary>
public sealed class XSkelBtn(string assetKey, Action? handler, NodeOptions options)
    : XBtn(assetKey, options, ImageMode.Simple, handler), IXSkelSkin
{
    public override XType GetComponentType() => XType.SkelImgBtn;

    public void ChangeSkin(string newSkin) => throw new NotImplementedException();

    protected override double DefaultWidth() => SkelManager.SizeOf(SkelManager.Boy).X;

    protected override double DefaultHeight() => SkelManager.SizeOf(SkelManager.Boy).Y;

    protected override void OnMake(XWrap wrap)
    {
        wrap.InitSkeleton(SkelManager.Boy, SkelManager.Walk);
        base.OnMake(wrap);
    }

    protected override void OpacityChanged() => Wrap?.Skelet?.Opacity = (float)RealOpacity;

    // The key names no sprite.
    protected override void AssetKeyChanged()
    {
    }
}
