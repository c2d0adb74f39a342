/*
 * Plays whole moves on the real board and checks how cards merge, what they score and which cash
 * event they ask for. A column is written from its first card to its top one, columns are parted
 * by bars, and -1 stands for a universal card. Most tests open a prepared board, play or click a
 * column and compare the shown board with the saved one. The random games instead run the same
 * moves through PlainBoard, a model of the rules, and compare after every turn.
 */
using MergeCards.Testing;
using MergeCards.Testing.Sdks;

namespace MergeCards.Tests.Game;

public sealed class CascadeTests
{
    // Pinning the dealt card pins the combo's currency too: 64 lies in PayPal's share of the draws, 16 in Amazon's.
    [Theory]
    [InlineData("32", 64, 64, "32,64", 0, "")]
    [InlineData("16", 16, 64, "32", 16, "")]
    [InlineData("8,8", 8, 64, "8,16", 8, "")]
    [InlineData("64", 64, 128, "128", 64, "BigNumberPP")]
    [InlineData("128,64", 64, 256, "256", 192, "ComboPP")]
    [InlineData("32,16", 16, 64, "64", 48, "ComboAM")]
    [InlineData("64,32,16", 16, 64, "128", 112, "NewAM")]
    [InlineData("-1", 64, 64, "128", 64, "LevelPP")]
    [InlineData("-1,64", 64, 64, "256", 192, "LevelPP")]
    [InlineData("-1,1024,512,256,128,64", 64, 64, "-1", 4032, "")]
    [InlineData("-1,512,256,128,64", 64, 64, "", 4032, "")]
    public void Card_cascades_scores_and_sends_its_cash_event(
        string column, int card, int record, string left, int score, string cashEvent) => Sandbox.Run(player =>
    {
        player.Preset("MaxReachedNumber", record);
        // A merge scores the value of the card it merges with. On 128,64 a dealt 64 makes 128 for
        // 64 points, then 256 for 128 more, 192 in all. A card that reaches 2048 vanishes and pays
        // another 2048: 64 up to 1024 add up to 1984, which makes 4032.
        var board = player.OpenBoard(column, dealing: card);

        board.Play(0);

        Assert.Equal(left + "|||", board.Shown);
        Assert.Equal(left + "|||", board.Saved);
        Assert.Equal(score, board.SavedScore);
        // At most one event is asked for per move. Three merges that also beat the record send
        // NewAM, not a combo event.
        Assert.Equal(cashEvent, string.Join(',', player.Cash.Asked));
        // Only the NewAM case raises the record; in the cases with a universal card in the column
        // it stays at 64.
        Assert.Equal(cashEvent == "NewAM" ? 128 : record, LocalStorage.MaxReachedNumber.Get());
    });

    [Theory]
    [InlineData("", "-1", 0)]
    [InlineData("-1", "-1,-1", 0)]
    [InlineData("16,8", "32", 24)]
    [InlineData("2,1024", "2", 3072)]
    [InlineData("2,2048", "2", 4096)]
    public void Three_moves_without_a_cash_window_bring_a_universal_card(string column, string left, int score) =>
        Sandbox.Run(player =>
        {
            // The column under test is left alone until the universal card is in hand. Meanwhile
            // the other three take the 2s, and the second one on column 3 makes a 4 for 2 points,
            // hence the 2 in the expected score.
            var board = player.OpenBoard(column, dealing: 2);
            board.Play(1);
            board.Play(2);
            Assert.Equal(2, board.Next);
            board.Play(3);
            Assert.Equal(Board.Universal, board.Next);
            board.Play(3);
            Assert.Equal((Board.Universal, 2), (board.Current, board.Next));

            // The universal card takes on the value it meets: on 16,8 it makes 16 for 8 points,
            // then 32 for 16 more. On an empty column or another universal card it just stays.
            board.Play(0);

            Assert.Equal(left + "|2|2|4", board.Shown);
            Assert.Equal(2 + score, board.SavedScore);
        });

