namespace MergeCards.UI.Nodes;

// What a node inherits from its ancestors: being shown, z and opacity.
public partial class XObj
{
    private const int MaxRelativeZ = 100;

    private static readonly FList VisibilityRegistry = new();

    private bool _wantsShow;
    private bool _showDirty;
    private int _z;
    private double _opacity;

    /// <summary>Whether the node is shown: it hangs under the root, and it and all its ancestors wish to be.</summary>
    public bool Active { get; private protected set; }

    public int Z
    {
        get => _z;
        set
        {
            _z = value;
            if (Active)
            {
                OnZChanged();
            }
        }
    }

    /// <summary>The absolute drawing order, known while the node is shown.</summary>
    public int RealZ { get; private set; }

    public double Opacity
    {
        get => _opacity;
        set => SetOpacity(value, forced: false);
    }

    /// <summary>The node's opacity times that of all its ancestors, known while the node is shown.</summary>
    public double RealOpacity { get; private set; } = 1;

    private int EffectiveZ => _z > MaxRelativeZ ? _z : (Parent?.RealZ ?? 0) + _z;

    private double EffectiveOpacity => (Parent?.RealOpacity ?? 1) * _opacity;

    /// <summary>Sets the opacity, and tells the kind so even while it holds no engine object.</summary>
    public void SetOpacity(double value) => SetOpacity(value, forced: true);

    /// <summary>Turns on or shuts down every node that was added, or changed its wish, since the last frame.</summary>
    private protected static void ProcessVisibility()
    {
        foreach (var node in VisibilityRegistry)
        {
            node.UpdateShow();
        }

        VisibilityRegistry.Clear();
    }

    /// <summary>Where a kind hands <see cref="RealOpacity"/> to its engine object.</summary>
    protected virtual void OpacityChanged()
    {
    }

    private void OnShowChanged(bool show)
    {
        _wantsShow = show;
        if (Parent is { Active: true })
        {
            SetDirty();
        }
    }

    private void SetDirty()
    {
        if (!_showDirty)
        {
            _showDirty = true;
            VisibilityRegistry.Add(this);
        }
    }

    private void UpdateShow()
    {
        if (!_showDirty)
        {
            return;
        }

        // Ancestors first, so that nothing is turned on under a node that is about to be shut down.
        DirtyAncestor()?.UpdateShow();
        _showDirty = false;

        var shown = _wantsShow && Parent is { Active: true };
        if (shown && !Active)
        {
            TurnOn();
        }
        else if (!shown && Active)
        {
            ShutDown();
        }
    }

    private XObj? DirtyAncestor() => Parent is { _showDirty: false } ? Parent.DirtyAncestor() : Parent;

    private void TurnOn()
    {
        Active = true;
        RealZ = EffectiveZ;
        RealOpacity = EffectiveOpacity;
        MakeQueue.Add(this);
        foreach (var child in Children)
        {
            if (child._wantsShow)
            {
                child.TurnOn();
            }
        }
    }

    private void ShutDown()
    {
        Deactivate();
        foreach (var child in ActiveChildren)
        {
            child.ShutDown();
        }
    }

    private void Deactivate()
    {
        if (Active)
        {
            Active = false;
            UnmakeQueue.Add(this);
        }
    }

    private void OnZChanged()
    {
        if (RealZ == EffectiveZ)
        {
            return;
        }

        RealZ = EffectiveZ;
        Wrap?.SetZ(RealZ);
        foreach (var child in ActiveChildren)
        {
            child.OnZChanged();
        }
    }

    private void SetOpacity(double value, bool forced)
    {
        _opacity = value;
        if (Active)
        {
            OnOpacityChanged(forced);
        }
    }

    private void OnOpacityChanged(bool forced)
    {
        RealOpacity = EffectiveOpacity;
        if (forced || Wrap is not null)
        {
            OpacityChanged();
        }

        foreach (var child in ActiveChildren)
        {
            child.OnOpacityChanged(forced: false);
        }
    }
}
