/*
 * Lists the game's sounds in one fixed, read-only list; an entry without its own settings gets
 * volume 0.8 and no looping from the Sound constructor.
 */
namespace MergeCards.Services.Sounds;

/// <summary>The sound list.</summary>
public sealed class AudioStorage
{
    public IReadOnlyList<Sound> Sounds { get; } =
    [
        new("theme", loop: true),
        new("btn-on"),
        new("spin-click"),
        new("win_some"),
        new("win_coins"),
        new("open_popup"),
        new("swoosh"),
        new("merge"),
        new("pop_plop"),
        new("dig"),
        new("open_lootchest"),
        new("congratulations"),
        new("hammer", loop: true),
        new("saw", loop: true),
    ];
}