    [Fact]
    public void Each_merge_sounds_and_counts_the_combo_up() => Sandbox.Run(player =>
    {
        // The dealt 64 meets 64, 128 and 256 in turn, three merges worth 448 points.
        player.OpenBoard("256,128,64").Click(0);

        player.WaitForText("x1");
        player.WaitForText("x2");
        player.WaitForText("x3");
        player.WaitForText("448");
        Assert.Equal(3, player.Sounds.Count(sound => sound == "merge"));
    });

    [Fact]
    public void Next_card_is_dealt_only_when_the_cash_window_has_closed() => Sandbox.Run(player =>
    {
        var board = player.OpenBoard("64");
        // OpenBoard refuses cash windows, so the one wanted here is requested after it.
        player.Cash.Next(Platform.Sdks.Cash.PickCondition.Direct);

        board.Click(0);
        player.Wait(5);
        // Five seconds on, the open window still holds back the deal.
        Assert.Null(board.Current);

        player.Answer(L.OfKey("T_COLLECT_UP").Translation);
        board.WaitForTurn();
    });

    [Fact]
    public void Without_the_cash_service_the_welcome_gifts_are_kept_for_later() => Sandbox.Run(player =>
    {
        // The service's start-up behaviour is set before Boot, so the steps of OpenBoard are
        // spelled out here.
        player.Cash.StartsAs = CashStart.Never;
        var board = Board.Prepare(player, "16|-1");
        player.Preset("FreePPEarned", false);
        board.Dealing(16);
        player.Boot();
        board.WaitForTurn();

        board.Play(0);

        Assert.Equal("32|-1||", board.Shown);
        Assert.False(LocalStorage.FreePPEarned.Get());
        Assert.True(player.SeesImage(RK.UiBack0) && player.SeesImage(RK.UiBuckUni));
    });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_games_agree_with_the_plain_rules_after_every_move(int seed)
    {
        // The seed fixes both the device and the choice of moves, so a failing game can be
        // replayed.
        using var device = new TestDevice { Seed = seed };
        device.Run(player =>
        {
            var choices = new Random(seed);
            var board = player.OpenBoard(dealing: null);
            var model = new PlainBoard();
            for (var turn = 0; turn < 100; turn++)
            {
                // Favouring the left columns fills them, so that games are lost too.
                var column = Math.Min(choices.Next(Board.Columns), choices.Next(Board.Columns));
                // Spells need a card to act on; if the chosen column is empty, the turn becomes an
                // ordinary move.
                if (turn is 20 or 60 && model.Top(column) is not null)
                {
                    player.Cast(board, RK.UiCut, column);
                    model.Cut(column);
                }
                else if (turn is 30 or 70 && model.Top(column) is not null)
                {
                    player.Cast(board, RK.UiUniversal, column);
                    model.MakeUniversal(column);
                }
                else
                {
                    Move(player, board, model, column, byDrag: choices.Next(2) == 0);
                }

                Assert.Equal(
                    (model.ToString(), model.ToString(), model.Score, model.InDanger),
                    (board.Shown, board.Saved, board.SavedScore, player.SeesText(GamePlay.DangerText)));
            }
        });
    }

    private static void Move(Player player, Board board, PlainBoard model, int column, bool byDrag)
    {
        // Both cards are read before the move, because playing changes what is in hand; afterwards
        // the former next card must be the current one.
        var next = board.Next;
        model.Put(column, board.Current!.Value);
        (byDrag ? board.Drag : (Action<int>)board.Click)(column);
        board.WaitForTurn();

        Assert.Equal(next, board.Current);
        Assert.Equal(model.Overflows(column), player.SeesText(GamePlay.GameOverTitle));
        // An over-full column ends the game, so the game is continued by video and the model
        // explodes too, keeping both in step for the comparison.
        if (model.Overflows(column))
        {
            player.Answer("Continue");
            player.WatchVideo();
            player.Wait(2);
            model.Explode();
        }
    }
}
