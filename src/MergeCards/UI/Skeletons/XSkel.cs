using MergeCards.UI.Binding;

namespace MergeCards.UI.Skeletons;

/// <summary>A draggable image with the test skeleton walking in front of it.</summary>
public class XSkel(string assetKey, Action? handler, NodeOptions options) : XDraggable(assetKey, options, handler)
{
    public override XType GetComponentType() => XType.SkelMesh;

    protected override void OnMake(XWrap wrap)
    {
        wrap.InitSkeleton(SkelManager.Boy, SkelManager.Walk);
        base.OnMake(wrap);
    }

    protected override void OpacityChanged()
    {
        base.OpacityChanged();
        Wrap?.Skelet?.Opacity = (float)RealOpacity;
    }
}
