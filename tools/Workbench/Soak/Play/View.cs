using MergeCards.Host.Input;

namespace Workbench.Soak.Play;

/// <summary>What the bot makes of the screen: which buttons lie open, and whether the columns do.</summary>
internal sealed class View(Player player)
{
    public const double HalfWidth = 180;
    public const double HalfHeight = 320;

    // The columns take taps on invisible plates, which nothing else of that picture matches in height.
    private const double ColumnPlateHeight = 520;

    public Board Board { get; } = new(player);

    /// <summary>Whether an ad or the text-entry box lies over the game.</summary>
    public bool HasPanel => player.Host.Platform.Modals.Top is not null;

    public TextEntryBox? EntryBox => player.Host.Platform.Keyboard.Box;

    /// <summary>Whether no window, panel or other scene keeps a tap from the columns.</summary>
    public bool BoardIsOpen =>
        !HasPanel && Under(Board.ColumnX(0), HalfHeight / 2) is { } hit && IsColumn(player.See(hit));

    public bool HandIsFull => Board is { Current: not null, Next: not null };

    /// <summary>The things whose middle takes a press now, the columns left out.</summary>
    public List<Sight> Buttons()
    {
        var buttons = new List<Sight>();
        foreach (var item in player.Host.Platform.Stage.Shown)
        {
            if (item.PointerHandler is not null && player.See(item) is var sight && IsOpen(sight) && !IsColumn(sight))
            {
                buttons.Add(sight);
            }
        }

        return buttons;
    }

    /// <summary>Those of them that show one of these pictures.</summary>
    public List<Sight> Buttons(params string[] pictures) => Buttons().FindAll(button => pictures.Contains(button.Name));

    /// <summary>Where the tutorial's hand points, if it is out.</summary>
    public Sight? Hint() =>
        player.Images.LastOrDefault(image => image.Name.StartsWith("ui.hand", StringComparison.Ordinal));

    private static bool IsColumn(Sight sight) => Math.Abs(sight.Size.Y - ColumnPlateHeight) < 1;

    private bool IsOpen(Sight sight) =>
        Math.Abs(sight.X) < HalfWidth && Math.Abs(sight.Y) < HalfHeight && Under(sight.X, sight.Y) == sight.Object;

    private DisplayObject? Under(double x, double y) =>
        player.Host.Platform.Stage.HitTester?.Invoke(player.ToPixels(x, y));
}
