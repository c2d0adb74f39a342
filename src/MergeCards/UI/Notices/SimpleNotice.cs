namespace MergeCards.UI.Notices;

/// <summary>A titled message whose OK button closes it and then calls the handler.</summary>
public sealed class SimpleNotice(L text, L title, Action? handler = null) : GuiBasicNotice
{
    protected override ATask Show() => Grow(withSound: false);

    protected override void Render() => Cont = MessageWindow.Build(title, text, L.Btn.Ok, Confirm, Z);

    private void Confirm()
    {
        Close();
        handler?.Invoke();
    }
}
