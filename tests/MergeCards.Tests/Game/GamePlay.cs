using MergeCards.Testing;

namespace MergeCards.Tests.Game;

/// <summary>The steps that the card game's tests share.</summary>
internal static class GamePlay
{
    public const string DangerText = "Danger! Danger! Danger!";
    public const string GameOverTitle = "TIP";

    /// <summary>Nine cards, with which no dealt 64 merges.</summary>
    public const string NineCards = "2,4,2,4,2,4,2,4,2";

    /// <summary>A board on which no cash window opens.</summary>
    public static Board OpenBoard(this Player player, string? columns = null, int? dealing = 64)
    {
        player.Cash.RefuseAll();
        return Board.Open(player, columns, dealing);
    }

    /// <summary>Waits for a window's button, clicks it, and lets the window close.</summary>
    public static void Answer(this Player player, string button)
    {
        player.WaitForText(button);
        player.Wait(0.4);
        player.ClickText(button);
        player.Wait(0.4);
    }

    /// <summary>Waits out a spell or an explosion, and the points that it sends flying.</summary>
    public static void WaitForCalm(this Player player)
    {
        player.WaitUntil(() => !Lock.AnimationsLocker.Locked());
        player.Wait(0.5);
    }

    public static void Cast(this Player player, Board board, string spellIcon, int column)
    {
        player.ClickImage(spellIcon);
        board.ClickTopCard(column);
        player.WaitForCalm();
    }
}
