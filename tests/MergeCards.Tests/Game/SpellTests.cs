/*
 * Plays the two spells, cut and universal, through their icons and checks the board, the charges
 * and the cash events that follow. Casting takes a click on the icon, which starts a mode with a
 * prompt, and then a click on a card, which spends the charge. ChargesOn reads the number drawn
 * beside an icon, so most tests check what the player sees and not just the stored count.
 */
using MergeCards.Testing;

namespace MergeCards.Tests.Game;

public sealed class SpellTests
{
    private const string CutPrompt = "Choose card to remove!";

    /// <summary>
    /// Cutting the 2 from 64,64,2 uncovers a pair that merges to 128; turning the 32 of 64,32
    /// universal lets it merge with the 64. The charges left show that cut starts with 2 and
    /// universal with 3.
    /// </summary>
    [Theory]
    [InlineData(RK.UiCut, "64,32", "64", "", "1")]
    [InlineData(RK.UiCut, "64,64,2", "128", "NewAM", "1")]
    [InlineData(RK.UiUniversal, "32", "-1", "", "2")]
    [InlineData(RK.UiUniversal, "64,32", "128", "LevelPP", "2")]
    public void Spell_acts_on_the_chosen_card_cascades_and_costs_a_charge(
        string icon, string column, string left, string cashEvent, string charges) => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("8|" + column);

        player.Cast(board, icon, column: 1);

        Assert.Equal($"8|{left}||", board.Shown);
        Assert.Equal(board.Shown, board.Saved);
        Assert.Equal(cashEvent, string.Join(',', player.Cash.Asked));
        Assert.Equal(charges, ChargesOn(player, icon));
    });

    /// <summary>
    /// The number is the spell's full stock of charges, and each cast takes the top card of a
    /// different column until none is left.
    /// </summary>
    [Theory]
    [InlineData(RK.UiCut, 2)]
    [InlineData(RK.UiUniversal, 3)]
    public void Spent_spell_gains_a_charge_from_a_watched_video_only(string icon, int charges) => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("2|4|8");
        for (var column = 0; column < charges; column++)
        {
            player.Cast(board, icon, column);
        }

        player.ClickImage(icon);
        player.SkipVideo();
        // Gives a wrongly granted charge time to appear. An empty spell shows the green marker in
        // place of a number.
        player.Wait(6, step: 0.25);
        Assert.Null(ChargesOn(player, icon));
        Assert.True(player.SeesImage(RK.UiMarkerGreen));

        player.ClickImage(icon);
        player.WatchVideo();
        player.WaitUntil(() => ChargesOn(player, icon) == "1");
        Assert.Equal("spell:" + icon, player.EventsNamed("CompleteRewardVideo")[^1]["type"]);
    });

    /// <summary>
    /// A move made in spell mode is still a move: the current 64 lands in the empty third column
    /// and the mode ends. In all three cases cut keeps its 2 charges.
    /// </summary>
    [Theory]
    [InlineData("cancel", "8|16||")]
    [InlineData("move", "8|16|64|")]
    [InlineData("restart", "|||")]
    public void Spell_mode_ends_at_no_charge(string how, string columns) => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("8|16");
        player.ClickImage(RK.UiCut);
        Assert.True(player.SeesText(CutPrompt));
        // In spell mode the cut picture is on the screen twice.
        Assert.Equal(2, player.Images.Count(image => image.Name == RK.UiCut));

        switch (how)
        {
            case "cancel":
                player.ClickText("Cancel");
                break;
            case "move":
                board.Click(2);
                break;
            default:
                player.ClickImage(RK.UiMenu);
                player.Answer("Restart");
                break;
        }

        board.WaitForTurn();
        Assert.False(player.SeesText(CutPrompt) || player.SeesText("Cancel"));
        Assert.Equal((columns, "2"), (board.Shown, ChargesOn(player, RK.UiCut)));
    });

    [Fact]
    public void Spell_waits_for_a_current_card_and_for_the_end_of_the_deal() => Sandbox.Run(player =>
    {
        var board = Board.Prepare(player, "8");
        player.Boot();
        player.WaitForImage(RK.UiCut);
        player.ClickImage(RK.UiCut);
        Assert.False(player.SeesText("Cancel"));

        player.WaitUntil(() => board.Current is not null && !Lock.AnimationsLocker.Locked());
        // The current card exists but the deal is not over, so this cast has no effect yet. The
        // mode stays on, which is why the later click on the card works without another click on
        // the icon.
        player.ClickImage(RK.UiCut);
        board.ClickTopCard(0);
        board.WaitForTurn();
        Assert.Equal(("8|||", 2), (board.Shown, LocalStorage.SpellDecOne.Get()));

        board.ClickTopCard(0);
        player.WaitForCalm();
        Assert.Equal(("|||", 1), (board.Shown, LocalStorage.SpellDecOne.Get()));
    });

    [Fact]
    public void Only_the_cut_spells_charges_outlast_the_program()
    {
        using var device = new TestDevice();
        device.Run(player =>
        {
            var board = player.OpenBoard("2|4");
            player.Cast(board, RK.UiCut, 0);
            player.Cast(board, RK.UiUniversal, 1);
        });
        device.Run(player =>
        {
            player.OpenBoard();
            // Both spells lost a charge in the first session; after the restart cut still has 1,
            // while universal is back at 3.
            Assert.Equal(("1", "3"), (ChargesOn(player, RK.UiCut), ChargesOn(player, RK.UiUniversal)));
        });
    }

    /// <summary>
    /// Takes the text whose centre lies within 30 units of the icon's. The result is null when
    /// there is none, and two such texts throw.
    /// </summary>
    private static string? ChargesOn(Player player, string icon) =>
        player.Texts.SingleOrDefault(text => (text.Center - player.Image(icon).Center).Length() < 30)?.Name;
}
