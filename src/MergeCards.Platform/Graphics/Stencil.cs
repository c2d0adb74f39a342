namespace MergeCards.Platform.Graphics;

/// <summary>
/// Pairs a mask with the images it masks, by an id above 0. A mask is painted as usual; a masked image shows only
/// where the active masks of its id have pixels.
/// </summary>
public readonly record struct Stencil(int Id, bool IsMask)
{
    public bool IsMasked => Id != 0 && !IsMask;

    public static Stencil Mask(int id) => new(id, IsMask: true);

    public static Stencil MaskedBy(int id) => new(id, IsMask: false);
}
