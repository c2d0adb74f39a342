namespace MergeCards.UI.Tooltips;

/// <summary>Makes tooltips, and keeps at most one of them active: showing another fades it out.</summary>
public static class TtC
{
    private static Tooltip? _activeTooltip;

    public static Tooltip CreateTooltip(
        IObj root, IObj content, double xOffset = 0, double yOffset = 0, double width = 0, bool cornOnTop = false) =>
        new(root, content, xOffset, yOffset, width, isStatic: true, cornOnTop);

    /// <param name="message">A localization key.</param>
    public static Tooltip CreateTooltip(
        IObj root, string message, int xOffset, int yOffset, bool cornerOnTop = false) =>
        new(root, message, xOffset, yOffset, Bubble.DefaultCornerReach, isStatic: true, cornerOnTop);

    /// <summary>A button that shows <paramref name="cont"/> in a tooltip when it is tapped.</summary>
    public static IObj CreateTooltipBtn(
        IObj cont, string? assetKey = null, U? width = null, U? height = null, double xOffset = 0, double yOffset = 0)
    {
        var anchor = X.Div(U.Parent, U.Parent, id: "[TooltipAnchor]");
        var tooltip = CreateTooltip(anchor, cont, xOffset, yOffset);
        var image = string.IsNullOrEmpty(assetKey) ? RK.UiWhite100 : assetKey;
        return X.Btn(image, () => Show(tooltip), width, height)[anchor];
    }

    /// <summary>Makes the tooltip the active one and shows it, with the given messages if there are any.</summary>
    public static void Show(Tooltip tooltip, params string[] msgs) => tooltip.ShowTimed([.. msgs]);

    /// <summary>Fades out whichever other tooltip is active, and gives its place to this one.</summary>
    public static void Hide(Tooltip tooltip)
    {
        if (_activeTooltip != tooltip)
        {
            _activeTooltip?.HideTimed();
            _activeTooltip = tooltip;
        }
    }

    public static void Remove(Tooltip tooltip)
    {
        if (_activeTooltip == tooltip)
        {
            _activeTooltip = null;
        }
    }
}
