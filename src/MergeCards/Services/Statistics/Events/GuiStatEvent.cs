/*
 * Reports that a piece of the interface was shown or hidden. The private constructor is reached
 * only through the static factories, each of which fixes one event name from EventKey.Gui, so a
 * caller can't pair a window with an arbitrary name. The parameters are built once and then used
 * by both channels.
 */
using MergeCards.Services.Network.Uploads;

namespace MergeCards.Services.Statistics.Events;

/// <summary>A window or a control was shown or hidden; the parameter "name" says which.</summary>
public sealed class GuiStatEvent : BasicEvent, IUsageStatEvent, IDStatEvent
{
    private readonly string _type;
    private readonly Dictionary<string, object?> _parameters;

    private GuiStatEvent(string type, string name, Dictionary<string, object?>? opts)
    {
        _type = type;
        // Copies the caller's options, so their dictionary is left unchanged; null counts as
        // empty. The name is set after the copy and therefore replaces a "name" entry in the
        // options.
        _parameters = new Dictionary<string, object?>(opts ?? []) { ["name"] = name };
    }

    public static GuiStatEvent OpenBtn(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Show.Btn, name, opts);

    public static GuiStatEvent OpenNotice(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Show.Notice, name, opts);

    public static GuiStatEvent OpenPopup(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Show.Popup, name, opts);

    public static GuiStatEvent OpenScene(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Show.Scene, name, opts);

    public static GuiStatEvent OpenSceneState(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Show.SceneState, name, opts);

    /// <summary>
    /// The only factory whose event name has no entry in EventKey.Events, and the only one without
    /// a matching Hide factory.
    /// </summary>
    public static GuiStatEvent OpenTooltip(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Show.Tooltip, name, opts);

    public static GuiStatEvent HideBtn(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Hide.Btn, name, opts);

    public static GuiStatEvent HideNotice(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Hide.Notice, name, opts);

    public static GuiStatEvent HidePopup(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Hide.Popup, name, opts);

    public static GuiStatEvent HideScene(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Hide.Scene, name, opts);

    public static GuiStatEvent HideSceneState(string name, Dictionary<string, object?>? opts = null) =>
        new(EventKey.Gui.Hide.SceneState, name, opts);

    public override string GetEventType() => _type;

    /// <summary>
    /// The parameters hold at least "name", so BasicEvent doesn't replace them with null.
    /// </summary>
    public void TouchUsageStats() => ReportUsageStats(_parameters);

    public void TouchDStat()
    {
        DClientStat.AddJoined(_type, 1, ParamsConstructor.Filter(_parameters));
        // Without a "typeId" option the lookup gives null, which prints as nothing.
        DLog.Log($"{_type} / {_parameters.GetValueOrDefault("typeId")}");
    }
}
