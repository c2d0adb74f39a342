using MergeCards.UI.Binding;

namespace MergeCards.UI.Skeletons;

/// <summary>
/// Shows the skeleton of that key, walking. Each time that it appears it starts afresh, skin included.
/// </summary>
public sealed class XSkelImg(string assetKey, NodeOptions options)
    : XObj(options, needEngineObject: true, defaultSize: U.Default), IXSkelSkin
{
    public override XType GetComponentType() => XType.SkelImg;

    /// <summary>Dresses the skeleton at random, if it is shown.</summary>
    public void ChangeSkin(string newSkin)
    {
        if (Wrap?.Skelet is { } skeleton)
        {
            SkelManager.SetupNewSkin(newSkin, skeleton);
        }
    }

    protected override double DefaultWidth() => SkelManager.SizeOf(assetKey).X;

    protected override double DefaultHeight() => SkelManager.SizeOf(assetKey).Y;

    protected override void OnMake(XWrap wrap)
    {
        wrap.InitSkeleton(assetKey, SkelManager.Walk);
        OpacityChanged();
    }

    protected override void OpacityChanged() => Wrap?.Skelet?.Opacity = (float)RealOpacity;
}
