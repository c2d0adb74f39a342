using MergeCards.UI.Binding;

namespace MergeCards.UI.Skeletons;

/// <summary>A draggable that shows the walking test skeleton in place of an image, whatever its key.</summary>
public sealed class XSkelDrag(string assetKey, Action? handler, NodeOptions options) : XSkel(assetKey, handler, options)
{
    public override XType GetComponentType() => XType.SkelImgDrag;

    protected override double DefaultWidth() => SkelManager.SizeOf(SkelManager.Boy).X;

    protected override double DefaultHeight() => SkelManager.SizeOf(SkelManager.Boy).Y;

    // The key names no sprite.
    protected override void AssetKeyChanged()
    {
    }
}
