using System.Numerics;
using MergeCards.UI.Binding;

namespace MergeCards.UI.Nodes;

// The node's place on the screen: its transform, culling and clipping, and hit tests.
public partial class XObj
{
    private Mx _worldMx = Mx.Identity;

    public double ScaleX { get; set; }

    public double ScaleY { get; set; }

    public double Angle { get; set; }

    /// <summary>The node's transform in the root's space, as of the last frame.</summary>
    public Mx WorldMx => _worldMx;

    public double ScreenX => (float)_worldMx.Tx;

    public double ScreenY => (float)_worldMx.Ty;

    /// <summary>While set, <see cref="OnScreen"/> is called every frame.</summary>
    protected bool ProcessOnScreen { get; set; }

    /// <summary>Whether the node gives its engine object back while it is scrolled out of its pane.</summary>
    protected virtual bool CanBeCulled => GetComponentType() != XType.Text;

    /// <summary>The layout box in stage units, neither scaled nor turned.</summary>
    private protected Rect StageBox => Rect.Around(_worldMx.GetPos(Ui.UnitsPerPoint), StageSize);

    private Vector2 StageSize => new((float)(RealW * Ui.UnitsPerPoint), (float)(RealH * Ui.UnitsPerPoint));

    /// <summary>
    /// Whether the layout box, edges included, holds a point given from the screen's centre with y upwards. Scale,
    /// angle and opacity play no part.
    /// </summary>
    public bool RectHit(double x, double y) =>
        !Destroyed && Math.Abs(x - _worldMx.X()) <= RealW / 2 && Math.Abs(y - _worldMx.Y()) <= RealH / 2;

    /// <summary>The node's z if it lies above <paramref name="best"/> and shows at the point, otherwise -1.</summary>
    public int TryRaycast(double x, double y, int best) =>
        RealZ > best && RectHit(x, y) && (CurScroll?.RectHit(x, y) ?? true) ? RealZ : SRayCaster.NoHit;

    /// <summary>
    /// Where a lazy kind starts loading. A node counts as standing where it was made, at the centre of the screen, so
    /// content that starts beyond the edge is ready when it moves in.
    /// </summary>
    protected virtual bool OnScreen() => true;

    /// <summary>Composes the transforms of the shown subtree and hands them to its engine objects.</summary>
    private protected void ApplyProcessing(in Mx parentWorld)
    {
        _worldMx = Mx.Of(RealX, RealY, ScaleX, ScaleY, Angle).MulTo(parentWorld);
        if (CurScroll == this)
        {
            CurScroll.UpdateRect();
        }

        foreach (var child in ActiveChildren)
        {
            child.ApplyProcessing(_worldMx);
        }

        if (!_needEngineObject || !Active)
        {
            return;
        }

        ProcessClipping();
        if (ProcessOnScreen)
        {
            OnScreen();
        }

        if (Wrap is not null)
        {
            PushTransform(Wrap.Go);
        }
    }

    private void ProcessClipping()
    {
        if (CurScroll is not null && CanBeCulled && !CurScroll.SRect.Overlaps(StageBox))
        {
            ReturnObjectToPool();
            return;
        }

        var wrap = Wrap ?? FetchAndConfigureEngineObject();
        wrap.Go.ClipRect = CurScroll?.SRect;
    }

    private void PushTransform(DisplayObject target)
    {
        target.Position = _worldMx.GetPos(Ui.UnitsPerPoint);
        target.Scale = _worldMx.GetScale();
        target.Rotation = (float)_worldMx.GetAngle();
        target.Size = StageSize;
    }
}
