namespace MergeCards.UI.Popups;

/// <summary>Holds the end of the one chain on which popovers take turns.</summary>
public static class PopoverWatcher
{
    public static ATask PopQueue { get; set; } = Goro.Empty();
}
