using MergeCards.UI.Binding;

namespace MergeCards.UI.Nodes;

/// <summary>
/// The one root of the UI tree, made at first use. Its frame step is the only place where nodes are turned on and off,
/// bound, laid out and placed.
/// </summary>
public sealed class UiRoot : XObj
{
    private UiRoot()
        : base(FullScreen(), needEngineObject: true)
    {
        Active = true;
        FetchAndConfigureEngineObject();
    }

    public static UiRoot? Instance { get; private set; }

    private static UiRoot Root => Instance ??= new UiRoot();

    /// <summary>Puts a node on screen, from the next update on.</summary>
    public static new void Add(IObj child) => Root.GetImpl().Add(child);

    /// <summary>Brings the stage in line with the tree. Runs once a frame, after the reactive values settle.</summary>
    public static void Update() => Root.UpdateLayout();

    /// <summary>The root's own engine object, which spans the screen.</summary>
    public static DisplayObject GetRootRt() => Root.GetGo()!;

    public static void ResetInstance() => Instance = null;

    public override XType GetComponentType() => XType.Root;

    protected override void OnMake(XWrap wrap)
    {
        Engine.Stage.Background = Color.Black;
        Engine.Stage.ScaleFactor = (float)Ui.RelativeScale;
        Engine.Stage.HitTester = SRayCaster.Raycast;
    }

    private static NodeOptions FullScreen()
    {
        Ui.PaddingInit();
        return new NodeOptions
        {
            Width = Ui.ScreenWidth,
            Height = Ui.ScreenHeight,
            Pads = new Pads(0, 0, Ui.PadT, Ui.PadB),
            Z = 0,
            Id = "[Root]",
        };
    }

    private void UpdateLayout()
    {
        ProcessVisibility();
        UpdateComponents();
        PreRender();

        // Widths first: the height of a wrapped text depends on its width.
        Measure(Axis.Horizontal, Width.Points);
        Arrange(Axis.Horizontal);
        Measure(Axis.Vertical, Height.Points);
        Arrange(Axis.Vertical);

        ApplyProcessing(Mx.Identity);
    }
}
