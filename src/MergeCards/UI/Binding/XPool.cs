namespace MergeCards.UI.Binding;

/// <summary>
/// Lends engine objects to shown nodes, and stencil ids to masks. Objects are made on demand and never destroyed; the
/// last one returned is the first to be lent again.
/// </summary>
public sealed class XPool
{
    private const int MaxStencils = 255;
    private const int SuspiciouslyManyObjects = 1500;

    private readonly Dictionary<XType, Shelf> _shelves =
        Enum.GetValues<XType>().Where(type => type != XType.None).ToDictionary(type => type, _ => new Shelf());

    private readonly List<MatEntry> _stencils = [];
    private int _nextNumber;

    private XPool()
    {
    }

    public static XPool Pool { get; } = new();

    /// <summary>How many objects nodes hold at the moment, the root's included.</summary>
    public static int LentCount => Pool._shelves.Values.Sum(shelf => shelf.Lent);

    public ZTree ZTree { get; } = new();

    /// <summary>An object of the node's kind, shown at the node's z and otherwise as good as new.</summary>
    public static XWrap Get(XObj node)
    {
        var type = node.GetComponentType();
        var wrap = Pool._shelves[type].Idle.TryPop(out var idle) ? idle : Pool.Make(type, node);
        wrap.Activate(node.RealZ);
        return wrap;
    }

    /// <summary>The entry with the lowest id that nobody holds. The caller counts its own reference.</summary>
    public static MatEntry AllocMaterial() => Pool._stencils.Find(entry => entry.RefCount == 0) ?? Pool.AddStencil();

    public static void PrintStat() => DLog.Log(string.Concat(Pool._shelves
        .Where(pair => pair.Key <= XType.Root)
        .Select(pair => $"{pair.Key}:{pair.Value.Lent}/{pair.Value.Made}  ")));

    internal void Return(XWrap wrap) => _shelves[wrap.Type].Idle.Push(wrap);

    private static DisplayObject MakeDisplayObject(XType type, string name) => type switch
    {
        XType.Image or XType.Scroll or XType.Button or XType.SkelMesh => new ImageObject(Engine.Stage, name),
        XType.Text => new TextObject(Engine.Stage, name),
        _ => new DisplayObject(Engine.Stage, name),
    };

    private XWrap Make(XType type, XObj node)
    {
        if (++_shelves[type].Made == SuspiciouslyManyObjects)
        {
            DLog.Log("1.5k");
        }

        var go = MakeDisplayObject(type, $"{type}_{_nextNumber++}");
        if (type is XType.Scroll or XType.Button or XType.SkelMesh or XType.SkelImgBtn or XType.SkelImgDrag)
        {
            go.PointerHandler = new SButton();
        }

        if (type != XType.Root)
        {
            ZTree.Insert(node.RealZ, node.ZId, node.Parent?.ZId ?? ZTree.NoParent);
        }

        return new XWrap(this, type, go, node.ZId);
    }

    private MatEntry AddStencil()
    {
        if (_stencils.Count == MaxStencils)
        {
            throw new InvalidOperationException("No available stencils");
        }

        var entry = new MatEntry(_stencils.Count + 1);
        _stencils.Add(entry);
        return entry;
    }

    private sealed class Shelf
    {
        public Stack<XWrap> Idle { get; } = new();

        public int Made { get; set; }

        public int Lent => Made - Idle.Count;
    }
}
