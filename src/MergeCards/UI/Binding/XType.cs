namespace MergeCards.UI.Binding;

/// <summary>The kind of pooled engine object that a node draws through.</summary>
public enum XType
{
    None = -1,
    Image,
    Text,
    Scroll,
    Button,
    Root,
    SkelMesh,
    SkelImg,
    SkelImgBtn,
    SkelImgDrag,
}
