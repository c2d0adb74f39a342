using System.Numerics;
using MergeCards.Platform.Skeletons;
using MergeCards.UI.Skeletons;

namespace MergeCards.UI.Binding;

/// <summary>
/// The handle of one pooled engine object. Among objects of equal z, the one lent later is drawn above.
/// </summary>
public sealed class XWrap
{
    private const int IdleZ = int.MaxValue;

    private readonly XPool _pool;
    private readonly int _id;

    internal XWrap(XPool pool, XType type, DisplayObject go, int id)
    {
        _pool = pool;
        _id = id;
        Type = type;
        Go = go;
        Image = go as ImageObject;
    }

    public XType Type { get; }

    public DisplayObject Go { get; }

    /// <summary>The object as an image, for the kinds that have one.</summary>
    public ImageObject? Image { get; }

    /// <summary>The object as a text, for <see cref="XType.Text"/>.</summary>
    public TextObject? TextComp => Go as TextObject;

    /// <summary>The object's press handling, for the kinds that take drags.</summary>
    public SButton? Btn => Go.PointerHandler as SButton;

    /// <summary>The object's figure, once <see cref="InitSkeleton"/> has run.</summary>
    public Skeleton? Skelet => Go.Skeleton;

    /// <summary>Gives the object a new figure of that key, looping the animation.</summary>
    /// <exception cref="KeyNotFoundException">There is no such skeleton or animation.</exception>
    public void InitSkeleton(string assetKey, string startAnim)
    {
        Go.Skeleton = new Skeleton(SkelManager.GetDataAsset(assetKey), Engine.Clock);
        Go.Skeleton.SetAnimation(startAnim);
    }

    public void SetZ(int z)
    {
        if (Go.Active && z != Go.SortOrder)
        {
            ApplyZ(z);
        }
    }

    public void UpdateZ() => ApplyZ(Go.SortOrder);

    /// <summary>Hides the object and gives it back to the pool.</summary>
    public void Destroy()
    {
        if (Type == XType.Root)
        {
            throw new InvalidOperationException("Cannot destroy root");
        }

        Go.Active = false;
        ApplyZ(IdleZ);
        _pool.Return(this);
    }

    /// <summary>Shows the object, without the placement, figure, tint and mask of its last user.</summary>
    internal void Activate(int z)
    {
        Go.Active = true;
        ApplyZ(z);
        Go.Position = Vector2.Zero;
        Go.Scale = Vector2.One;
        Go.Rotation = 0;
        Go.Skeleton = null;
        Image?.Color = Color.White;
        Image?.Stencil = default;
    }

    private void ApplyZ(int z)
    {
        Go.SortOrder = z;
        _pool.ZTree.Update(_id, z);
    }
}
