using MergeCards.Anim.Configs;
using MergeCards.Anim.Curves;

namespace MergeCards.Anim.Clips;

/// <summary>The nodes that a configuration builds under a clip's root, and the curves that drive them.</summary>
internal sealed class ClipElements
{
    private readonly Dictionary<int, AVar<bool>> _toggles;
    private readonly Dictionary<int, AVar<string>> _spriteSwap;
    private readonly Curve[] _curves;
    private readonly Action? _onClick;
    private readonly bool _lazy;

    /// <param name="onClick">With one, the images are buttons.</param>
    /// <param name="lazy">Whether the images load only when they come on screen.</param>
    public ClipElements(AniConfig config, IObj root, string clipName, Action? onClick, bool lazy)
    {
        _onClick = onClick;
        _lazy = lazy;
        _toggles = Driven(config, CurvePaths.Active).ToDictionary(id => id, _ => AVar.New(false));
        _spriteSwap = config.Sprites.Select(track => track.Id).Distinct()
            .ToDictionary(id => id, _ => AVar.New<string>(null!));

        var slots = BuildNodes(config, root);
        _curves =
        [
            .. config.Curves.Select(curve => NewCurve(curve, slots[curve.Id], clipName)),
            .. config.Sprites.Select(track => new SpriteCurve(track, _spriteSwap[track.Id])),
        ];

        foreach (var mask in config.Masks)
        {
            ((IImg)slots[mask.MaskableId]).MaskWith((IImg)slots[mask.MaskId]);
        }
    }

    public static IObj NewRoot(int z) => X.DivFixed(z: z, id: "[ClipHolder]");

    /// <summary>Curves run in order, so a later one wins over an earlier one on the same property.</summary>
    public void Evaluate(double time)
    {
        foreach (var curve in _curves)
        {
            curve.Evaluate(time);
        }
    }

    /// <summary>Destroys the reactive values; the nodes go with the root.</summary>
    public void Destroy()
    {
        foreach (var value in _toggles.Values.Concat<BaseProp>(_spriteSwap.Values))
        {
            value.Destroy();
        }
    }

    private static HashSet<int> Driven(AniConfig config, string path) =>
        [.. config.Curves.Where(curve => curve.Property == path).Select(curve => curve.Id)];

    /// <summary>Returns what each element's curves drive, by element id; slot 0 is the root.</summary>
    private IObj[] BuildNodes(AniConfig config, IObj root)
    {
        var fading = Driven(config, CurvePaths.Alpha);
        var slots = new IObj[config.Ui.Count + 1];
        slots[0] = root;
        foreach (var entry in config.Ui)
        {
            var node = NewNode(entry);

            // An image shows its opacity until a curve has written its colour; this keeps it from flashing up.
            if (fading.Contains(entry.Id))
            {
                node.Opacity = 0;
            }

            // A lazy image comes in a wrapper, which is the only kind of node here to have a child already.
            var inside = node.GetImpl().FChildren;
            slots[entry.Id] = inside.Count > 0 ? inside[0] : node;
            slots[entry.ParentId].Add(node);
        }

        return slots;
    }

    private IObj NewNode(UiEntry entry)
    {
        var show = _toggles.GetValueOrDefault(entry.Id);
        var key = _spriteSwap.TryGetValue(entry.Id, out var track) ? (ImageKey)track : entry.AssetKey;
        var (z, sx, sy) = (entry.ZIx, entry.Sx, entry.Sy);

        var node =
            entry.AssetKey.Length == 0 ? X.DivFixed(z: z, scaleX: sx, scaleY: sy, id: "[ClipBranch]", show: show)
            : _onClick is not null ? X.BtnFixed(key, _onClick, z: z, scaleX: sx, scaleY: sy, show: show)
            : _lazy ? X.LazyImgFixed(key, z: z, scaleX: sx, scaleY: sy, show: show)
            : X.ImgFixed(key, z: z, scaleX: sx, scaleY: sy, show: show);
        node.X = ClipUnits.ToNodeX(entry.X);
        node.Y = ClipUnits.ToNodeY(entry.Y);
        node.Angle = ClipUnits.ToNodeAngle(entry.Angle);
        return node;
    }

    private Curve NewCurve(CurveConfig config, IObj element, string clipName) => config.Property == CurvePaths.Active
        ? new EnableCurve(config.GetCurve(), _toggles[config.Id])
        : new PropertyCurve(element, config.GetCurve(), config.Property, clipName, config.Id);
}
