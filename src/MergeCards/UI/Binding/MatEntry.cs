namespace MergeCards.UI.Binding;

/// <summary>A stencil id, shared by a mask and the images it masks. It is free again once nobody holds it.</summary>
public sealed class MatEntry(int stencilId)
{
    public int StencilId => stencilId;

    public int RefCount { get; private set; }

    public Stencil MaskMat => Stencil.Mask(stencilId);

    public Stencil MaskedMat => Stencil.MaskedBy(stencilId);

    public void Alloc() => RefCount++;

    public void Free()
    {
        if (--RefCount < 0)
        {
            throw new InvalidOperationException("Negative ref count");
        }
    }
}
