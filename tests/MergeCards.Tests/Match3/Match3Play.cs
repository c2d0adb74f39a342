using System.Text.Json;
using MergeCards.Game.Scenes;
using MergeCards.Match3;
using MergeCards.Match3.Board;
using MergeCards.Match3.Rules;
using MergeCards.Testing;

namespace MergeCards.Tests.Match3;

/// <summary>The steps that the match-3 tests share.</summary>
internal static class Match3Play
{
    public const string Sparkle = "animation_art.blast.wave";
    public const double DealSeconds = 0.7;

    public static Match3Core Core => ((Match3Scene)GuiBasicScene.Current!).Core;

    /// <summary>Opens the mode for a player who has seen all its windows, and to whom no cash is offered.</summary>
    /// <param name="rows">With null, the saved board stays.</param>
    /// <param name="presets">Saved values that differ from that player's.</param>
    public static BallBoard OpenBalls(this Player player, string? rows, params (string Key, object Value)[] presets)
    {
        player.Cash.RefuseAll();
        Board.Prepare(player);
        (string, object)[] seen = [("TutorialUniversalShowed", true), ("state_GemDiscovered", 20)];
        foreach (var (key, value) in seen.Concat(presets))
        {
            player.Preset(key, JsonSerializer.SerializeToNode(value)!);
        }

        if (rows is not null)
        {
            BallBoard.Preset(player, rows);
        }

        player.Boot();
        player.WaitUntil(() => GuiBasicScene.Current is SolitaireScene && !GuiBasicScene.ChangeSceneIsActive);
        player.Wait(1);
        GuiBasicScene.OpenScene(new Match3Scene());
        player.WaitUntil(() => GuiBasicScene.Current is Match3Scene);
        player.Wait(DealSeconds);
        return new BallBoard(player);
    }

    /// <summary>Decides the levels of the next new balls, none of which copies a neighbour.</summary>
    public static void Refill(this Player player, params int[] levels)
    {
        player.Host.Random.Pinned = 0;
        player.Host.Random.Script(5, levels);
    }

    /// <summary>Swipes, and waits for all that follows. A window holds that up until it is closed.</summary>
    public static void Play(this Player player, int x, int y, Cell step)
    {
        new BallBoard(player).Swipe(x, y, step.X, step.Y);
        player.WaitForRest();
    }

    public static void WaitForRest(this Player player) => player.WaitUntil(() => !Lock.AnimationsLocker.Locked(), 60);

    /// <summary>The full hearts on the screen.</summary>
    public static int Hearts(this Player player) => player.Images.Count(image => image.Name == RK.UiEmojiHeartIcon);

    public static int Stored(this Player player, string key) => (int)player.Save[key]!;

    /// <summary>The levels that merges have made so far, in order.</summary>
    public static IEnumerable<string> Merges(this Player player) => player.Events
        .Where(entry => entry.Name.StartsWith("CoreMerge_", StringComparison.Ordinal))
        .Select(entry => entry.Name["CoreMerge_".Length..]);
}
